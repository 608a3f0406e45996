namespace NightHaul.Game;

/// <summary>
/// The managers of the scene that is loaded now, filled by its entry object at creation. A slot may point at an
/// object of an unloaded scene until the next entry object overwrites it; readers test it with Exists().
/// </summary>
public static class GlobalRef
{
    public static GameController? gameController;
    public static PlayerController? playerController;

    /// <summary>Nothing fills this slot.</summary>
    public static PlayerAnimation? playerAnimation;

    /// <summary>Nothing fills this slot.</summary>
    public static VirtualCamera? virtualCamera;
    public static SoundController? soundController;
    public static SwipeJoystick? swipeJoystick;
    public static CompanionsManager? companionsManager;

    /// <summary>Nothing fills this slot; its readers skip the step that needs it.</summary>
    public static UI_UpdateController? uiUpdateController;

    /// <summary>Nothing fills this slot.</summary>
    public static UI_StateController? uiStateController;

    /// <summary>Nothing fills this slot; its readers skip the step that needs it.</summary>
    public static UpgradesController? upgradesController;
    public static GangWarManager? gangWarManager;
    public static BonusManager? bonusManager;
    public static IAP_STORE? IAPstore;

    /// <summary>Money spent since the last mission end, reported as "moneySpent" and saved as "MoneySpent".</summary>
    public static double a_moneySpent;

    static GlobalRef() => ProcessState.OnReset(Clear);

    /// <summary>Zeroes the spent money in memory and on disk, as every sender of a game-finished report does.</summary>
    public static void ResetMoneySpent()
    {
        a_moneySpent = 0;
        SavedKeys.MoneySpent.Set(0);
    }

    private static void Clear()
    {
        gameController = null;
        playerController = null;
        playerAnimation = null;
        virtualCamera = null;
        soundController = null;
        swipeJoystick = null;
        companionsManager = null;
        uiUpdateController = null;
        uiStateController = null;
        upgradesController = null;
        gangWarManager = null;
        bonusManager = null;
        IAPstore = null;
        a_moneySpent = 0;
    }
}
