/*
 * Opens the real hideout scene in a Room and plays it through its zones, cards, safe, map and
 * vendors, checking both what is shown and what is saved. Tests call Enter or Hide on a zone
 * instead of walking the robber there, wait for the screen to settle, then tap real buttons. Where
 * progress must survive a restart, one profile folder is opened by several rooms in turn: each
 * writer flushes the profile and is disposed before the next room reads it. AfterTheTutorial
 * supplies the usual starting profile, and Zone finds an upgrade station by its kind.
 */
using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Hideout;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Hideout;

/// <summary>The real hideout scene, played through its zones and its buttons as a player would.</summary>
public sealed class HideoutSceneTests
{
    [Fact]
    public void The_game_opens_on_the_hideout_under_the_game_camera_with_a_doorway_to_the_truck()
    {
        using var room = new Room();
        Assert.Equal(SceneIndex.Hideout, room.Host.World.ActiveScene.BuildIndex);
        var camera = room.Host.World.Graphics.MainCamera!;
        // The forward vector has length one, so the arcsine of its downward part is the pitch: a
        // forward Y of -0.5 gives 30 degrees. The match is to two decimals.
        Assert.Equal(GameCamera.Pitch, MathF.Asin(-camera.Transform.Forward.Y) * MathX.Rad2Deg, 2);
        // Collects the centre and width of each south wall piece, sorted from left to right, so
        // that the first two lie on either side of the doorway.
        var south = Engine
            .Scenes.AllObjects()
            .Where(o => o.Name.StartsWith("South wall"))
            .Select(o => (o.Transform.Position.X, o.GetComponent<BoxCollider>()!.size.X))
            .OrderBy(w => w.Item1)
            .ToList();
        // Left edge of the second piece minus right edge of the first. Two pieces 6 wide centred
        // at -5 and 5 leave 2 - (-2) = 4, which just passes.
        float gap = south[1].Item1 - south[1].Item2 / 2 - (south[0].Item1 + south[0].Item2 / 2);
        Assert.True(gap >= 4f, $"doorway {gap} wide");
        // The rules' links to the scene's actors are all wired.
        Assert.NotNull(HideoutLinks.crew);
        Assert.NotNull(HideoutLinks.showGun);
        Assert.NotNull(HideoutLinks.showSkin);
        Assert.NotNull(HideoutLinks.setBonusDoorUnlocked);
        // The bonus vault stays shut until it has been announced, four maps in.
        Assert.False(room.Find<BonusData>().unlocked);
        room.AssertNoError();
    }

    [Fact]
    public void The_hideout_knows_what_every_kind_of_stage_pays_for_a_heist_priced_without_the_reviving_prices()
    {
        using var room = new Room();
        var economy = EconomyController.instance!;
        // Compares stage 0 with stage 10 for each kind. Money must be above zero from the start,
        // while cards need only grow, so a first stage may pay none.
        foreach (var kind in Enum.GetValues<EconomyIncomeItemTemplate.IncomeType>())
        {
            var first = economy.GetIncomeFor(kind, 0);
            var later = economy.GetIncomeFor(kind, 10);
            Assert.True(
                first.moneyIncome > 0 && later.moneyIncome > first.moneyIncome,
                $"{kind}: {first.moneyIncome} then {later.moneyIncome}"
            );
            Assert.True(later.cardIncome > first.cardIncome, kind.ToString());
        }
        room.AssertNoError();
    }

    [Fact]
    public void A_first_visit_has_five_hundred_and_hires_the_second_helper_at_the_crew_vendor()
    {
        // The folder is named here so that a second room can reopen the same profile once the
        // first is closed.
        string folder = Room.ProfileFolder();
        using (var room = new Room(folder, profile: AfterTheTutorial))
        {
            room.Wait(1.5f);
            Assert.Equal(HideoutManager.FirstRunMoney, Wallet.Money);
            var crew = room.Find<HideoutCrew>();
            int before = crew.Count;
            // A hint over the crew's vendor shows where the first hire is made; then one over the truck.
            var hints = room.Find<HideoutManager>().arrows;
            Assert.True(hints[0]!.GetBool("Show"));

            // Enters the vendor's zone directly; the wait that follows lets the card screen open.
            Zone(UpgradeData.GeneralUpgradeType.companionsUpgrade).Enter();
            room.Wait(0.6f);
            var cards = room.Find<FullScreenUpgrade>();
            Assert.True(cards.showing);
            // Item 1 of the first section is the second helper, counted from zero. His price
            // equals all the starting money, hence the balance of 0 below.
            var hire = cards.panelSections[0].panelItems[1];
            Assert.Equal(500, hire.currentPrice);
            room.Tap(hire.actionButtons[0]!);
            room.Wait(0.3f);

            Assert.Equal(0, Wallet.Money);
            // Hiring moves the hint along: the one over the vendor goes out and the one over the
            // truck comes on.
            Assert.Equal((false, true), (hints[0]!.GetBool("Show"), hints[1]!.GetBool("Show")));
            Assert.Equal("1", CardSlots.Split(SavedKeys.Levels("helper").Get())[1]);
            Assert.Equal(before + 1, crew.Count);
            room.AssertNoError();
            // Writes the profile out before the room closes; the reopened room sees only what
            // reached the folder.
            Assert.True(Profile.Flush());
        }
        // No profile action is passed this time, so the empty wallet and the crew of two can come
        // only from the saved profile.
        using var again = new Room(folder);
        Assert.Equal(0, Wallet.Money);
        Assert.Equal(2, again.Find<HideoutCrew>().Count);
        again.AssertNoError();
    }

