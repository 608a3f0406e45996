namespace NightHaul.Content.Characters;

/// <summary>The bones of the one character rig, in palette order; a parent always comes before its children.</summary>
public enum Joint
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    UpperArmL,
    LowerArmL,
    HandL,
    UpperArmR,
    LowerArmR,
    HandR,
    UpperLegL,
    LowerLegL,
    FootL,
    UpperLegR,
    LowerLegR,
    FootR,

    /// <summary>Where a gun's grip sits in the right hand.</summary>
    Grip,

    /// <summary>The held gun's muzzle; moved to each gun's own muzzle when it is put in the hand.</summary>
    Muzzle,
}
