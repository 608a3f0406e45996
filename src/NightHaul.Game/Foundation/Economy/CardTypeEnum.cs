namespace NightHaul.Game;

/// <summary>The three card families, in the order of the archetype families; the names appear in saved keys.</summary>
public enum CardTypeEnum
{
    HELPER = 0,
    GUN = 1,
    SKIN = 2,
}
