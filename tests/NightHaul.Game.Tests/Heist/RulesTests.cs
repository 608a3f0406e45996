/*
 * Checks the numbers and thresholds behind a heist: prices, unloading and alarm times, enemy
 * strength, rewards, and when screens offer their buttons. Most of the theories call a static rule
 * directly with a table of cases. The remaining tests build a Site for rules that need a running
 * level, or a bare world from GameWorld holding just the components involved. In the bare worlds,
 * saved keys and linked objects are prepared before the component that reads them is spawned and
 * stepped.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Heist;

public class RulesTests
{
    /// <summary>
    /// 300 times 1.234 is 370.2, which rounds to 370 in tens. 100 times 0.03 is 3, which tens would
    /// turn into 0, so ones are used. 500 times 2500 / 900 is 1388.9 and gives 1390.
    /// </summary>
    [Theory]
    [InlineData(300d, 1.234d, 370d)]
    [InlineData(100d, 0.03d, 3d)]
    [InlineData(0d, 5d, 0d)]
    [InlineData(100d, 2500d / 900d, 280d)]
    [InlineData(300d, 2500d / 900d, 830d)]
    [InlineData(500d, 2500d / 900d, 1390d)]
    public void Prices_scale_to_tens_or_to_ones_when_tens_would_round_them_away(double worth, double increment, double priced) =>
        Assert.Equal(priced, ValuablesPrice.Scaled(worth, increment));

    /// <summary>
    /// The cases fit a tenth of a second off for each level above the first: level 6 takes 1.5 -
    /// 0.5 = 1.0. Level 14 would come to 0.2, but the time does not drop below 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(6, 1.0f)]
    [InlineData(14, 0.25f)]
    [InlineData(20, 0.25f)]
    public void Unloading_gets_faster_with_the_stealing_upgrade(int level, float seconds) =>
        Assert.Equal(seconds, Export.UnloadSeconds(1.5f, level), 3);

    /// <summary>
    /// The bonus is a percentage on top of the level's length: 70 seconds with 20 becomes 84, and
    /// the shorter 50 seconds with a helper exporting becomes 60.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0f, 70f)]
    [InlineData(3, true, 0f, 50f)]
    [InlineData(3, false, 20f, 84f)]
    [InlineData(3, true, 20f, 60f)]
    public void The_alarm_length_follows_its_level_and_a_skin_bonus(int level, bool helperExporting, float bonus, float seconds) =>
        Assert.Equal(seconds, LevelManager.AlarmSeconds(level, helperExporting, bonus), 3);

    /// <summary>
    /// The first two cases differ only in the attempt: the third gives 111, while the seventh gives
    /// 100, the same value as p. With n at 0 the result still lies a little above p, at 105.
    /// </summary>
    [Theory]
    [InlineData(120f, 100f, 110f, 3, 111f)]
    [InlineData(120f, 100f, 110f, 7, 100f)]
    [InlineData(40f, 0f, 40f, 1, 20f)]
    [InlineData(0f, 100f, 50f, 2, 105f)]
    public void The_next_zones_strength_grows_less_with_every_attempt(float n, float p, float s, int attempt, float dps) =>
        Assert.Equal(dps, LevelManager.NextDPS(n, p, s, attempt, 2, 0f, false).dps, 3);

    [Fact]
    public void A_building_is_priced_from_the_last_zones_money()
    {
        var site = new Site(new Site.Plan(Valuables: [1, 1, 1]), () => SavedKeys.StartingMoney.Set(1000d));
        // The three paintings are worth 300 each before scaling, 900 together, so each is
        // multiplied by 2500 / 900 to 833.3 and rounded to 830. The rounded prices add up to 2490,
        // slightly under this total.
        Assert.Equal(2500d, site.Level.allMoneyInGame);
        Assert.All(site.Level.valuablesObject, v => Assert.Equal(830d, v!.GetComponent<ValuablesPrice>()!.worth));
        // The painting carries a worth of its own, which has to agree with the scaled price and
        // not with the one it was built with.
        Assert.All(site.Level.valuablesObject, v => Assert.Equal(830d, v!.GetComponent<Painting>()!.worth));
        Assert.Equal([false, false, false], HeistKeys.ValuablesStolen.Get());
        site.NoErrors();
    }

    [Fact]
    public void The_gauge_fills_within_four_units_and_drains_outside()
    {
        var site = new Site(new Site.Plan(Valuables: [1, 1]), () => SavedKeys.Attempt.Set(1));
        var gauge = site.Level.valuables[0]!;
        // Five units is near enough to show the gauge but too far to fill it; 3.9 further down is
        // just inside the limit of four.
        site.Walk(site.ValuableAt(0) + new Vector3(0, 0, -5));
        site.Seconds(0.3f);
        Assert.True(gauge.isVisible);
        Assert.False(gauge.fillInProgress);
        site.Walk(site.ValuableAt(0) + new Vector3(0, 0, -3.9f));
        site.Seconds(0.6f);
        Assert.InRange(gauge.fillAmount, 0.3f, 0.7f);
        site.Walk(site.ValuableAt(0) + new Vector3(0, 0, -5));
        // Leaving before the gauge is full must empty it again without the painting counting as
        // exported.
        Assert.True(site.Until(() => !gauge.fillInProgress, 1f));
        Assert.False(gauge.exported);
        Assert.Equal("HideFill", gauge.lastClip);
        site.NoErrors();
    }

    [Fact]
    public void The_extra_rewards_add_up_and_pay_gems_once_per_target()
    {
        var world = GameWorld.Create();
        // These keys are set before the screen is spawned, because it settles the totals on its
        // first frame. 480 and 30 make 510, which passes the target of 500, so the target moves to
        // 1000 and 150 gems are paid.
        HeistKeys.AllStolen.Set(480);
        HeistKeys.TargetStolen.Set(500);
        HeistKeys.CurrentStolen.Set(30);
        var next = new SceneObject("Next");
        next.SetActive(false);
        Scenes.Spawn(next);
        var total = new SceneObject("Total").Add(new Text());
        Scenes.Spawn(total.Object);
        var screen = GameWorld.WithOnCurrentProfile(new StolenRewardManager { nextButton = next, allStolenTxt = total });
        world.StepFrames(1);
        Assert.Equal(510, HeistKeys.AllStolen.Get());
        Assert.Equal(1000, HeistKeys.TargetStolen.Get());
        Assert.Equal(150, HeistKeys.Gems.Get());
        // The saved total is already 510 while the text still starts from the old one; the count
        // up is only for show.
        Assert.Equal("480", total.text);
        world.StepFrames(7 * 60);
        Assert.Equal("510", total.text);
        Assert.False(next.ActiveSelf);
        world.StepFrames(2 * 60);
        // Being allowed to press does not reveal the button. It stays hidden until the pointer
        // goes down.
        Assert.True(screen.canPress);
        Assert.False(next.ActiveSelf);
        world.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, Vector2.Zero));
        world.StepFrames(3);
        Assert.True(next.ActiveSelf);
    }

    [Theory]
    [InlineData(9.99d, false)]
    [InlineData(10d, true)]
    public void The_result_offers_doubling_from_ten_money(double money, bool offered)
    {
        var button = new SceneObject("Multiply");
        // With creates and starts the world, so the button can only be spawned after this line.
        // The offer begins at exactly ten: 9.99 hides the button and 10 shows it.
        var result = GameWorld.With(new GameOverManager { multiply = button, variant = LevelVariant.pvp });
        Scenes.Spawn(button);
        result.ShowScreen(CompletionStatus.failed, money, null, 1, 3, helpersLeft: 2, helpersMax: 0);
        Assert.Equal(offered, button.ActiveSelf);
        Assert.Equal("DoubleMoney", result.GetRVName());
    }

    [Fact]
    public void With_no_helper_left_the_alarm_starts_and_the_escape_button_shows_with_the_note()
    {
        var site = new Site();
        var button = new SceneObject("Escape button").Add(new Animator { controller = new AnimatorController().AddBool("Show") });
        var note = new SceneObject("No helpers");
        note.SetActive(false);
        Scenes.Spawn(button.Object);
        Scenes.Spawn(note);
        site.Zone.escapeBtn = button;
        site.Zone.companionsDead = note;
        site.Seconds(0.2f);
        // While a helper lives, the escape button must stay hidden, so the change seen later comes
        // from losing him.
        Assert.False(button.GetBool("Show"));

        // The list is filtered by tag to get a helper of the ordinary kind. He is then taken out
        // of the squad through both removal calls before being switched off, as the level judges
        // by the squad whether anyone is left.
        var helper = site.Squad.allCompanions.First(h => h.Tag == Tags.Companion);
        site.Squad.RemoveCompanionAll(helper);
        site.Squad.RemoveCompanion(helper);
        helper.SetActive(false);
        site.Seconds(0.1f);
        Assert.True(site.Level.gameOver);
        Assert.True(button.GetBool("Show"));
        Assert.True(note.ActiveSelf);
        site.NoErrors();
    }

    [Fact]
    public void A_retry_keeps_the_strength_of_the_zones_first_attempt_and_another_zone_is_measured_afresh()
    {
        // The record's first field names the zone it belongs to. It is 0 here, the zone being
        // played, so the stored damage of 1.5 and the strengths 33 and 44 are taken over
        // unchanged.
        var retry = new Site(before: () => HeistKeys.StartZoneData.Set("0;1.5;0.25;2;33;44"));
        Assert.Equal(33f, retry.Level.DPS);
        Assert.Equal(44f, retry.Level.DPSComing);
        Assert.Equal(1.5f, retry.Level.damage);

        // This record belongs to zone 4, so its values are ignored. Strength is worked out from
        // the fresh damage and fire rate, 2 times 0.575 / 0.48 or about 2.396, and the record is
        // written again for zone 0.
        var fresh = new Site(before: () => HeistKeys.StartZoneData.Set("4;1.5;0.25;2;33;44"));
        Assert.Equal(0.575f, fresh.Level.damage, 3);
        Assert.Equal(0.48f, fresh.Level.fireRate, 3);
        Assert.Equal(2f * 0.575f / 0.48f, fresh.Level.DPS, 3);
        Assert.StartsWith("0;", HeistKeys.StartZoneData.Get());
        fresh.NoErrors();
    }

    /// <summary>
    /// With p at 0, n is returned as it is and nothing is to be saved. An n below p is returned
    /// unchanged too, but saved. Above p the result differs from n: 120 gives 136, while 200 gives
    /// only 140.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 50f, false)]
    [InlineData(80f, 100f, 80f, true)]
    [InlineData(200f, 100f, 140f, true)]
    [InlineData(120f, 100f, 136f, true)]
    public void An_unreadable_record_falls_back_to_the_plainer_rule(float n, float p, float dps, bool saved)
    {
        var (next, _, save) = LevelManager.FallbackDPS(n, p, 0f);
        Assert.Equal(dps, next, 3);
        Assert.Equal(saved, save);
    }

    [Fact]
    public void With_more_advertisements_continue_after_an_unfinished_building_shows_an_untyped_interstitial()
    {
        var site = new Site(before: () => SavedKeys.Map_Fake.Set(2));
        // Set once the level is running, which is early enough because the setting matters only
        // when continue is pressed at the end.
        IterationThree.config.moreAds = true;
        site.Level.timer = 0.1f;
        Assert.True(site.Until(() => site.Level.gameOver, 5f));
        site.Level.Escape();
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));
        // Reaching the result screen must not show an advertisement by itself; the one reported
        // below comes from pressing continue.
        Assert.Empty(Site.Reports("interstitial"));
        site.Level.GoBackToHideout();
        Assert.Equal("", Site.Reports("interstitial").Single().GetProperty("type").GetString());
        site.Seconds(0.1f);
        Assert.NotNull(Scenes.Find("Hideout"));
        site.NoErrors();
    }

    [Fact]
    public void The_hideout_arrow_turns_to_the_alarm_station_while_the_hideout_teaches_it()
    {
        var world = GameWorld.Create();
        Transform At(string name, float x, float z)
        {
            var o = new SceneObject(name);
            o.Transform.Position = new Vector3(x, 0, z);
            Scenes.Spawn(o);
            return o.Transform;
        }
        var hideoutObject = new SceneObject("Hideout Manager");
        // The manager is kept inactive so that it does not run a hideout of its own; the arrow
        // only needs to read its tutorial flag.
        hideoutObject.SetActive(false);
        var hideout = hideoutObject.Add(new HideoutManager());
        Scenes.Spawn(hideoutObject);
        var arrow = GameWorld.WithOnCurrentProfile(
            new ExportArrow
            {
                target = At("Map", 0, 5),
                alarmUpgrade = At("Alarm station", 5, 0),
                helperUpgrade = At("Helper station", -5, 0),
                hideoutManager = hideout,
            }
        );
        // The arrow needs a few frames to find its target, but once it has, a changed flag turns
        // it within a single frame.
        world.StepFrames(6);
        Assert.True(arrow.found);
        // A dot product above 0.99 means the arrow points within about eight degrees of the map,
        // which lies straight along +Z.
        Assert.True(Vector3.Dot(arrow.Transform.Forward, Vector3.UnitZ) > 0.99f);
        hideout.isAlarmTutorial = true;
        world.StepFrames(1);
        Assert.True(Vector3.Dot(arrow.Transform.Forward, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void A_loot_label_floats_above_its_mesh_smaller_and_without_helper_icons()
    {
        GameWorld.Create();
        // The template builds a new label at each call, so the one the valuable shows has to be
        // reached through uiHolder and uiAdjuster, not through this variable.
        var label = new Template(
            "Label",
            () =>
            {
                var root = new SceneObject("Label");
                var shake = root.AddChild("Shake");
                root.Add(new ValuableUIAdjuster { helperShakeAnimation = shake });
                return root;
            }
        );
        var item = new SceneObject("Loot");
        item.Transform.Position = new Vector3(2, 0, 3);
        var model = item.AddChild("Model");
        model.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var mesh = new Mesh("bag") { Positions = [new(-0.5f, 0, -0.5f), new(0.5f, 2, 0.5f)] };
        mesh.MarkChanged();
        model.Add(new MeshRenderer { mesh = mesh, material = new Material("bag") });
        var tag = item.AddChild("Tag").Add(new Text());
        item.Add(new ValuablesPrice { worth = 500 });
        item.Add(new Loot { priceText = tag });
        var valuable = item.Add(new Valuable { uiElement = label });
        Scenes.Spawn(item);
        World.Current.StepFrames(1);

        var holder = valuable.uiHolder!;
        Assert.Equal("UI Holder", holder.Name);
        Assert.Equal(item.Transform, holder.Transform.Parent);
        // The mesh reaches 2 units up and its model is raised by 0.5, so the top is at 2.5. The
        // label floats 0.75 above that, over the item's own x and z.
        Assert.Equal(new Vector3(2, 2.5f + 0.75f, 3), holder.Transform.Position);
        Assert.Equal(new Vector3(0.8f), holder.Transform.LocalScale);
        Assert.False(valuable.uiAdjuster!.helperShakeAnimation!.ActiveSelf);
        Assert.Equal(CalcUtils.FormatNumber(500, showDollar: true), tag.text);
    }

    [Theory]
    [InlineData(9.99d, false)]
    [InlineData(10d, true)]
    public void The_win_panel_counts_up_then_offers_doubling_from_ten_money_and_a_declined_video_brings_it_back(double money, bool offered)
    {
        var world = GameWorld.Create();
        GameWorld.InitialisePublisher();
        var crewObject = new SceneObject("Crew");
        crewObject.SetActive(false);
        // The crew stays inactive because the screen needs nothing from it but the amount of money
        // exported.
        var crew = crewObject.Add(new CompanionsManager { moneyExported = money });
        Scenes.Spawn(crewObject);
        var ad = new SceneObject("Ad");
        Scenes.Spawn(ad);
        var screen = GameWorld.WithOnCurrentProfile(
            new GameOverScreen
            {
                companionsManager = crew,
                ad = ad,
                collectedItems = 1,
                totalItems = 1,
            }
        );
        world.StepFrames(120);
        Assert.True(screen.finished);
        // Just after the count the offer is still visible for both amounts; the limit of ten is
        // applied only during the frames that follow.
        Assert.True(ad.ActiveSelf);
        world.StepFrames(40);
        Assert.Equal(offered, ad.ActiveSelf);
        // Below ten there is no offer left to accept, so the video part applies to the second case
        // alone.
        if (!offered)
            return;
        screen.WatchRewardedVideo();
        Assert.False(ad.ActiveSelf);
        ((LocalPublisherServices)ZorvikBrix.Services).CurrentBreak!.CloseEarly();
        // Closing the video early counts as declining: the offer returns after a while, and no
        // money has been banked.
        world.StepFrames(300);
        Assert.True(ad.ActiveSelf);
        Assert.Equal(0d, SavedKeys.Money.Get());
    }

    [Fact]
    public void Without_an_alarm_the_first_wave_moves_the_helper_counter_to_the_clocks_place()
    {
        var site = new Site();
        // The level was built with the alarm on; the setting is switched before StartGame is run
        // by hand below, so that this run takes the path without an alarm.
        IterationThree.config.noAlarm = true;
        var place = new SceneObject("Counter place");
        var rect = place.Add(new UiRect { anchoredPosition = new Vector2(120, 40) });
        var counter = place.AddChild("Counter");
        counter.SetActive(false);
        Scenes.Spawn(place);
        var clock = new SceneObject("Clock");
        Scenes.Spawn(clock);
        site.Level.helperCountHolder = counter;
        site.Level.firstTimer = clock;
        site.Level.waveIndex = 0;
        site.Level.StartRoutine(site.Level.StartGame());
        // No frame is stepped before this check, so the move must happen in the part of the
        // routine that runs at once. It is the counter's parent that moves, from (120, 40) to the
        // clock's place.
        Assert.Equal(new Vector2(-35, 0), rect.anchoredPosition);
        Assert.False(clock.ActiveSelf);
        site.Seconds(0.6f);
        // The configuration is static and shared, so the setting is put back before the test ends.
        // The counter itself appears only after a delay, hence the wait before this line.
        IterationThree.config.noAlarm = false;
        Assert.True(counter.ActiveSelf);
        site.NoErrors();
    }
}
