namespace NightHaul.Content.Characters;

/// <summary>The shape of a head.</summary>
public enum HeadShape
{
    Round,
    Wide,
    Tall,
    Square,
}
