using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Shows the play button and the buying hint only between matches.</summary>
public sealed class RaftScreenShow : Component
{
    public UI_Manager? ui;
    public SceneObject? play;
    public SceneObject? hint;

    protected override void OnFrame()
    {
        bool between = ui is { matchStarted: false };
        play?.SetActive(between);
        hint?.SetActive(between);
    }
}
