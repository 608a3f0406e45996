using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Dresses the enemy kinds with what they carry, so each reads at a glance by its outline too: batons for the
/// melee kinds, a pistol, a machine pistol, a grenade, a riot shield.
/// </summary>
public static class Outfitter
{
    /// <summary>An agent of a kind number (0 to 5), holding its weapon, standing ready.</summary>
    public static CharacterRig Agent(int kind, Transform? parent = null)
    {
        CharacterRig rig = Dresser.Dress(Cast.Agents[kind], parent);
        switch (kind)
        {
            case 2:
                rig.Hold(Armory.Pistol);
                break;
            case 3:
                rig.Hold(Armory.OlderGuns[3]);
                break;
            case 4:
                rig.HoldItem("Grenade", Armory.Grenade);
                break;
            default:
                rig.HoldItem("Baton", Armory.Baton);
                break;
        }
        if (Cast.Shields(kind))
            rig.TakeShield();
        rig.ApplyPose(Cast.Shields(kind) ? Poses.Guard : Poses.Idle);
        return rig;
    }

    /// <summary>
    /// One of the older enemy kinds (0 melee, 1 big, 2 gunner, 3 SWAT, 4 final, 5 gangster, 6 boss) with its
    /// weapon in hand.
    /// </summary>
    public static CharacterRig LegacyEnemy(int kind, Transform? parent = null)
    {
        CharacterRig rig = Dresser.Dress(Cast.LegacyEnemies[kind], parent);
        switch (kind)
        {
            case 0:
            case 1:
                rig.HoldItem("Baton", Armory.Baton);
                break;
            case 2:
                rig.Hold(Armory.Pistol);
                break;
            case 3:
                rig.Hold(Armory.Guns[5]);
                break;
            case 4:
                rig.Hold(Armory.Guns[6]);
                break;
            case 5:
                rig.Hold(Armory.OlderGuns[1]);
                break;
            default:
                rig.Hold(Armory.Shotgun);
                break;
        }
        rig.ApplyPose(rig.gun?.Name == "Baton" ? Poses.Idle : Poses.IdleArmed);
        return rig;
    }
}
