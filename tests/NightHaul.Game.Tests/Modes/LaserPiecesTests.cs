/*
 * Tests the pieces of the laser levels: beams that grow until they hit something, beams carried to
 * and fro by a mover, and safes that pay out loot. Beam tests run in a bare world made from the
 * objects they pass in. Safe tests need a manager to credit the loot, so they create a Vault first
 * and then spawn the safe into it. Frames are stepped by hand, which makes the expected positions
 * and waits countable.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Modes;

public class LaserPiecesTests
{
    /// <summary>
    /// The box is 1 deep, so its near face lies half a unit before its centre: a wall at 6.5 stops
    /// a beam at 6. Given the player's tag, the same box plays the robber.
    /// </summary>
    private static SceneObject Wall(Vector3 at, string tag = "Untagged")
    {
        var wall = new SceneObject("Wall") { Tag = tag };
        wall.Transform.Position = at;
        wall.Add(new BoxCollider { size = new Vector3(4, 2, 1) });
        return wall;
    }

    private static LaserDetector Beam(bool moving = false)
    {
        var o = new SceneObject("Beam");
        o.Add(new LineRenderer());
        return o.Add(
            new LaserDetector
            {
                layer = LayerMask.Everything,
                upTime = 10f,
                downTime = 1f,
                isMoving = moving,
            }
        );
    }

    [Fact]
    public void A_beam_grows_to_the_wall_and_settles_there()
    {
        var beam = Beam();
        GameWorld.Create(() => [beam.Object, Wall(new Vector3(0, 0, 6.5f))]);
        World.Current.StepFrames(60);
        Assert.InRange(beam.dist, 5.9f, 6.1f);
        // Another 30 frames show that the beam rests at the wall and does not grow on or shrink
        // back.
        World.Current.StepFrames(30);
        Assert.InRange(beam.dist, 5.9f, 6.1f);
        Assert.Equal(new Vector3(0, 0, beam.dist), beam.line!.GetPosition(1));
    }

    [Fact]
    public void A_beam_that_catches_the_robber_goes_dark_for_good()
    {
        var beam = Beam();
        int catches = 0;
        GameWorld.Create(() => [beam.Object, Wall(new Vector3(0, 0, 4f), Tags.Player)]);
        GlobalEvents.touchedPlayer.AddListener(() => catches++);
        World.Current.StepFrames(60);
        Assert.Equal(1, catches);
        Assert.False(beam.isActive);
        // After a revive the beam must stay dark: its length remains 0 and no second catch is
        // raised.
        GlobalEvents.bonusRevived.Invoke();
        World.Current.StepFrames(120);
        Assert.Equal(0f, beam.dist);
        Assert.Equal(1, catches);
    }

    [Fact]
    public void A_carried_beam_shines_while_travelling_and_is_dark_while_waiting()
    {
        var beam = Beam(moving: true);
        // Two units at speed 4 take half a second, about 30 frames, so after 42 frames the mover
        // has arrived and is waiting. Its wait of 1 second ends near frame 90, and by frame 104 it
        // is on its way back to the start.
        var mover = beam.Object.Add(
            new LaserMove
            {
                startPosition = Vector3.Zero,
                endPosition = new Vector3(2, 0, 0),
                moveSpeed = 4f,
                totalWaitTime = 1f,
            }
        );
        GameWorld.Create(() => [beam.Object]);
        World.Current.StepFrames(2);
        Assert.True(beam.enabled);
        World.Current.StepFrames(40);
        Assert.Equal(new Vector3(2, 0, 0), beam.Transform.LocalPosition);
        Assert.False(beam.enabled);
        Assert.True(mover.isWaiting);
        World.Current.StepFrames(62);
        Assert.True(beam.enabled);
        Assert.Equal(Vector3.Zero, mover.currentTarget);
    }

    /// <summary>
    /// Builds a safe whose loot sits under a Money child. That child is switched off once filled,
    /// so the loot is out of sight until the safe opens.
    /// </summary>
    private static (Safe safe, List<BonusLoot> loot) SafeWith(int items, bool rewarded)
    {
        var o = new SceneObject("Safe");
        o.Add(new BoxCollider { size = new Vector3(2, 2, 2), isTrigger = true });
        var inside = o.AddChild("Money");
        var loot = new List<BonusLoot>();
        for (int i = 0; i < items; i++)
        {
            var item = inside.AddChild($"Item {i}");
            item.Add(new ValuablesPrice());
            loot.Add(item.Add(new BonusLoot()));
        }
        inside.SetActive(false);
        var safe = o.Add(
            new Safe
            {
                moneyParent = inside,
                isRVSafe = rewarded,
                MoneyText = o.AddChild("Label").Add(new Text()),
            }
        );
        return (safe, loot);
    }

    [Fact]
    public void Walking_into_a_plain_safe_twice_pays_its_loot_once()
    {
        var (safe, loot) = SafeWith(2, rewarded: false);
        // The vault comes first so that a manager already exists when the safe is spawned.
        var vault = Vault.Create();
        Scenes.Spawn(safe.Object);
        var robber = vault.Robber;
        robber.Add(new SphereCollider { radius = 0.5f, isTrigger = true });
        robber.Add(new Rigidbody { isKinematic = true, useGravity = false });
        int opened = 0;
        GlobalEvents.safeOpened.AddListener(() => opened++);
        // The robber is moved well away between visits, so the second one is a fresh entry into
        // the trigger and not a continued stay.
        for (int i = 0; i < 2; i++)
        {
            robber.Transform.Position = Vector3.Zero;
            vault.Seconds(0.1f);
            robber.Transform.Position = new Vector3(0, 0, 20);
            vault.Seconds(0.1f);
        }
        Assert.Equal(1, opened);
        Assert.Equal(loot.Sum(l => l.worth), vault.Manager.moneyExported);
        // This counts pieces of loot, not their value.
        Assert.Equal(2, vault.Manager.moneyCount);
    }

    [Fact]
    public void A_rewarded_safe_splits_half_the_starting_money_into_tens()
    {
        var (safe, loot) = SafeWith(3, rewarded: true);
        // The starting money is set in the callback, which runs before the scene starts, so the
        // safe finds it when it works out its reward.
        var vault = Vault.Create(() => SavedKeys.StartingMoney.Set(10000d));
        Scenes.Spawn(safe.Object);
        vault.Seconds(0.05f);
        // Half of 10000 is 5000, and a third of that, 1666.67, becomes 1670 in whole tens. The
        // total is therefore 3 × 1670 = 5010, a little over the half.
        Assert.All(loot, l => Assert.Equal(1670d, l.worth));
        Assert.Equal(CalcUtils.FormatNumber(5010), safe.MoneyText!.text);
        Assert.Equal(5010f, safe.rewardMoneyVal);
    }

    [Fact]
    public void The_only_safe_wins_the_level_after_its_loot_is_credited()
    {
        var (safe, loot) = SafeWith(1, rewarded: false);
        safe.isTheOnlySafe = true;
        var vault = Vault.Create();
        Scenes.Spawn(safe.Object);
        vault.Seconds(0.05f);
        safe.OpenSafe();
        Assert.Equal(loot[0].worth, vault.Manager.moneyExported);
        // The loot is credited at once, but the win waits SafeWinSeconds; the extra tenth of a
        // second below steps past that limit.
        Assert.False(vault.Manager.ended);
        vault.Seconds(BonusManager.SafeWinSeconds + 0.1f);
        Assert.True(vault.Manager.ended);
    }
}
