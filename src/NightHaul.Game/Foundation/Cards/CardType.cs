namespace NightHaul.Game;

/// <summary>One archetype that the player owns.</summary>
public sealed record CardType(CardTypeEnum Type, int Index);
