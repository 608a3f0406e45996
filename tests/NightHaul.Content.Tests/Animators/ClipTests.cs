/*
 * Checks animation clips as data, sampling their curves directly instead of playing them. One test
 * compares value and slope at both ends of each looping clip; the other checks which joint paths
 * the upper-body clips animate.
 */
using NightHaul.Content.Characters;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Tests.Animators;

public sealed class ClipTests
{
    [Fact]
    public void Every_loop_closes_without_a_jump_or_a_kink_at_its_seam()
    {
        var looping = new[] { Hold.Bare, Hold.Pistol, Hold.LongGun, Hold.Shield }
            .SelectMany(h => new[] { Motions.Idle(h), Motions.Walk(h), Motions.Run(h), Motions.Back(h), Motions.Strafe(h, true) })
            .Concat([Motions.HandsUp, Motions.LookAround, Motions.Wave, Motions.SwingLoop]);
        const float step = 1e-4f;

        foreach (var clip in looping)
        {
            Assert.True(clip.Loop, clip.Name);
            foreach (var (path, property, curve) in clip.Curves.Select(c => (c.Path, c.Property, c.Curve)))
            {
                float end = clip.Length;
                string where = $"{clip.Name} {path} {property}";
                Assert.True(MathF.Abs(curve.Evaluate(0f) - curve.Evaluate(end)) < 1e-3f, $"{where} jumps at the seam");
                // Slopes are one-sided, forward from 0 and backward from the end, so no sample
                // falls outside the clip or depends on how a curve wraps.
                float leaving = (curve.Evaluate(step) - curve.Evaluate(0f)) / step,
                    arriving = (curve.Evaluate(end) - curve.Evaluate(end - step)) / step;
                // The allowance grows with speed: a curve that leaves at rest may arrive less than
                // 1 unit/s off, one leaving at 100 units/s less than 1 + 0.02 × 100 = 3.
                Assert.True(
                    MathF.Abs(leaving - arriving) < 1f + 0.02f * MathF.Abs(leaving),
                    $"{where} turns {arriving} → {leaving} /s at the seam"
                );
            }
        }
    }

    [Fact]
    public void Upper_body_clips_leave_the_legs_to_the_layers_below()
    {
        string[] legs = [ClipMaker.PathOf(Joint.Hips), ClipMaker.PathOf(Joint.UpperLegL), ClipMaker.PathOf(Joint.FootR)];
        foreach (var clip in new[] { Motions.Carry, Motions.Kick, Motions.Swing(0, null, null), Motions.Shot(Hold.Pistol, null, null) })
        {
            // Three leg-side paths stand for the lower body here; the mask check below covers each
            // curve.
            Assert.DoesNotContain(clip.Curves, c => legs.Contains(c.Path));
            Assert.All(clip.Curves, c => Assert.True(ClipMaker.UpperMask.Covers(c.Path), c.Path));
        }
    }
}
