namespace NightHaul.Game;

/// <summary>Something the robber can shoot down, hit by hit.</summary>
public abstract class Shootable : Component
{
    public int StartHealth;
    public int CurrHealth;

    public abstract void OnTakeDamage(float dmg);

    public abstract void OnDie();
}
