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

    protected override void OnFrame()
    {
        bool between = ui is { matchStarted: false };
        play?.SetActive(between);
        hint?.SetActive(between && !Array.Exists(banners, b => b is { ActiveSelf: true }));
    }
}
