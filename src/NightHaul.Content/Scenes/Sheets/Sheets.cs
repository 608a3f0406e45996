namespace NightHaul.Content.Scenes;

/// <summary>Build indices of the art sheets: scenes that lay out the art kit for a look at it, not for play.</summary>
public static class Sheets
{
    public const int People = 910;
    public const int Poses = 911;
    public const int Guns = 912;
    public const int Props = 913;
    public const int Effects = 914;
    public const int Portraits = 915;
    public const int Crowd = 916;
}
