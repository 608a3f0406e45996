/*
 * Routes the player's steps into and out of a trigger zone to the window of one station. The
 * station flags are tested in a fixed order, weapon, helper, then health, and the test
 * configuration picks between the older windows and the full screen one. Enter and Hide make the
 * same choices, so a window added to one needs its match in the other. Hide also runs on
 * closeAllOldShops, without the player leaving.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>A station's trigger zone: stepping in opens the station's window, stepping out closes it.</summary>
public sealed class UpgradesShow : Component
{
    public UpgradeData? upgrade;
    public UpgradeData? helperUpgrading;
    public NewWeaponUpgrading? newWeaponUpgrade;
    public FullScreenUpgrade? fullScreenUpgradeWindow;
    public IAP_STORE? IAP_store;
    public bool isWeaponUpgrade;
    public bool isHelperUpgrade;
    public bool isHealthUpgrade;
    public bool isAlarmUpgrade;
    public SceneObject? exlamationMark;
    public HideoutManager? hideoutManager;
    public SceneObject? helperUpgradingGO;
    public SceneObject? newWeaponUpgradeGO;
    public Text? storeText;

    protected override void OnStart()
    {
        GlobalEvents.closeAllOldShops.AddListener(Hide, this);
        StartRoutine(StartUp());
    }

    private IEnumerator StartUp()
    {
        hideoutManager ??= HideoutManager.Current;
        // The mark waits for the test setup and four more frames before the saved keys are read.
        yield return new WaitUntil(() => ABTesting.Ready);
        yield return new WaitFrames(4);
        // The mark shows only for an alarm station in state 2, past the first map and with no
        // attempts: Map_Fake 1 with Attempt 0 shows it, Attempt 1 hides it.
        if (isAlarmUpgrade && exlamationMark is not null)
            exlamationMark.SetActive(
                HideoutKeys.Station(UpgradeData.GeneralUpgradeType.alarmUpgrade).Get() == 2
                    && SavedKeys.Map_Fake.Get() > 0
                    && SavedKeys.Attempt.Get() == 0
            );
    }

    /// <summary>
    /// Helpers use the full screen window only when archeTypes is on and oldHelpers is off;
    /// otherwise both older helper windows open and close together.
    /// </summary>
    private bool CardsForHelpers => IterationThree.config.archeTypes && !IterationThree.config.oldHelpers;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Enter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            Hide();
    }

    /// <summary>The player steps in.</summary>
    public void Enter()
    {
        var hideout = hideoutManager ?? HideoutManager.Current;
        // While a hint holds the player to a purchase he can make, only that purchase's station answers.
        if (hideout is not null && !isAlarmUpgrade && hideout.AlarmHintHolds())
            return;
        // Reached only when no hint turns the player away, so a refused visit leaves the mark as
        // it was.
        exlamationMark?.SetActive(false);
        if (isWeaponUpgrade)
        {
            if (IterationThree.config.archeTypes)
                fullScreenUpgradeWindow?.Show();
            else
                newWeaponUpgrade?.Show();
        }
        else if (isHelperUpgrade)
        {
            if (CardsForHelpers)
                fullScreenUpgradeWindow?.Show();
            else
            {
                helperUpgrading?.Show();
                upgrade?.Show();
            }
        }
        else if (isHealthUpgrade && IterationThree.config.archeTypes)
            (IAP_store ?? GlobalRef.IAPstore)?.Show();
        else
            upgrade?.Show();
    }

    /// <summary>The player steps out; the gem shop stays open.</summary>
    public void Hide()
    {
        // Has no hint check, unlike Enter, so a window already open can still be closed while a
        // hint holds.
        if (isWeaponUpgrade)
        {
            if (IterationThree.config.archeTypes)
                fullScreenUpgradeWindow?.Hide();
            else
                newWeaponUpgrade?.Hide();
        }
        else if (isHelperUpgrade)
        {
            if (CardsForHelpers)
                fullScreenUpgradeWindow?.Hide();
            else
            {
                helperUpgrading?.Hide();
                upgrade?.Hide();
            }
        }
        else
            upgrade?.Hide();
    }
}
