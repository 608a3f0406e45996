namespace NightHaul.Game;

/// <summary>The collider of a shootable target: the robber aims at it and its hits go on to the target.</summary>
public sealed class ShootableCollision : Component
{
    public Shootable? shootableScript;
    public Transform? shootableTransform;

    public void OnTakeDamage(float dmg) => shootableScript?.OnTakeDamage(dmg);
}
