namespace NightHaul.Game;

/// <summary>An unpooled homing object that switches itself off when it reaches its target.</summary>
public sealed class Projectile : Component
{
    public Transform? target;
    public float speed = 10f;

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            Object.SetActive(false);
            return;
        }
        Transform.LookAt(target);
        Transform.Position += Transform.Forward * speed * Time.Delta;
        if (System.Numerics.Vector3.Distance(Transform.Position, target.Position) <= 0.4f)
            Object.SetActive(false);
    }
}
