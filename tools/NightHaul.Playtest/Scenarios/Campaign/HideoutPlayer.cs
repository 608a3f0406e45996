using System.Numerics;
using NightHaul.Content;
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Hideout;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;

namespace NightHaul.Playtest.Scenarios.Campaign;

/// <summary>
/// One visit to the hideout, as a player makes it: it takes the cards of any safe that opens and closes the new-items
/// popup, walks to the crew's vendor, the armory and the alarm man and spends the money on what their cards or older
/// windows offer (a revive, then a hire first), goes through the bonus door when its vault is free, then walks to the
/// truck, picks a mission on the town map (the gang war
/// once open, a side mission on offer, else the current building) and taps play. Call <see cref="Next"/> once a frame;
/// it is done when the hideout's scene has been left.
/// </summary>
/// <remarks>It reads the scene to decide and acts only through the hand: the joystick and the buttons it draws.</remarks>
/// <param name="hand">The finger on the screen.</param>
/// <param name="sideTries">
/// The side missions on the map set out on so far, kept over the visits; without it the bot takes the buildings and
/// the gang war only.
/// </param>
internal sealed class HideoutPlayer(Hand hand, Dictionary<string, int>? sideTries = null)
{
    /// <summary>Seconds a window is given to spring open, or a purchase to show, before the next touch.</summary>
    private const double TouchSeconds = 0.6;

    /// <summary>Purchases at one vendor in one visit, so that some money is left for the next heist's revive.</summary>
    private const int MaxBuysPerVendor = 4;

    private enum Step
    {
        Arrive,
        Crew,
        Armory,
        Outfit,
        Alarm,
        Bonus,
        Truck,
        Map,
    }

    private readonly SceneWatch scene = new();
    private Step step = Step.Arrive;
    private double sinceTouch;
    private double inStep;
    private int bought;
    private double cardsShownFor;
    private bool revivesDue;
    private bool equipped;
    private Vector3 lastPlace;
    private double still;

    /// <summary>What the bot is doing, for a person reading the progress.</summary>
    public string Doing { get; private set; } = "arriving";

    /// <summary>What was bought in this visit, and for how much: hires, upgrades, revives, guns and alarms.</summary>
    public List<string> Purchases { get; } = [];

    /// <summary>Game seconds since the last touch: a purchase is saved by then.</summary>
    public double SinceTouch => sinceTouch;

    /// <summary>Safes whose cards were taken in this visit.</summary>
    public int SafesOpened { get; private set; }

    /// <summary>Plays a frame; false once the hideout has been left for a mission.</summary>
    public bool Next(World world)
    {
        if (!scene.StillIn(world))
            return false;
        sinceTouch += Time.Delta;
        inStep += Time.Delta;
        if (Scenes.Find(HideoutManager.ObjectName)?.GetComponent<HideoutManager>() is not { } manager)
            return true;
        if (Scenes.FindWithTag(Tags.Player) is not { } robber)
            return true;
        if (Interruption())
            return true;
        if (!manager.Ready)
            return true;
        // Passing a station on the way opens its cards; they are closed again before walking on.
        if (
            step is not (Step.Crew or Step.Armory or Step.Outfit or Step.Alarm)
            && Scenes.FindComponent<FullScreenUpgrade>() is { showing: true }
        )
        {
            hand.Release();
            if (sinceTouch > TouchSeconds && hand.Tap(HideoutScreens.CloseCardsName))
                Touched("closing the cards");
            return true;
        }
        return step switch
        {
            // The alarm's arrow sends a player to the alarm man first; the other stations wait until he has bought.
            Step.Arrive => Go(manager.isAlarmTutorial ? Step.Alarm : Step.Crew),
            Step.Crew => Shop(robber.Transform, UpgradeData.GeneralUpgradeType.companionsUpgrade, "helper", Step.Armory),
            Step.Armory => Shop(robber.Transform, UpgradeData.GeneralUpgradeType.gunUpgrade, "gun", Step.Outfit),
            // The outfits share the armory's card screen, a tab along.
            Step.Outfit => Shop(robber.Transform, UpgradeData.GeneralUpgradeType.gunUpgrade, "skin", Step.Alarm),
            Step.Alarm => Alarm(robber.Transform, manager),
            Step.Bonus => BonusDoor(robber.Transform),
            Step.Truck => ToTruck(robber.Transform, manager),
            _ => PickMission(manager),
        };
    }