    [Fact]
    public void A_won_zones_safe_opens_on_arrival_and_its_cards_are_kept_once_next_is_pressed()
    {
        string folder = Room.ProfileFolder();
        using (var first = new Room(folder, profile: AfterTheTutorial))
        {
            // This room only prepares the profile. The key is set after its own start, so the
            // arrival that opens the safe is the next room's.
            HideoutKeys.LevelJustCompleted.Set(1);
            Assert.True(Profile.Flush());
        }
        // Declared outside the block because the number drawn in one room is compared with what a
        // later room finds.
        int cards;
        using (var room = new Room(folder))
        {
            var view = room.Find<LootPackOpeningPanelView>();
            Assert.True(room.Host.World.StepUntil(() => view.NextEnabled, 10f));
            var panel = room.Find<LootPackOpeningPanel>();
            Assert.NotEmpty(panel.lootPackReward);
            // Adds up amounts, not entries, since one reward may hold several cards of a kind.
            cards = panel.lootPackReward.Sum(r => r.Amount);
            // Quitting here would lose nothing: the safe is struck off only with its cards.
            Assert.Equal(1, HideoutKeys.LevelJustCompleted.Get());
            // Pressing next is the step that banks the cards and clears the pending safe together,
            // so both are checked only after it.
            room.Tap(view.nextButton!);
            room.Wait(0.5f);
            Assert.Equal(0, HideoutKeys.LevelJustCompleted.Get());
            Assert.False(room.Find<SafeCover>().Object.ActiveSelf);
            room.AssertNoError();
            Assert.True(Profile.Flush());
        }
        // The third room shows that the safe does not open twice and that its cards were saved.
        using var again = new Room(folder);
        Assert.False(again.Find<LootPackOpeningPanel>().IsOpen);
        var inventory = PlayerCardInventoryController.instance!;
        int owned = 0;
        // Totals the cards over 24 slots of each family. Equality with the safe's sum holds
        // because the profile owned none before.
        foreach (var family in Enum.GetValues<CardTypeEnum>())
            for (int slot = 0; slot < 24; slot++)
                owned += inventory.GetNumberOfCardsForItem(family, slot);
        Assert.Equal(cards, owned);
        again.AssertNoError();
    }

    [Fact]
    public void The_truck_opens_the_town_map_and_its_first_building_leaves_for_the_heist()
    {
        using var room = new Room();
        var manager = room.Find<HideoutManager>();
        // The start has to hand over control before the truck's position is entered.
        room.Host.World.StepUntil(() => manager.Ready, 10f);
        room.Find<PlayPosition>().Enter();
        room.Wait(0.3f);
        Assert.True(manager.mapScreen!.ActiveSelf);
        Assert.False(HideoutLinks.PlayerCanMove);
        // The locked gang war shows the map level it needs.
        string needed = HideoutKeys.TargetMapLvl.Get().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Reached by position among the map's children, as are the building buttons below, so
        // reordering those children breaks this test.
        var gang = manager.towns[0].uiHolder!.GetChild(5).GetChild(2).Object;
        Assert.Contains(gang.GetComponentsInChildren<Text>(), t => t.text == needed);

        var zones = manager.towns[0].uiHolder!.GetChild(4);
        room.Tap(zones.GetChild(0).Object.GetComponent<Button>()!);
        room.Wait(0.3f);
        Assert.True(manager.mapInfo!.ActiveSelf);
        // The panel names the building that the mission plays.
        Assert.Equal("MOONLIGHT GALLERY", manager.mapNameForMap!.text);
        room.Tap(Engine.Scenes.Find("Button PLAY")!.GetComponentInChildren<Button>()!);
        // Covers the departure and the loading of the heist scene.
        room.Wait(2.5f);

        Assert.Equal(SceneIndex.Heist, room.Host.World.ActiveScene.BuildIndex);
        room.AssertNoError();
    }

    /// <summary>What a new player's profile holds once the tutorial is behind him: the crew's vendor about to open, and 500.</summary>
    private static void AfterTheTutorial()
    {
        // A profile that already holds money is left alone, so reopening a folder with this action
        // does not undo its progress.
        if (SavedKeys.Money.Exists)
            return;
        HeistKeys.CompanionsUpgrade.Set(1);
        SavedKeys.Money.Set(HideoutManager.FirstRunMoney);
    }

