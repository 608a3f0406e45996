/*
 * Flies a pooled grenade along an arc, rolls it on, and explodes it when the fuse runs out. Init
 * sets the path and makes it live; OnFrame then derives flight, roll and fuse from the one clock
 * t0. Explode hides the indicators, applies Blast and returns the grenade to its pool, where live
 * is cleared until the next Init.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The grenade of the newer grenadiers: an arc to the target point, a roll to a stop, a growing fuse ring, then a
/// blast that hurts every helper and the robber inside its radius, except helpers carrying a painting or statue.
/// </summary>
public partial class GrenadeDelux : Component, IPoolable
{
    public float damage;
    public float moveSpeed;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public Vector3 moveDirection;
    public Transform? grenadeModel;
    public SceneObject? grenadeDamageRangeIndicator;
    public SceneObject? grenadeExplosionTimeIndicator;
    /// <summary>
    /// Used as a diameter: the indicators scale to 4, while Blast searches a radius of 2.
    /// </summary>
    public float damageRange = 4f;
    public float explosionTime = 3f;
    public Vector3 rotationVector = new(0f, 0f, 10f);
    public float maxThrowHeight = 2f;
    public float maxRollingSpeed = 0.5f;
    public LayerMask damageTakersLayer = LayerMask.Everything;
    public GradualRotate? _gradualRotateGrenade;
    public float t0;
    public float arrivalTime;
    private bool live;

    public void Init(float damage, float moveSpeed, Vector3 spawnPoint, Vector3 targetPoint)
    {
        this.damage = damage;
        this.moveSpeed = moveSpeed;
        startPosition = spawnPoint;
        targetPosition = targetPoint;
        Transform.Position = spawnPoint;
        // Flattened but not normalised, so a longer throw also rolls faster.
        moveDirection = new Vector3(targetPoint.X - spawnPoint.X, 0f, targetPoint.Z - spawnPoint.Z);
        if (grenadeDamageRangeIndicator.Exists())
            grenadeDamageRangeIndicator.Transform.LocalScale = Vector3.One * damageRange;
        t0 = 0f;
        // Without a positive speed the arrival time is 0, which OnFrame treats as landed: the
        // grenade rolls from its spawn point.
        arrivalTime = moveSpeed > 0f ? Vector3.Distance(spawnPoint, targetPoint) / moveSpeed : 0f;
        live = true;
        _gradualRotateGrenade?.StartScalling(false, false);
    }

    protected override void OnFrame()
    {
        if (!live)
            return;
        grenadeModel?.Rotate(rotationVector);
        float p = arrivalTime > 0f ? t0 / arrivalTime : 1f;
        // The sine lifts the straight path into an arc: nothing at the start, the full 2 units at
        // p = 0.5, and back to nothing at the end.
        if (p < 1f)
            Transform.Position =
                Vector3.Lerp(startPosition, targetPosition, p) + new Vector3(0f, MathF.Sin(p * MathF.PI) * maxThrowHeight, 0f);
        if (grenadeExplosionTimeIndicator.Exists())
            grenadeExplosionTimeIndicator.Transform.LocalScale = Vector3.One * damageRange * MathX.Clamp01(t0 / explosionTime);
        if (p >= 1f)
        {
            Fight.Show(grenadeDamageRangeIndicator, true);
            // The roll slows to zero as the fuse ends. A 6-unit throw at speed 6 lands at 1 s,
            // where the factor is 0.5 * (1 - 1/3) = 0.33, so it moves at about 2 units a second.
            float speed = maxRollingSpeed * MathF.Max(0f, 1f - t0 / explosionTime);
            Transform.Position += moveDirection * Time.Delta * speed;
        }
        // The fuse runs from the throw, not from the landing, so a flight longer than
        // explosionTime ends in an explosion in the air.
        t0 += Time.Delta;
        if (t0 >= explosionTime)
            Explode();
    }

    private void Explode()
    {
        live = false;
        Fight.Show(grenadeDamageRangeIndicator, false);
        if (grenadeExplosionTimeIndicator.Exists())
            grenadeExplosionTimeIndicator.Transform.LocalScale = Vector3.Zero;
        Fight.Particles(TypeOfParticleToEmit.GrenadeExplosion, Transform.Position, Vector3.Zero);
        Fight.Play(SoundController.SoundType.Explosion);
        // Blast measures from the current position, so it runs before the grenade goes back to the
        // pool.
        Blast();
        GrenadeDeluxPool.instance?.ReturnToPool(this);
    }

    /// <summary>Everyone inside the radius, once each, whichever of their colliders the sphere touched.</summary>
    public void Blast()
    {
        // One body may have several colliders in the sphere; the set holds the owning component,
        // so each is hurt once.
        var hurt = new HashSet<Component>();
        foreach (var c in Physics.OverlapSphere(Transform.Position, damageRange / 2f, damageTakersLayer, QueryTriggers.Collide))
        {
            if (c.GetComponentInParent<CompanionHealth>() is { } helper)
            {
                var brain = helper.GetComponent<CompanionMovement>();
                // A helper carrying loot is passed over before being added to the set.
                if (brain is { carryingPainting: true } or { carryingStatue: true } || !hurt.Add(helper))
                    continue;
                // Helpers lose the grenade's own damage figure, while the robber's hit below takes
                // no figure.
                helper.TakeDamageBullet(damage);
            }
            else if (c.GetComponentInParent<PlayerController>() is { } robber && hurt.Add(robber))
                robber.TakeDamage();
        }
    }

    public void onExitPool() => Object.SetActive(true);

    public void onEnterPool()
    {
        live = false;
        StopAllRoutines();
        Object.SetActive(false);
    }
}
