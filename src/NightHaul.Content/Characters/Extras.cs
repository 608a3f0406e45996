namespace NightHaul.Content.Characters;

/// <summary>Small additions to a body; any may be combined.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Sack = 1 << 0,
    Belt = 1 << 1,
    Badge = 1 << 2,
    Tie = 1 << 3,
    Chain = 1 << 4,
    Bandolier = 1 << 5,
    Beard = 1 << 6,
    Moustache = 1 << 7,
    Gloves = 1 << 8,
    Backpack = 1 << 9,
    Pouches = 1 << 10,
    Cape = 1 << 11,
}
