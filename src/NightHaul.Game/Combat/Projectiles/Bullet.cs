namespace NightHaul.Game;

/// <summary>The tracer of the robber's and the helpers' shots, aimed at the target's chest.</summary>
public partial class Bullet : Tracer
{
    protected override float AimHeight => 0.5f;

    protected override void BackToPool() => BulletPool.instance?.ReturnToPool(this);
}
