namespace NightHaul.Content.Levels;

/// <summary>The three things a building holds to be stolen.</summary>
public enum ValuableKind
{
    Painting,
    Statue,
    Loot,
}
