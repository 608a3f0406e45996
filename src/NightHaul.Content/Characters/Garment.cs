namespace NightHaul.Content.Characters;

/// <summary>What a body wears over its colours.</summary>
public enum Garment
{
    Plain,
    Striped,
    Suit,
    Vest,
    Coat,
    Apron,
    Tracksuit,
    Uniform,
}
