/*
 * Checks how damage and rate of fire reach a gun from card levels, old upgrades, opponent ratings
 * and the better weapon. WeaponShootingData works out damage and shots per second and passes them
 * to a PlayerShooting or CompanionShooting, whose fireRate is the pause between shots, hence the 1
 * / perSecond in the checks. Saved levels and configuration are set before the frames in which the
 * components start. The last test covers the aiming meter of assassination levels.
 */
namespace NightHaul.Game.Tests.Combat;

public class WeaponTests
{
    /// <summary>The gun family's keeper holding these guns.</summary>
    private static SceneObject Guns(params WeaponData[] weapons)
    {
        var guns = new SceneObject("guns");
        var holder = guns.Add(new ArcheTypesHolder { familyKey = "gun" });
        holder.weapons.AddRange(weapons);
        guns.Add(new GunArcheTypesRef { at = holder });
        return guns;
    }

    /// <summary>A gun that gains half a point of damage and a quarter shot a second per level.</summary>
    private static WeaponData Grower(float damage, float perSecond) =>
        new()
        {
            attackDamage = damage,
            increaseDamagePerLevel = 0.5f,
            attackPerSecond = perSecond,
            increaseFireRatePerLevel = 0.25f,
        };

    /// <summary>
    /// Builds a robber with a single growing gun. The order matters: the world is created first,
    /// then the configuration and the saved level are written, and only then do two frames let the
    /// components start and read them. The level is the first entry of a comma-separated list, so
    /// it belongs to gun 0.
    /// </summary>
    private static (WeaponShootingData data, PlayerShooting gun) Robber(bool cards, int gunLevel)
    {
        var guns = Guns(Grower(damage: 1, perSecond: 2));
        var robber = new SceneObject("robber");
        var gun = robber.Add(new PlayerShooting());
        var data = robber.Add(new WeaponShootingData { playerShooting = gun });
        GameWorld.Create(() => [guns, robber]);
        IterationThree.config = new() { archeTypes = cards };
        CombatKeys.GunLevels.Set(gunLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",0,0");
        World.Current.StepFrames(2);
        return (data, gun);
    }

    /// <summary>
    /// Level 1 is the base, so level 5 adds four steps: damage 1 + 0.5 × 4 = 3 and 2 + 0.25 × 4 = 3
    /// shots a second. Level 0 gives the same gun as level 1.
    /// </summary>
    [Theory]
    [InlineData(5, 3f, 3f)]
    [InlineData(1, 1f, 2f)]
    [InlineData(0, 1f, 2f)]
    public void The_gun_grows_with_its_card_level(int level, float damage, float perSecond)
    {
        var (data, gun) = Robber(cards: true, level);
        Assert.Equal(damage, data.damage, 4);
        Assert.Equal(perSecond, data.fireRate, 4);
        Assert.Equal(damage, gun.damage, 4);
        Assert.Equal(1f / perSecond, gun.fireRate, 4);
    }