    /// <summary>
    /// For a visit with another errand: plays a frame of whatever holds the screen (a safe's cards, the new-items
    /// popup); false when nothing does.
    /// </summary>
    public bool Interrupted()
    {
        sinceTouch += Time.Delta;
        return Interruption();
    }

    /// <summary>A safe opening or the new-items popup holds the screen: take the cards, close the popup.</summary>
    private bool Interruption()
    {
        if (Scenes.FindComponent<HideoutManager>() is { rateScreen.ActiveSelf: true })
        {
            hand.Release();
            if (sinceTouch > TouchSeconds && hand.Tap(HideoutScreens.RateLaterName))
                Touched("declining to rate the game");
            return true;
        }
        if (Scenes.FindComponent<LootPackOpeningPanelView>() is { NextEnabled: true })
        {
            hand.Release();
            if (sinceTouch > TouchSeconds && hand.Tap("Button NEXT"))
            {
                SafesOpened++;
                Touched("taking a safe's cards");
            }
            return true;
        }
        if (Scenes.FindComponent<LootPackOpeningPanel>() is { IsOpen: true })
        {
            hand.Release();
            if (sinceTouch > TouchSeconds && hand.Tap("Button Fast forward"))
                Touched("hurrying the cards");
            return true;
        }
        if (Scenes.FindComponent<ItemsRecievedPopUp>() is { Object.ActiveInHierarchy: true, isClosed: false })
        {
            hand.Release();
            if (sinceTouch > TouchSeconds + 0.4 && hand.Tap("Button GREAT"))
                Touched("looking at what was unlocked");
            return true;
        }
        return false;
    }

    /// <summary>
    /// At a vendor whose station is open: walk into its zone, then buy the card action a player would take first that
    /// the money pays for; walk on when nothing more is affordable. Where the station opens an older vendor's window
    /// instead of the card screen, its offers are bought the same way.
    /// </summary>
    private bool Shop(Transform robber, UpgradeData.GeneralUpgradeType kind, string family, Step then)
    {
        if (sinceTouch < TouchSeconds)
            return true;
        var zone = Zone(kind);
        if (zone is null || zone.upgrade?.collider is not { Enabled: true })
            return Go(then);
        var cards = Scenes.FindComponent<FullScreenUpgrade>(includeInactive: true);
        bool older =
            zone.newWeaponUpgrade is { IsShown: true } || (kind != UpgradeData.GeneralUpgradeType.gunUpgrade && zone.upgrade.IsShown);
        if (!Settled(robber, zone, older || cards is { showing: true }, kind.ToString(), 40, then))
            return true;
        if (older)
            // The older vendors sell no outfits.
            return family == "skin" ? Go(then) : OlderVendor(zone, then);
        if (cards is null || ShowFamily(cards, family))
            return true;
        if (bought >= MaxBuysPerVendor || Cheapest(cards, family) is not { } item || !hand.Tap($"Action {family} {item.archeTypeIndex}"))
        {
            if (family == "gun" && EquipNewest(cards))
                return true;
            // A dead helper the money did not yet bring back keeps the rest of it for him.
            if (family == "helper")
                revivesDue = cards
                    .panelSections.Where(s => s.familyKey == family)
                    .SelectMany(s => s.panelItems)
                    .Any(i => i.Object.ActiveInHierarchy && i.buttonType == FullScreenPanelItem.ButtonType.Revive);
            // Done here: close the cards, so the joystick is free again, unless the next family is a tab away.
            if (then != Step.Outfit && hand.Tap(HideoutScreens.CloseCardsName))
                Touched("closing the cards");
            return Go(then);
        }
        return Bought($"{item.archeType?.name} for {item.currentPrice}");
    }

