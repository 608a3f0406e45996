namespace NightHaul.Game;

/// <summary>The card screen; here only its family enumeration, its behaviour comes with the hideout.</summary>
public sealed partial class FullScreenUpgrade
{
    /// <summary>The three card families; their save-file family keys are "helper", "gun" and "skin".</summary>
    public enum ArcheType_Type
    {
        HELPER = 0,
        GUN = 1,
        SKIN = 2,
    }

    public static string FamilyKey(ArcheType_Type type) =>
        type switch
        {
            ArcheType_Type.HELPER => "helper",
            ArcheType_Type.GUN => "gun",
            _ => "skin",
        };
}
