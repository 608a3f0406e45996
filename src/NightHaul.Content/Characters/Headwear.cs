namespace NightHaul.Content.Characters;

/// <summary>What sits on a head: hair, a hat or a helmet.</summary>
public enum Headwear
{
    Bald,
    ShortHair,
    SpikyHair,
    Bun,
    Ponytail,
    Mohawk,
    Afro,
    Beanie,
    PoliceCap,
    SwatHelmet,
    BossHat,
    Bandana,
    Hood,
    Cap,
    Beret,
    CombatHelmet,
}
