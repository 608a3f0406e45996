namespace NightHaul.Game;

/// <summary>The trigger zone at the truck that opens the town map.</summary>
public sealed class PlayPosition : Component
{
    public Animator? playButton;
    public HideoutManager? hideoutManager;

    protected override void OnStart() =>
        hideoutManager ??= Scenes.Find(HideoutManager.ObjectName)?.GetComponent<HideoutManager>() ?? HideoutManager.Current;

#if DEBUG
    /// <summary>The developer's key M opens the map directly.</summary>
    protected override void OnFrame()
    {
        if (World.Current.Input.WentDown(Key.M))
            hideoutManager?.OpenMap();
    }
#endif

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Enter();
    }

    /// <summary>The player steps in: the map opens unless a hint still holds him to a purchase he can make.</summary>
    public void Enter()
    {
        if (hideoutManager is null || hideoutManager.MapLockedByHint())
            return;
        hideoutManager.OpenMap();
        VibrationsController.VibrateTiny();
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.OpenMap);
    }
}