    /// <summary>An older vendor's window: the cheapest offer the money pays for, until none is left; walking off closes it.</summary>
    private bool OlderVendor(UpgradesShow zone, Step then)
    {
        string? what = null;
        if (bought < MaxBuysPerVendor)
            what = zone.newWeaponUpgrade is { IsShown: true } guns ? TapGunOffer(guns) : TapOffer(zone.upgrade!);
        return what is null ? Go(then) : Bought(what);
    }

    /// <summary>Taps the cheapest of a vendor's offers that is paid in money and that the money covers; what it bought, or null.</summary>
    private string? TapOffer(UpgradeData vendor)
    {
        var offer = Enumerable
            .Range(0, Math.Min(vendor.type.Length, Math.Min(vendor.price.Length, vendor.buyButton.Length)))
            .Where(i =>
                vendor.payment.ElementAtOrDefault(i) == UpgradeData.Payment.Money
                && vendor.price[i] <= Wallet.Money
                && vendor.buyButton[i] is { interactable: true } buy
                && buy.Object.ActiveInHierarchy
            )
            .OrderBy(i => vendor.price[i])
            .Cast<int?>()
            .FirstOrDefault();
        if (offer is not { } i || vendor.buyButton[i]!.GetComponent<UiRect>() is not { } rect || !hand.Tap(rect))
            return null;
        return vendor.type[i] == UpgradeType.alarm ? $"a longer alarm for {vendor.price[i]}" : $"{vendor.type[i]} for {vendor.price[i]}";
    }

    /// <summary>At the older armory: a box of upgrades for the gun in hand, or the next gun once the boxes are full.</summary>
    private string? TapGunOffer(NewWeaponUpgrading vendor)
    {
        var (offered, price, button, what) = vendor.GunUpgradeOffered
            ? (true, vendor.priceGunUpgrade, vendor.unlockedGunUpgrade, "a gun upgrade")
            : (vendor.NextGunOffered, vendor.priceNextGunUpgrade, vendor.unlockedNextGun, "the next gun");
        if (!offered || price > Wallet.Money || button is not { ActiveInHierarchy: true } || button.GetComponent<UiRect>() is not { } rect)
            return null;
        return hand.Tap(rect) ? $"{what} for {price}" : null;
    }

    /// <summary>The card screen opens on its station's family; another family is a tap on its tab. True on that tap.</summary>
    private bool ShowFamily(FullScreenUpgrade cards, string family)
    {
        int wanted = cards.panelSections.FindIndex(s => s.familyKey == family);
        if (wanted < 0 || cards.Object.GetComponent<CardTabs>() is not { } tabs || tabs.Shown == wanted)
            return false;
        if (tabs.tabs[wanted].GetComponent<UiRect>() is { } tab && hand.Tap(tab))
        {
            cardsShownFor = 0;
            Touched($"looking at the {family} cards");
        }
        return true;
    }

    /// <summary>
    /// Puts the newest gun owned in the robber's hand, as its card's details offer: a tap on its picture, then on
    /// equip, then the details are closed. False once there is nothing more to do.
    /// </summary>
    private bool EquipNewest(FullScreenUpgrade cards)
    {
        if (cards.detailWindow is { isOpened: true } detail)
        {
            if (!equipped && detail.equipButton?.GetComponent<UiRect>() is { } equip && hand.Tap(equip))
            {
                equipped = true;
                Touched("equipping the newest gun");
            }
            else if (hand.Tap(HideoutScreens.CloseDetailName))
                Touched("closing the card");
            return true;
        }
        if (equipped)
            return false;
        var newest = cards
            .panelSections.Where(s => s.familyKey == "gun")
            .SelectMany(s => s.panelItems)
            .Where(i => i.Object.ActiveInHierarchy && !i.isLocked && i.Look == FullScreenPanelItem.CardPanelType.Available)
            .MaxBy(i => i.archeTypeIndex);
        if (newest is null || newest.IsEquipped || newest.icon?.GetComponent<UiRect>() is not { } picture || !hand.Tap(picture))
            return false;
        Touched($"looking at {newest.archeType?.name}");
        return true;
    }

