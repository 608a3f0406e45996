namespace NightHaul.Game;

/// <summary>The colours of the dot-connecting prototype.</summary>
public enum DotConnectItemType
{
    Green = 0,
    Orange = 1,
    Blue = 2,
    Null = 3,
}
