namespace NightHaul.Content.Levels;

/// <summary>The four ways a thing in a plan can face; plans have north at the top.</summary>
public enum Facing
{
    South,
    West,
    North,
    East,
}