    /// <summary>
    /// At the alarm man, when his station is open and no dead helper waits for the money: longer clocks with
    /// what the crew and the armory left.
    /// On the hint's say-so he comes first for one, and the crew's vendor after him.
    /// </summary>
    private bool Alarm(Transform robber, HideoutManager manager)
    {
        if (sinceTouch < TouchSeconds)
            return true;
        bool first = manager.isAlarmTutorial;
        var then = first ? Step.Crew : Step.Bonus;
        var zone = Zone(UpgradeData.GeneralUpgradeType.alarmUpgrade);
        if (zone?.upgrade is not { collider.Enabled: true } vendor || (revivesDue && !first))
            return Go(then);
        if (!Settled(robber, zone, vendor.IsShown, "alarm man", 20, then))
            return true;
        if (bought < (first ? 1 : MaxBuysPerVendor) && TapOffer(vendor) is { } what)
            return Bought(what);
        return Go(then);
    }

    /// <summary>
    /// Walks into a station's zone until its window shows (or gives up after <paramref name="giveUp"/> seconds and
    /// walks on), then lets the window spring open and deal its cards; true once it may be touched.
    /// </summary>
    private bool Settled(Transform robber, UpgradesShow zone, bool shown, string station, double giveUp, Step then)
    {
        if (!shown)
        {
            Doing = $"walking to the {station}";
            if (inStep > giveUp)
                Go(then);
            else
                Walk(robber, Floor(zone.Transform.Position), 0.5f);
            return false;
        }
        hand.Release();
        cardsShownFor += Time.Delta;
        return cardsShownFor >= 2 * TouchSeconds;
    }

    /// <summary>
    /// The action of a family that money pays for now that a player would take first: a dead helper's revive, then
    /// hires, then the upgrade of the lowest card, since every level costs alike and a crew is as strong as its
    /// weakest. Of the guns, only the one the robber carries or a new one to carry; of the outfits, the one he wears.
    /// </summary>
    private static FullScreenPanelItem? Cheapest(FullScreenUpgrade cards, string family)
    {
        var section = cards.panelSections.FirstOrDefault(s => s.familyKey == family);
        if (section is null)
            return null;
        return section
            .panelItems.Where(i =>
                i.Object.ActiveInHierarchy
                && i.ActionUsable
                && !i.ChargesGems
                && !i.isLocked
                && i.actionButtons[0] is { } b
                && b.Object.ActiveInHierarchy
                && i.currentPrice <= Wallet.Money
                // A gun or an outfit serves only in use: the money goes into the one the robber has on, or a new gun.
                && (family == "helper" || i.IsEquipped || (family == "gun" && i.buttonType == FullScreenPanelItem.ButtonType.Activate))
            )
            .OrderBy(i =>
                i.buttonType switch
                {
                    FullScreenPanelItem.ButtonType.Revive => 0,
                    FullScreenPanelItem.ButtonType.Activate => 1,
                    _ => 2,
                }
            )
            .ThenBy(i => i.currentLevel)
            .ThenBy(i => i.currentPrice)
            .FirstOrDefault();
    }

    /// <summary>
    /// At the bonus door, once it has opened and its vault is free again: into the door's zone, then play. A vault
    /// that asks for a ticket or a video is left for later.
    /// </summary>
    private bool BonusDoor(Transform robber)
    {
        if (sinceTouch < TouchSeconds)
            return true;
        var door = Scenes.FindComponent<BonusData>();
        if (sideTries is null || door is not { unlocked: true, isAvailable: true, started: false } || inStep > 20)
            return Go(Step.Truck);
        if (door.playButton?.GetComponent<UiRect>() is { } play && hand.Tap(play))
        {
            Touched("opening the bonus vault");
            return true;
        }
        Doing = "walking to the bonus door";
        Walk(robber, Floor(door.Transform.Position), 0.5f);
        return true;
    }

    private bool ToTruck(Transform robber, HideoutManager manager)
    {
        if (manager.mapScreen is { ActiveSelf: true })
        {
            hand.Release();
            return Go(Step.Map);
        }
        Doing = "walking to the truck";
        // A hint holds the map shut while a purchase it points at can be made: go and make it.
        if (inStep > 20)
            return Go(manager.isAlarmTutorial ? Step.Alarm : Step.Crew);
        var truck = Scenes.FindComponent<PlayPosition>()!;
        Walk(robber, Floor(truck.Transform.Position), 0.4f);
        return true;
    }

