using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Brings the arms forward while the hands are on a load. The rules only move the hands' targets (onto a painting
/// or a statue and back onto the gun); this eases the carrying layer in while the left hand is on anything but the
/// gun, so the elbows bend under the load instead of reaching from a gun hold.
/// </summary>
public sealed class CarryArms : Component
{
    public required Animator animator;
    public required HandIK hands;

    /// <summary>The left hand's target while it holds the gun.</summary>
    public Transform? gunTarget;

    public int layer;

    /// <summary>Seconds to bring the arms fully forward or back.</summary>
    public float ease = 0.25f;

    protected override void OnAfterFrame()
    {
        var target = hands.left?.target;
        bool carrying = hands.positionWeight > 0f && target is not null && !target.IsDestroyed && target != gunTarget;
        float weight = animator.GetLayerWeight(layer);
        float goal = carrying ? 1f : 0f;
        if (weight != goal)
            animator.SetLayerWeight(layer, MathX.MoveTowards(weight, goal, Time.Delta / ease));
    }
}