    /// <summary>
    /// Follows one detail window through three states: a hire, a revive and closing along with the
    /// card screen behind it.
    /// </summary>
    [Fact]
    public void A_cards_portrait_opens_its_detail_window_which_charges_what_the_card_charges_and_shuts_with_the_screen()
    {
        using var room = new Room(profile: AfterTheTutorial);
        room.Wait(1.5f);
        Zone(UpgradeData.GeneralUpgradeType.companionsUpgrade).Enter();
        room.Wait(0.6f);
        var cards = room.Find<FullScreenUpgrade>();
        var hire = cards.panelSections[0].panelItems[1];
        room.Tap(hire.icon!);
        room.Wait(0.6f);
        var detail = cards.detailWindow!;
        Assert.True(detail.isOpened && detail.Object.ActiveSelf);
        // Checks the printed price and the number charged together, as the two could drift apart.
        Assert.Equal(("500", hire.currentPrice), (detail.priceText!.text, detail.currentPrice));
        Assert.False(detail.equipButton!.Object.ActiveSelf);
        // A hire spreads its own button across the window's width, and only that button.
        Assert.Same(detail.actionButtons[0]!.Object, detail.actionButtonSmall!.Object);
        // Button 4 serves as the measure of full width: the shown button must match its size for a
        // hire and differ from it for a revive below.
        Assert.Equal(detail.actionButtons[4]!.GetComponent<UiRect>()!.sizeDelta, detail.actionButtonSmall.sizeDelta);

        room.Tap(detail.actionButtons[0]!);
        room.Wait(0.3f);
        Assert.Equal(0, Wallet.Money);
        Assert.Equal(1, detail.GetCurrentLevel());

        // A dead helper's revive stands beside his marks again, not across them as the hire did.
        var available = CardSlots.Split(SavedKeys.Available("helper").Get());
        // Marks the first helper as dead in the saved slots. InitPanels must follow, so that the
        // cards take up the changed key before the details are opened.
        available[0] = "-1";
        SavedKeys.Available("helper").Set(CardSlots.Join(available));
        cards.InitPanels();
        cards.panelSections[0].panelItems[0].OpenDetails();
        Assert.Equal(0, detail.ShownButton);
        Assert.NotEqual(detail.actionButtons[4]!.GetComponent<UiRect>()!.sizeDelta, detail.actionButtonSmall.sizeDelta);

        Zone(UpgradeData.GeneralUpgradeType.companionsUpgrade).Hide();
        room.Wait(0.6f);
        // Both must be false: the window is neither marked open nor left active once its screen is
        // hidden.
        Assert.False(detail.isOpened || detail.Object.ActiveSelf);
        room.AssertNoError();
    }

    [Fact]
    public void Without_cards_the_armory_opens_the_older_gun_vendor_whose_upgrade_fills_a_box()
    {
        using var room = new Room(profile: AfterTheTutorial);
        room.Wait(1.5f);
        // Switched off before the zone is entered, because entering is when the armory picks which
        // vendor to open.
        IterationThree.config.archeTypes = false;
        Wallet.SetMoney(1000);
        // Most objects have no UpgradesShow and give null; comparing with true passes over them as
        // well as over zones that are not for weapons.
        var armory = Engine.Scenes.AllObjects().Select(o => o.GetComponent<UpgradesShow>()).First(z => z?.isWeaponUpgrade == true)!;
        armory.Enter();
        room.Wait(0.6f);
        var vendor = armory.newWeaponUpgrade!;
        Assert.True(vendor.IsShown && vendor.GunUpgradeOffered);
        Assert.Equal(5, vendor.damageLevels.Count);
        Assert.Equal("300", vendor.gunUpgradePrice!.text);

        room.Tap(vendor.unlockedGunUpgrade!.GetComponent<KitButton>()!.face);
        room.Wait(0.3f);
        // The 1000 set above less the price of 300. The damage level becomes 2, which fills the
        // second box, at index 1.
        Assert.Equal(700, Wallet.Money);
        Assert.Equal(2, HideoutKeys.damage.Get());
        Assert.Equal(vendor.levelColor, vendor.damageLevels[1].color);
        Assert.False(room.Find<FullScreenUpgrade>().showing);
        room.AssertNoError();
    }

    [Fact]
    public void A_new_player_is_sent_from_the_hideout_into_the_tutorial_with_five_hundred()
    {
        // With returning off, the room does not mark the tutorial as done, so the hideout sends
        // the player on by itself.
        using var room = new Room(returning: false);
        Assert.True(room.Host.World.StepUntil(() => room.Host.World.ActiveScene.BuildIndex == SceneIndex.Tutorial, 10f));
        Assert.Equal(HideoutManager.FirstRunMoney, Wallet.Money);
        room.AssertNoError();
    }

    /// <summary>
    /// Searches inactive objects too and skips those without a zone or an upgrade. First throws if
    /// no station of that kind exists, so a missing one fails the test at once.
    /// </summary>
    private static UpgradesShow Zone(UpgradeData.GeneralUpgradeType kind) =>
        Engine
            .Scenes.AllObjects(includeInactive: true)
            .Select(o => o.GetComponent<UpgradesShow>())
            .First(z => z?.upgrade?.generalUpgradeType == kind)!;
}
