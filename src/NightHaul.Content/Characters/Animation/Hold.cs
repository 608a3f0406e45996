namespace NightHaul.Content.Characters;

/// <summary>What a person's arms are busy with while the legs walk, run or stand.</summary>
public enum Hold
{
    /// <summary>Nothing, or something small in one hand (a baton, a grenade): the arms swing.</summary>
    Bare,

    /// <summary>A pistol held out in the right hand, the left cupping it.</summary>
    Pistol,

    /// <summary>A long gun across the body, the left hand on its handguard.</summary>
    LongGun,

    /// <summary>A riot shield raised on the left forearm.</summary>
    Shield,
}
