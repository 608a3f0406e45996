namespace NightHaul.Game;

/// <summary>
/// A level scene's game state and the flags most actors consult: <see cref="isGangWar"/> (authored) and
/// <see cref="levelLoaded"/> (set by the gang-war manager). It also owns the static camera shake.
/// </summary>
public partial class GameController : Component
{
    private static CameraRigShake? _cameraShake;

    public GameState gameState;

    /// <summary>True in the gang-war scene only.</summary>
    public bool isGangWar;
    public CameraRigShake? cameraShake;

    /// <summary>True once the gang-war level object is in place.</summary>
    public bool levelLoaded;

    static GameController() => ProcessState.OnReset(() => _cameraShake = null);

    /// <summary>Shakes the camera rig of the latest level; does nothing before one has started.</summary>
    public static void ShakeCamera(float intensity, float time)
    {
        if (_cameraShake.Exists())
            _cameraShake.ShakeCamera(intensity, time);
    }

    protected override void OnStart()
    {
        gameState = GameState.Menu;
        _cameraShake = cameraShake;
        Time.TargetFrameRate = 60;
    }

    /// <summary>Enters play; named apart from the engine's first-frame call.</summary>
    public void OnStartPlaying() => gameState = GameState.Playing;

    public void OnFinalMoment() => gameState = GameState.FinalMoment;

    public void OnEnd(bool success) => gameState = success ? GameState.EndWin : GameState.EndLose;

    public void LevelCompleted() => gameState = GameState.EndWin;

    public void LevelFailed() => gameState = GameState.EndLose;

    public void SetState(GameState state) => gameState = state;

    /// <summary>Reads the older vendors' levels and the template balance.</summary>
    public void InitGameData()
    {
        if (GlobalRef.upgradesController.Exists())
            GlobalRef.upgradesController.SetFromPrefs();
        GameData.currency = SavedKeys.Money.Get();
    }

    /// <summary>Saves the template balance and shows it on the template heads-up display.</summary>
    public void UpdateMoney()
    {
        SavedKeys.Money.Set(GameData.currency);
        if (GlobalRef.uiUpdateController.Exists())
            GlobalRef.uiUpdateController.UpdateGameCurrencyText();
    }

    public void ReloadScene()
    {
        if (GlobalRef.uiStateController.Exists())
            GlobalRef.uiStateController.ReloadScene();
        else
            Scenes.Load(Scenes.ActiveIndex);
    }
}
