using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// Dresses the hideout's robber as the cards say: the equipped skin and the equipped gun, changed at once when the
/// card screen equips another.
/// </summary>
public sealed class HideoutRobberLook : Component
{
    public required Transform holder;
    public required HideoutWalker walker;
    public required CharacterRig rig;

    private int skin;
    private int gun;

    protected override void OnCreate()
    {
        HideoutLinks.showGun = ShowGun;
        HideoutLinks.showSkin = ShowSkin;
        skin = Math.Clamp(SavedKeys.Equipped_skin.Get(), 0, Cast.Skins.Count - 1);
        gun = Math.Clamp(SavedKeys.Equipped_gun.Get(), 0, Armory.Guns.Count - 1);
        if (skin != 0)
            Redress();
        else
            rig.Hold(Armory.Guns[gun]);
    }

    protected override void OnDestroyed()
    {
        HideoutLinks.showGun = null;
        HideoutLinks.showSkin = null;
    }

    private void ShowGun(int slot)
    {
        gun = Math.Clamp(slot, 0, Armory.Guns.Count - 1);
        // The new gun is made in the robber's hand, which is in the scene already.
        rig.Hold(Armory.Guns[gun]);
    }

    private void ShowSkin(int slot)
    {
        skin = Math.Clamp(slot, 0, Cast.Skins.Count - 1);
        Redress();
    }

    private void Redress()
    {
        var old = rig.Object;
        rig = Dresser.Dress(Cast.Skins[skin]);
        rig.Hold(Armory.Guns[gun]);
        walker.animator = Locomotion.For(rig);
        Engine.Scenes.Spawn(rig.Object, holder);
        rig.Object.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        rig.Object.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        old.Destroy();
    }
}
