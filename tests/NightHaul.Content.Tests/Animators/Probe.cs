/*
 * Each handler hands its own name to Note, which appends it to Heard, so the list keeps arrival
 * order and an event that fires twice leaves two entries.
 */
namespace NightHaul.Content.Tests.Animators;

/// <summary>Counts the animation events that reach the person, with the time each arrived.</summary>
internal sealed class EventProbe : Component
{
    public List<(string name, float at)> Heard { get; } = [];

    public void OnMeleeAttackDoDamage() => Note("OnMeleeAttackDoDamage");

    public void OnMeleeAttackFinishAnimation() => Note("OnMeleeAttackFinishAnimation");

    public void OnRangedAttackDoDamage() => Note("OnRangedAttackDoDamage");

    public void OnRangedAttackAnimationFinish() => Note("OnRangedAttackAnimationFinish");

    public void OnThrowGrenadeDoDamage() => Note("OnThrowGrenadeDoDamage");

    public void OnThrowGrenadeAnimationFinish() => Note("OnThrowGrenadeAnimationFinish");

    public void OnKnockbackAnimationFinish() => Note("OnKnockbackAnimationFinish");

    /// <summary>
    /// The time is narrowed to float, so compare it with a tolerance, not for equality.
    /// </summary>
    private void Note(string name) => Heard.Add((name, (float)Time.Elapsed));
}
