/*
 * EnemyDelux passes in the damage and a direction of length 1 or 0, and the switches decide which
 * reactions play. The knockback layer raised by a hit stays up until the animation's finish event
 * reaches OnKnockBackAnimationFinish, which lowers it again.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>An agent's reaction to a hit: knockback, a colour flash and a floating damage number, each switchable.</summary>
public sealed class EnemyOnTakeDamageEffect : Component
{
    public const string KnockbackTrigger = "ONTAKEDAMAGE";
    public const int KnockbackLayer = 2;

    public float knockBackForce = 0.3f;
    public NavAgent? navMeshAgent;
    public GradualColorLerp? gradualColorLerp;
    public Animator? animator;
    public bool USE_FORCE = true;
    public bool USE_COLORFLASH = true;
    public bool USE_KNOCKBACKANIMATION = true;
    public bool USE_DAMAGE_POPUP = true;

    public void OnTakeDamage(float damage, Vector3 direction)
    {
        if (USE_FORCE)
        {
            // With a force of 0.3, a hit along (0, 0, 1) asks for a spot 0.3 further on z.
            if (navMeshAgent is { IsActiveAndEnabled: true } && direction != Vector3.Zero)
                navMeshAgent.Warp(navMeshAgent.Transform.Position + direction * knockBackForce);
            // Nested under USE_FORCE, so the animation needs both switches on.
            if (USE_KNOCKBACKANIMATION && animator.Exists())
            {
                // Layer 2 exists from three layers up; with fewer, the trigger is still set.
                if (animator.LayerCount > KnockbackLayer)
                    animator.SetLayerWeight(KnockbackLayer, 1f);
                animator.SetTrigger(KnockbackTrigger);
            }
        }
        if (USE_COLORFLASH)
            gradualColorLerp?.StartLerpingColor(false);
        if (USE_DAMAGE_POPUP && DamagePopupPool.instance is { } pool && pool.IsActiveAndEnabled)
            pool.Get().Init(damage, Transform.Position + new Vector3(0f, 3f, 0f));
    }

    public void OnKnockBackAnimationFinish()
    {
        if (USE_KNOCKBACKANIMATION && animator.Exists() && animator.LayerCount > KnockbackLayer)
            animator.SetLayerWeight(KnockbackLayer, 0f);
    }
}
