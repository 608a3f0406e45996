using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>Shows the bonus door's panel while the robber stands at the unlocked door, and follows the door's lock.</summary>
public sealed class BonusDoorPanel : Component
{
    public required BonusData rules;
    public required SceneObject panel;
    private int inside;

    protected override void OnTriggerEnter(Collider other) => inside += other.Object.Tag == Tags.Player ? 1 : 0;

    protected override void OnTriggerExit(Collider other) => inside -= other.Object.Tag == Tags.Player ? 1 : 0;

    protected override void OnFrame()
    {
        if (Transform.Parent?.Object.GetComponent<Scenes.Hideout.BonusDoorLook>() is { } look)
            rules.unlocked = look.Unlocked;
        bool shown = inside > 0 && rules.unlocked && !rules.started;
        if (panel.ActiveSelf != shown)
            panel.SetActive(shown);
    }
}
