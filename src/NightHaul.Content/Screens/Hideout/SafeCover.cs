using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>Shows the safe's screen, its black cover included, only while an opening is on: a closed opening leaves nothing behind.</summary>
public sealed class SafeCover : Component
{
    public required LootPackOpeningPanel panel;
    public required SceneObject title;
    public required SceneObject view;
    public required SceneObject cover;

    protected override void OnStart() => panel.OnPanelCloseEvent.AddListener(Closed, this);

    protected override void OnAfterFrame()
    {
        if (panel.IsOpen && !cover.ActiveSelf)
            cover.SetActive(true);
        if (!panel.IsOpen && !title.ActiveSelf && !view.ActiveSelf)
            Object.SetActive(false);
    }

    private void Closed() => Object.SetActive(false);
}
