using System.Numerics;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

public static partial class HideoutScene
{
    /// <summary>
    /// The hideout's controller with everything it drives: the stations in the order it opens them, the town map and
    /// its mission panel, the counters, the warehouse entry with its safes and new-items popup.
    /// </summary>
    private static HideoutManager Manager(HideoutScreens hud, Stations stations, HideoutWalker walker)
    {
        var o = new SceneObject(HideoutManager.ObjectName);
        var map = hud.map;
        var info = map.info;
        var entry = o.Add(new OnEnterWarehouse { itemsRecievedPopUp = hud.newItems });
        hud.newItems.Object.SetActive(false);
        var manager = o.Add(
            new HideoutManager
            {
                upgrades = [stations.crew, stations.armory, stations.shop, stations.alarm],
                alarmShop = stations.alarm.shop,
                mapScreen = map.screen,
                towns = map.towns,
                townsHolder = map.townsHolder,
                levels = Levels(),
                assassinationLevelIcon = Icons.Get(Icon.Target, 220),
                laserLevelIcon = Icons.Get(Icon.Laser, 220),
                gangWarIcon = Icons.Get(Icon.Sword, 220),
                currentTownName = map.townName,
                lvlText = map.level,
                xpText = map.xp,
                xpSlider = map.xpSlider,
                newTownShow = map.newTown,
                newTownName = map.newTownName,
                mapInfo = info.panel,
                mapNameForMap = info.name,
                missionTypeText = info.kind,
                modeInfoText = info.description,
                xpRewardText = info.xpReward,
                mapIconForMap = info.icon,
                xpRewardUI = info.xpBadge,
                plusHelper = info.helperBadge,
                ticketReward = info.ticketBadge,
                gemsReward = info.gemsBadge,
                gangWarInfo = info.gangWarInfo,
                safeReward = info.safeReward,
                mainMapProgress = info.progress,
                mainMapProgressText = info.progressText,
                mainMapProgressHolder = info.progressHolder,
                gemsText = hud.gems.figure,
                skipItsText = hud.tickets.figure,
                gemsTopPanel = hud.gems.Object,
                skipItsTopPanel = hud.tickets.Object,
                blackScreen = hud.safeCover,
                fade = hud.fade,
                // A station not yet open stands in the dark.
                darkMaterial = new Material("Locked station") { Color = Color.Hex("#3b3853") },
                onEnterWarehouseScript = entry,
                IAP_StoreButton = hud.gems.plus!.Object,
                // A game built without its tutorial lets a first run start here, as a test build does.
                isTesting = !World.Current.Catalog.TryGet(SceneIndex.Tutorial, out _),
            }
        );
        foreach (var zone in (UpgradesShow[])[stations.crewZone, stations.armoryZone, stations.shopZone, stations.alarmZone])
        {
            zone.hideoutManager = manager;
            zone.fullScreenUpgradeWindow = hud.cards;
            zone.IAP_store = hud.shop;
        }
        stations.armoryZone.newWeaponUpgrade = hud.GunVendor();
        stations.crewZone.isHelperUpgrade = true;
        stations.armoryZone.isWeaponUpgrade = true;
        stations.shopZone.isHealthUpgrade = true;
        stations.alarmZone.isAlarmUpgrade = true;
        foreach (var station in (UpgradeData[])[stations.crew, stations.armory, stations.shop, stations.alarm])
            station.hideoutManager = manager;
        hud.Vendor(stations.crew, "hideout_vendor_crew");
        hud.Vendor(stations.armory, "hideout_vendor_armory");
        hud.Vendor(stations.shop, "hideout_vendor_health");
        hud.Vendor(stations.alarm, "hideout_vendor_alarm");
        o.Add(
            new StationFamilies
            {
                tabs = hud.cardTabs,
                armory = stations.armoryZone,
                crew = stations.crewZone,
                robber = walker.Object.Transform,
            }
        );
        // The hints, in the order the rules number them: the first hire, then the truck, then the alarm station.
        Component[] hinted = [stations.crewZone, stations.truckZone, stations.alarmZone];
        string[] hints = ["hire", "truck", "alarm"];
        manager.arrows = new Animator?[hinted.Length];
        for (int i = 0; i < hinted.Length; i++)
        {
            var hint = Heist.TutorialScene.Pointer($"Hint {hints[i]}", [hinted[i].Transform]);
            hint.Transform.SetParent(o.Transform);
            manager.arrows[i] = hint.GetComponent<Animator>();
        }
        stations.truckZone.hideoutManager = manager;
#if DEBUG
        DeveloperShortcuts(hud, manager);
#endif
        manager.rateScreen = hud.rating.screen;
        hud.rating.rate.onClick.AddListener(() => manager.Rated(true), manager);
        hud.rating.later.onClick.AddListener(() => manager.Rated(false), manager);
        map.close.onClick.AddListener(() => manager.CloseMap(true), manager);
        info.play.onClick.AddListener(manager.PlayFromMap, manager);
        info.close.onClick.AddListener(
            () =>
            {
                manager.CloseMapInfo();
                info.panel.SetActive(false);
            },
            manager
        );
        return manager;
    }

#if DEBUG
    /// <summary>
    /// A developer's build only: taps on the money counter open the gun and health stations, and a button under the
    /// counters clears the preferences.
    /// </summary>
    private static void DeveloperShortcuts(HideoutScreens hud, HideoutManager manager)
    {
        var pill = hud.money.Object.Transform.Find("Pill")!.Object.GetComponent<Image>()!;
        pill.raycastTarget = true;
        pill.Object.Add(new Button()).onClick.AddListener(manager.ClickOnMoney, manager);
        var reset = Kit.Put(Kit.Button("RESET", Tone.Danger, new Vector2(220, 90)), hud.canvas, new Vector2(1, 1), new Vector2(-140, -420));
        reset.onClick.AddListener(manager.ResetProgress, manager);
    }
#endif

    /// <summary>The map's buildings, each with the front its mission panel shows, as its button on the map.</summary>
    private static List<HideoutManager.LevelInfo> Levels()
    {
        var levels = HideoutTowns.Levels();
        for (int i = 0; i < levels.Count; i++)
            levels[i].icon = TownMapArt.Building(i);
        return levels;
    }
}