    /// <summary>
    /// On the map: the gang war once it is open, else a side mission on offer that has not been set out on twice from
    /// this building, else the current building; then play.
    /// </summary>
    private bool PickMission(HideoutManager manager)
    {
        hand.Release();
        if (sinceTouch < TouchSeconds)
            return true;
        if (manager.mapInfo is { ActiveSelf: true })
        {
            if (hand.Tap("Button PLAY"))
                Touched("leaving for the mission");
            return true;
        }
        int townIndex = Math.Clamp(manager.townMapIndex, 0, manager.towns.Count - 1);
        var town = manager.towns[townIndex].uiHolder!;
        var zones = town.GetChild(4);
        var missions = town.GetChild(5);
        var building = zones.GetChild(Math.Clamp(manager.ZoneIndex, 0, zones.ChildCount - 1));
        string where = $"in town {townIndex} before building {manager.ZoneIndex}";
        var side = sideTries is null
            ? null
            : Enumerable
                .Range(0, 2)
                .Select(missions.GetChild)
                .FirstOrDefault(m => Open(m) && sideTries.GetValueOrDefault($"{m.Name} {where}") < 2);
        var choice = Open(missions.GetChild(2)) ? missions.GetChild(2) : side ?? building;
        if (choice.Object.GetComponent<UiRect>() is not { } rect || !hand.Tap(rect))
            return true;
        if (choice == side)
            sideTries![$"{side.Name} {where}"] = sideTries.GetValueOrDefault($"{side.Name} {where}") + 1;
        Touched($"choosing {choice.Name}");
        return true;
    }

    /// <summary>Whether a mission's button on the map is shown and takes a tap.</summary>
    private static bool Open(Transform button) =>
        button.Object.ActiveInHierarchy && button.Object.GetComponent<Button>() is { interactable: true };

    /// <summary>
    /// Walks along the path; when the robber has not moved for a moment (a press that landed on a closing window),
    /// the finger is lifted, so that the next push starts the joystick afresh.
    /// </summary>
    private void Walk(Transform robber, Vector3 goal, float within)
    {
        if (WindowInTheWay())
            return;
        if (Vector3.Distance(robber.Position, lastPlace) > 0.2f)
        {
            lastPlace = robber.Position;
            still = 0;
        }
        else if ((still += Time.Delta) > 1.0)
        {
            still = 0;
            hand.Release();
            return;
        }
        hand.WalkTo(robber, goal, within);
    }

    /// <summary>
    /// A window left open over the joystick's place (an older vendor's, once done with it) takes the pushes meant for
    /// the stick: close it, as a person would. True while one is in the way.
    /// </summary>
    private bool WindowInTheWay()
    {
        for (var at = hand.AtStick()?.Transform; at is not null; at = at.Parent)
            if (at.Object.GetComponent<KitWindow>() is { close: { } close })
            {
                hand.Release();
                if (sinceTouch > TouchSeconds && close.GetComponent<UiRect>() is { } rect && hand.Tap(rect))
                    Touched($"closing the {at.Object.Name}");
                return true;
            }
        return false;
    }

    private bool Go(Step next)
    {
        step = next;
        inStep = 0;
        bought = 0;
        cardsShownFor = 0;
        return true;
    }

    private bool Bought(string what)
    {
        bought++;
        Purchases.Add(what);
        Touched($"buying {what}");
        return true;
    }

    private void Touched(string doing)
    {
        Doing = doing;
        sinceTouch = 0;
    }

    private static UpgradesShow? Zone(UpgradeData.GeneralUpgradeType kind) =>
        Scenes
            .AllObjects(includeInactive: true)
            .Select(o => o.GetComponent<UpgradesShow>())
            .FirstOrDefault(z => z?.upgrade?.generalUpgradeType == kind);

    private static Vector3 Floor(Vector3 v) => new(v.X, GameLayers.PeopleHeight, v.Z);
}
