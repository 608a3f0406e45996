using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>The bonus vault's door: drawn dark while the vault has not been announced, in its own colours once it has.</summary>
public sealed class BonusDoorLook : Component
{
    public bool Unlocked { get; private set; } = true;

    protected override void OnCreate() => HideoutLinks.setBonusDoorUnlocked = SetUnlocked;

    protected override void OnDestroyed()
    {
        if (HideoutLinks.setBonusDoorUnlocked == SetUnlocked)
            HideoutLinks.setBonusDoorUnlocked = null;
    }

    private void SetUnlocked(bool unlocked)
    {
        Unlocked = unlocked;
        foreach (var renderer in Object.GetComponentsInChildren<MeshRenderer>(true))
            renderer.material = unlocked ? Materials.World : Materials.Dead;
    }
}