    /// <summary>
    /// A helper in slot 1 whose card is at level 5 and whose gun list gives it gun 1: damage 2 + 0.5 × 4 = 4 and
    /// 1 + 0.25 × 4 = 2 shots a second. The simulated opponent draws level 3 at rating 9000 whatever its card says
    /// and hits 1.7 times as hard; the special helper twice as hard, whichever of its starts runs first; the old
    /// helpers scale their authored gun by the power level (1.4 at level 5).
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 4f, 4f, 2f)]
    [InlineData(false, true, false, 3.5f, 5.95f, 1.75f)]
    [InlineData(false, false, true, 4f, 8f, 2f)]
    [InlineData(true, false, false, 4.2f, 4.2f, 0.7f)]
    public void A_helper_fires_its_card_gun_at_its_own_card_level(
        bool oldHelpers,
        bool opponent,
        bool special,
        float damage,
        float pushed,
        float perSecond
    )
    {
        var arena = new Arena();
        // Gun 0 has different numbers from gun 1, so picking the wrong entry of the helper's gun
        // list would show.
        arena.World.Spawn(Guns(new WeaponData { attackDamage = 1, attackPerSecond = 1 }, Grower(damage: 2, perSecond: 1)));
        IterationThree.config.oldHelpers = oldHelpers;
        CombatKeys.HelperGuns.Set("0,1,0");
        CombatKeys.HelperLevels.Set("1,5,1");
        CombatKeys.HelpersPowerData.Set(5);
        // At 9000 the opponent's 3 counts as three full steps: damage 2 + 0.5 × 3 = 3.5, rate 1 +
        // 0.25 × 3 = 1.75, and 3.5 × 1.7 = 5.95 is pushed to the gun.
        CombatKeys.PvpElo.Set(opponent ? 9000 : 5000);
        var brain = arena.Helper(new System.Numerics.Vector3(2, 0, 0));
        brain.isOpponent = opponent;
        var gun = brain.GetComponent<CompanionShooting>()!;
        gun.specialHelper = special;
        var data = brain.Object.Add(
            new WeaponShootingData
            {
                helperShooting = gun,
                helperIndex = 1,
                selectedWeapon = new WeaponData { attackDamage = 3, attackPerSecond = 0.5f },
            }
        );
        data.FindData();
        // Both starts run now, and a strength pass pushes once more.
        arena.World.StepFrames(3);
        // Repeating the call must not multiply again: the special helper's 4 stays doubled to 8
        // and does not become 16.
        data.FindData();
        Assert.Equal(damage, data.damage, 4);
        Assert.Equal(perSecond, data.fireRate, 4);
        Assert.Equal(pushed, gun.damage, 4);
        Assert.Equal(1f / perSecond, gun.fireRate, 4);
        arena.NoErrors();
    }

    [Fact]
    public void Without_cards_the_old_upgrades_set_the_gun()
    {
        var (data, gun) = Robber(cards: false, 5);
        // The saved card level of 5 leaves no trace here: the card damage stays at zero.
        Assert.Equal(0f, data.damage);
        Assert.Equal(0.46f, gun.fireRate, 4);
        Assert.Equal(1.15f, gun.damage, 4);
    }

    /// <summary>
    /// The level is a draw from a range, so the test repeats it and checks the bounds. Levels climb
    /// up to rating 8200 and start low again at 8201; a negative rating gives level 1.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 1)]
    [InlineData(5000, 1, 2)]
    [InlineData(5401, 3, 5)]
    [InlineData(8200, 15, 17)]
    [InlineData(8201, 1, 1)]
    [InlineData(9000, 3, 3)]
    [InlineData(10000, 6, 6)]
    public void An_opponent_levels_its_gun_by_rating(int rating, int low, int high)
    {
        for (int k = 0; k < 20; k++)
            Assert.InRange(WeaponShootingData.OpponentWeaponLevel(rating), low, high);
    }

    /// <summary>
    /// 5400 still belongs to the lowest band and 5401 to the next; a negative rating gets the
    /// smallest crew.
    /// </summary>
    [Theory]
    [InlineData(5400, 3)]
    [InlineData(5401, 5)]
    [InlineData(8201, 12)]
    [InlineData(-1, 3)]
    public void An_opponent_brings_more_helpers_the_higher_its_rating(int rating, int helpers) =>
        Assert.Equal(helpers, CompanionsManager.OpponentCrewSize(rating));

    /// <summary>
    /// The pause between shots is halved but not below 0.1: 0.5 becomes 0.25, while 0.12 would
    /// become 0.06 and is held at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0.12f, 0.1f)]
    public void The_better_weapon_hits_half_again_as_hard_and_fires_faster(float rate, float boosted)
    {
        var gun = GameWorld.With(new PlayerShooting { fireRate = rate, damage = 2f });
        World.Current.StepFrames(2);
        // Written again after the start frames, so the boost is measured from known values
        // whatever start-up did to them.
        gun.fireRate = rate;
        gun.damage = 2f;
        gun.ChangeWeapon();
        Assert.Equal(boosted, gun.fireRate, 4);
        Assert.Equal(3f, gun.damage, 4);
    }

    [Fact]
    public void On_an_assassination_level_a_clear_view_fills_the_meter_and_kills_the_guard_in_two_thirds_of_a_second()
    {
        var guard = new SceneObject("guard");
        var legs = guard.Add(new GuardMovement());
        var shooter = new SceneObject("shooter");
        var gun = shooter.Add(new PlayerShooting { assassinationLevel = true });
        GameWorld.Create(() => [guard, shooter]);
        guard.Transform.Position = new System.Numerics.Vector3(0, 0, 8);
        World.Current.StepFrames(1);
        gun.currShootableCollisionTarget = guard.Transform;
        // Two thirds of a second is 40 frames at sixty a second, so 36 frames must leave the guard
        // alive and 42 must not.
        World.Current.StepFrames(36);
        Assert.False(legs.dead);
        World.Current.StepFrames(6);
        Assert.True(legs.dead);
        Assert.True(gun.firingTime < 0.1f, "the meter starts again from empty");
    }
}
