using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Dresses the enemy kinds with what they carry, so each reads at a glance by its outline too: batons for the
/// melee kinds, a pistol, the marksman's rifle, a machine pistol, a grenade, a riot shield.
/// </summary>
public static class Outfitter
{
    /// <summary>What each agent kind holds, by kind number.</summary>
    private static GunModel[] AgentWeapons =>
        [Armory.Baton, Armory.Baton, Armory.Pistol, Armory.OlderGuns[3], Armory.Grenade, Armory.Baton];

    /// <summary>What each older enemy kind holds: melee, big, gunner, SWAT, final, gangster, boss.</summary>
    private static GunModel[] LegacyWeapons =>
        [Armory.Baton, Armory.Baton, Armory.OlderGuns[4], Armory.Guns[5], Armory.Guns[6], Armory.OlderGuns[1], Armory.Shotgun];

    /// <summary>What an agent of a kind number holds, for the hand that rests on it.</summary>
    public static GunModel AgentWeapon(int kind) => AgentWeapons[kind];

    /// <summary>What an older enemy of a kind number holds.</summary>
    public static GunModel LegacyWeapon(int kind) => LegacyWeapons[kind];

    /// <summary>An agent of a kind number (0 to 5), holding its weapon, standing ready.</summary>
    public static CharacterRig Agent(int kind, Transform? parent = null)
    {
        CharacterRig rig = Armed(Cast.Agents[kind], AgentWeapons[kind], parent);
        if (Cast.Shields(kind))
        {
            rig.TakeShield();
            rig.ApplyPose(Poses.Guard);
        }
        return rig;
    }

    /// <summary>One of the older enemy kinds (0 melee, 1 big, 2 gunner, 3 SWAT, 4 final, 5 gangster, 6 boss), armed.</summary>
    public static CharacterRig LegacyEnemy(int kind, Transform? parent = null) =>
        Armed(Cast.LegacyEnemies[kind], LegacyWeapons[kind], parent);

    /// <summary>Dresses a look as it is played: enemies of both lines armed as their kinds, anyone else as they are.</summary>
    public static CharacterRig AsPlayed(Look look, Transform? parent = null)
    {
        int agent = IndexOf(Cast.Agents, look),
            legacy = IndexOf(Cast.LegacyEnemies, look);
        return agent >= 0 ? Agent(agent, parent)
            : legacy >= 0 ? LegacyEnemy(legacy, parent)
            : Dresser.Dress(look, parent);
    }

    private static int IndexOf(IReadOnlyList<Look> looks, Look look)
    {
        for (int i = 0; i < looks.Count; i++)
            if (ReferenceEquals(looks[i], look))
                return i;
        return -1;
    }

    /// <summary>A person holding a weapon: a long gun at the ready, anything else in a hanging hand.</summary>
    private static CharacterRig Armed(Look look, GunModel weapon, Transform? parent)
    {
        CharacterRig rig = Dresser.Dress(look, parent);
        rig.Hold(weapon);
        rig.ApplyPose(weapon.LongGun ? Poses.IdleArmed : Poses.Idle);
        return rig;
    }
}
