namespace NightHaul.Game;

/// <summary>
/// The entry object of a scene: at creation it puts the scene's managers into <see cref="GlobalRef"/>, empty
/// fields included, so no slot keeps pointing at a manager of the previous scene.
/// </summary>
public sealed class LogicEntryPoint : Component
{
    public GameController? gameController;
    public PlayerController? playerController;
    public SoundController? soundController;
    public SwipeJoystick? swipeJoystick;
    public CompanionsManager? companionManager;
    public GangWarManager? gangWarManager;
    public BonusManager? bonusManager;

    /// <summary>Not copied: the archetype keepers reach themselves through their own references.</summary>
    public ArcheTypesHolder? archetypes;

    /// <summary>Not copied: the instance is reached through ABTesting.Instance.</summary>
    public ABTesting? ABTesting;
    public IAP_STORE? IAP_store;

    protected override void OnCreate()
    {
        GlobalRef.gameController = gameController;
        GlobalRef.playerController = playerController;
        GlobalRef.soundController = soundController;
        GlobalRef.swipeJoystick = swipeJoystick;
        GlobalRef.companionsManager = companionManager;
        GlobalRef.gangWarManager = gangWarManager;
        GlobalRef.bonusManager = bonusManager;
        GlobalRef.IAPstore = IAP_store;
    }

    protected override void OnStart() => Time.TargetFrameRate = 60;
}
