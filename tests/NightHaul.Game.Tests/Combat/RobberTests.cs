/*
 * Checks how the robber moves, takes damage, dies and revives, in a simulated world that advances
 * only when a test steps it. The usual pattern is to build an Arena, write straight into the
 * robber's or its health's fields, step frames or seconds, and read the state back. Because
 * nothing runs between steps, two calls in a row happen at the same moment, and the damage tests
 * rely on that. Two tests use GameWorld directly, for a worn skin and for the runner.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Combat;

public class RobberTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_stick_drives_the_body_at_once_and_a_frozen_robber_stands(bool cards)
    {
        var arena = new Arena(cards: cards);
        var robber = arena.Robber;
        robber.steer = new Vector2(1, 0);
        arena.World.StepFrames(1);
        // One frame is enough for the full 5 units a second, so any smoothing of the start would
        // fail here.
        Assert.Equal(5f, robber.rb!.velocity.X, 3);
        Assert.Equal(0f, robber.rb.velocity.Z, 3);
        robber.steer = Vector2.Zero;
        arena.World.StepFrames(1);
        // Y is cleared so that only movement over the ground is compared.
        Assert.Equal(Vector3.Zero, robber.rb.velocity with { Y = 0 });

        robber.steer = new Vector2(0, 1);
        robber.canMove = false;
        // The facing is taken after the stick is pushed but before time passes, so a frozen robber
        // that still turned would show a difference.
        var facing = robber.targetModelRotation;
        arena.Seconds(1);
        Assert.Equal(0f, robber.rb.velocity.Z, 3);
        Assert.Equal(facing, robber.targetModelRotation);
        Assert.Equal(0f, robber.forwardInp, 3);
        arena.NoErrors();
    }

    [Fact]
    public void Two_speed_bonuses_of_the_worn_skin_compound()
    {
        var skins = new SceneObject("skins");
        var holder = skins.Add(new ArcheTypesHolder { familyKey = "skin" });
        // The same bonus is listed twice below: 5 × 1.1 × 1.1 = 6.05, whereas adding the
        // percentages would give 6.
        var bonus = new BonusStat { bonusType = StatUpgradeUI.StatType.SPEED, valuePercentIncrease = 10 };
        holder.skinData.Add(
            new SkinData
            {
                baseHP = 3,
                HP_increase_per_level = 1,
                stats = [bonus, bonus],
            }
        );
        skins.Add(new SkinArcheTypesRef { at = holder });
        GameWorld.Create(() => [skins]);
        var robber = GameWorld.WithOnCurrentProfile(new PlayerController());
        World.Current.StepFrames(2);
        Assert.Equal(6.05f, robber.moveSpeed, 3);
    }

    [Fact]
    public void One_point_hits_are_gated_for_a_second_and_a_half_but_bullets_are_not()
    {
        var arena = new Arena();
        var health = arena.RobberHealth;
        health.maxHealth = health.health = 5f;
        arena.Robber.TakeDamage();
        // No time has passed since the first hit, so this one is ignored and health goes from 5 to
        // 4, not 3.
        arena.Robber.TakeDamage();
        Assert.Equal(4f, health.health);
        arena.Robber.TakeDamageBullet(0.5f);
        Assert.Equal(3.5f, health.health);
        // Just past the 1.5 second gate, so the next hit counts again: 3.5 - 1 = 2.5.
        arena.Seconds(1.6f);
        arena.Robber.TakeDamage();
        Assert.Equal(2.5f, health.health);
        arena.NoErrors();
    }

    [Fact]
    public void A_lethal_hit_kills_and_a_revive_brings_back_three_quarters()
    {
        var arena = new Arena();
        var level = arena.World.Spawn(new SceneObject("Level Manager")).Add(new LevelManager());
        int deaths = 0;
        GlobalEvents.playerDead.AddListener(() => deaths++);
        arena.RobberHealth.health = 1f;
        arena.Robber.TakeDamage();
        Assert.True(arena.Robber.dead);
        Assert.Equal(1, deaths);
        Assert.Equal(1, level.failCount);
        // A hit on a robber who is already dead must not raise the death event a second time.
        arena.Robber.TakeDamageBullet(1f);
        Assert.Equal(1, deaths);

        GlobalEvents.playerRevive.Invoke();
        Assert.False(arena.Robber.dead);
        Assert.Equal(0.75f * arena.RobberHealth.maxHealth, arena.RobberHealth.health);
        // No frame has passed since the revive, and a bullet at that moment takes nothing.
        arena.Robber.TakeDamageBullet(1f);
        Assert.Equal(0.75f * arena.RobberHealth.maxHealth, arena.RobberHealth.health);
        arena.NoErrors();
    }

    [Fact]
    public void A_revive_strikes_down_the_enemies_beside_him_but_not_those_yet_to_appear()
    {
        var arena = new Arena();
        var near = arena.OldEnemy(arena.Robber.Transform.Position + new Vector3(2, 0, 0), 3f);
        // Same distance and health as the other enemy, so being inactive is the only thing that
        // can spare it.
        var waiting = arena.OldEnemy(arena.Robber.Transform.Position + new Vector3(-2, 0, 0), 3f);
        waiting.Object.SetActive(false);

        GlobalEvents.playerRevive.Invoke();
        arena.World.StepFrames(2);

        Assert.True(near.dead);
        Assert.False(waiting.dead);
        arena.NoErrors();
    }

    [Fact]
    public void Before_the_tutorial_is_done_a_lethal_hit_leaves_a_tenth()
    {
        var arena = new Arena(tutorialDone: false);
        arena.RobberHealth.health = 1f;
        // The bar keeps a value of its own, so it is brought in line with the health before the
        // hit.
        arena.RobberHealth._barManager!.SetCurrBarValueExtern(1f);
        arena.Robber.TakeDamageBullet(3f);
        Assert.Equal(0.1f, arena.RobberHealth.health, 4);
        Assert.False(arena.Robber.dead);
        // The bar shows the tenth that is left rather than latching empty over a living robber.
        var bar = arena.RobberHealth._barManager;
        Assert.Equal(0.1f, bar.currBarValue, 4);
        Assert.False(bar.dead);
    }

    [Fact]
    public void A_gang_war_stages_the_damage_and_never_takes_the_last_point()
    {
        var arena = new Arena(gangWar: true);
        var health = arena.RobberHealth;
        Assert.Equal(100f, health.health);
        // The same one-point hit costs less as health falls: 100 to 96, 12 to 11, then 9 to 8.5.
        // Health is written directly to reach each stage.
        health.TakeDamage2(1);
        Assert.Equal(96f, health.health);
        health.health = 12f;
        health.TakeDamage2(1);
        Assert.Equal(11f, health.health);
        health.health = 9f;
        health.TakeDamage2(1);
        Assert.Equal(8.5f, health.health);
        Assert.Equal(5.5f, arena.Robber.shooting!.damage);

        // No losing state here: the last points neither drop below one nor kill, by bullet or by fist.
        health.health = 2f;
        health._barManager!.SetCurrBarValueExtern(2f);
        arena.Robber.TakeDamageBullet(5f);
        Assert.Equal(1f, health.health);
        // Waiting out the gate between fist hits makes sure the next one is stopped by the floor
        // of one point and not by the gate.
        arena.Seconds(1.6f);
        arena.Robber.TakeDamage();
        Assert.Equal(1f, health.health);
        Assert.False(arena.Robber.dead);
        Assert.Equal(1f, health._barManager.currBarValue, 4);
        Assert.False(health._barManager.dead);
        arena.NoErrors();
    }

    [Fact]
    public void The_runner_and_the_drag_stick_stay_in_bounds()
    {
        // A drag of 540 against a range of 270 would give 2, so the length is capped at 1.
        Assert.Equal(1f, SwipeJoystick.Drag(Vector3.Zero, new Vector3(540, 0, 0), 270).Length(), 4);
        var runner = GameWorld.With(new SwerveMovement_Runner { mapXsize = 6 });
        World.Current.StepFrames(1);
        // A map 6 wide leaves 3 on either side of the centre, and targets of 5 and -5 are held to
        // that.
        Assert.Equal(3f, runner.TargetX(5f));
        Assert.Equal(-3f, runner.TargetX(-5f));
    }
}
