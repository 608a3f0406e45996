namespace NightHaul.Game;

/// <summary>Who takes a valuable: the robber alone, one helper, or several.</summary>
public enum ValuableType
{
    Player = 0,
    SingleHelper = 1,
    MultipleHelpers = 2,
}
