using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// The bonus vault's door: drawn dark and shut while the vault has not been announced, in its own colours once it
/// has; its panel comes up while the robber stands before an open door.
/// </summary>
public sealed class BonusDoorLook : Component
{
    public required BonusData door;
    public required SceneObject panel;
    public required SceneObject pad;

    protected override void OnCreate() => HideoutLinks.setBonusDoorUnlocked = SetUnlocked;

    protected override void OnDestroyed()
    {
        if (HideoutLinks.setBonusDoorUnlocked == SetUnlocked)
            HideoutLinks.setBonusDoorUnlocked = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player && door.unlocked)
            panel.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            panel.SetActive(false);
    }

    private void SetUnlocked(bool unlocked)
    {
        door.unlocked = unlocked;
        foreach (var renderer in door.Object.Transform.Parent!.Object.GetComponentsInChildren<MeshRenderer>(true))
            if (renderer.Object != pad)
                renderer.material = unlocked ? Materials.World : Materials.Dead;
    }
}
