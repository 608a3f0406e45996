using NightHaul.Engine;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>The result window springs open when its mission switches it on.</summary>
public sealed class ResultWindowOpens : Component
{
    public required KitWindow window;
    private bool opened;

    protected override void OnEnable()
    {
        if (opened)
            return;
        opened = true;
        window.Show();
    }
}
