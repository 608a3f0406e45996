namespace NightHaul.Content.Characters;

/// <summary>Who a character stands with, which sets its outline.</summary>
public enum Side
{
    Crew,
    Enemy,
    Neutral,
}
