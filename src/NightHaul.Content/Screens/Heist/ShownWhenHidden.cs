using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>Shows a stand-in exactly while another piece of the window is hidden, so the window never has a hole.</summary>
public sealed class ShownWhenHidden : Component
{
    public required SceneObject watched;
    public required SceneObject target;

    protected override void OnAfterFrame()
    {
        bool show = !watched.ActiveSelf;
        if (target.ActiveSelf != show)
            target.SetActive(show);
    }
}
