using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Shows the play button only between matches, and the buying hint then too unless a banner is up.</summary>
public sealed class RaftScreenShow : Component
{
    public UI_Manager? ui;
    public SceneObject? play;
    public SceneObject? hint;
    public SceneObject?[] banners = [];

    /// <summary>Set by a lost match: the screen is leaving, so nothing invites another fight.</summary>
    public bool leaving;

    protected override void OnStart() => GlobalEvents.endBattleSuccess.AddListener(success => leaving |= !success, this);

    protected override void OnFrame()
    {
        bool between = ui is { matchStarted: false } && !leaving;
        play?.SetActive(between);
        hint?.SetActive(between && !Array.Exists(banners, b => b is { ActiveSelf: true }));
    }
}
