namespace NightHaul.Game;

/// <summary>The worth of a valuable or a money drop; the heist completes it.</summary>
public partial class ValuablesPrice : Component
{
    public double worth;
}
