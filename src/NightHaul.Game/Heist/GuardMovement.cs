namespace NightHaul.Game;

/// <summary>A guard of the quiet levels; its behaviour comes with the guards.</summary>
public partial class GuardMovement : Component
{
    public bool dead;

    public void Die() => dead = true;
}
