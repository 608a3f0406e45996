using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The straight bullet of the newer ranged enemies: a helper on its side's free list loses a fixed 0.2, the robber
/// takes a one-point hit, and walls stop it. Unspent, it goes back to its pool after 5 s.
/// </summary>
public partial class BulletDelux : Component, IPoolable
{
    /// <summary>What a bullet takes from a helper, whatever its own damage figure.</summary>
    public const float HelperHit = 0.2f;
    public const float LifeSeconds = 5f;

    public float damage;
    public float moveSpeed;
    public Vector3 moveDirection;
    public float flight;
    private bool flying;

    public void Init(float damage, float moveSpeed, Vector3 spawnPoint, Vector3 direction)
    {
        this.damage = damage;
        this.moveSpeed = moveSpeed;
        moveDirection = direction;
        Transform.Position = spawnPoint;
        flight = 0f;
        flying = true;
    }

    protected override void OnFrame()
    {
        if (!flying)
            return;
        Transform.Position += moveDirection * moveSpeed * Time.Delta;
        flight += Time.Delta;
        if (flight > LifeSeconds)
            Back();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!flying)
            return;
        bool wall = other.Layer == Layers.NameToLayer("Wall");
        if (other.Tag != Tags.Companion && other.Tag != Tags.Player && !wall)
            return;
        Fight.Particles(TypeOfParticleToEmit.BulletHit, Transform.Position, Vector3.Zero);
        Back();
        if (other.Tag == Tags.Companion)
        {
            var helper = other.GetComponentInParent<CompanionHealth>();
            if (helper.Exists() && CompanionsManager.MayHurt(helper.Object))
                helper.TakeDamageBullet(HelperHit);
        }
        else if (other.Tag == Tags.Player)
            other.GetComponentInParent<PlayerController>()?.TakeDamage();
    }

    private void Back()
    {
        flying = false;
        BulletDeluxPool.instance?.ReturnToPool(this);
    }

    public void onExitPool() => Object.SetActive(true);

    public void onEnterPool()
    {
        flying = false;
        StopAllRoutines();
        Object.SetActive(false);
    }
}
