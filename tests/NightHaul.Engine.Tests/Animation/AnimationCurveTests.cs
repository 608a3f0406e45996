/*
 * Checks what a curve returns between its keys, on them and beyond its ends, for the different
 * ways of building and wrapping one.
 */
namespace NightHaul.Engine.Tests;

public class AnimationCurveTests
{
    /// <summary>
    /// The linear curve climbs 2 per second up to 4 at 2 s. Looped, 2.5 wraps to 0.5 and gives 1;
    /// in ping-pong, 3 runs back to 1 and gives 2. Easing at a quarter is 3 x 0.0625 - 2 x 0.015625
    /// = 0.15625.
    /// </summary>
    public static TheoryData<string, float, float> Cases =>
        new()
        {
            { "linear middle", 1f, 2f },
            { "linear past the end holds", 3f, 4f },
            { "linear before the start holds", -1f, 0f },
            { "ease in and out at a quarter", 0.25f, 0.15625f },
            { "ease in and out at the middle", 0.5f, 0.5f },
            { "loop wraps", 2.5f, 1f },
            { "ping-pong runs back", 3f, 2f },
            { "steps hold until the next key", 0.99f, 5f },
            { "steps take the next key", 1f, 7f },
            { "smooth passes through its points", 2f, -1f },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EvaluatesKeysTangentsAndWrapModes(string name, float time, float expected)
    {
        // The first word of the case name picks the curve, so renaming a case can change what it
        // tests. Any unknown word falls through to the smooth curve.
        var curve = name.Split(' ')[0] switch
        {
            "linear" => AnimationCurve.Linear(0f, 0f, 2f, 4f),
            "ease" => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            "loop" => new AnimationCurve([.. AnimationCurve.Linear(0f, 0f, 2f, 4f).Keys]) { PostWrap = CurveWrap.Loop },
            "ping-pong" => new AnimationCurve([.. AnimationCurve.Linear(0f, 0f, 2f, 4f).Keys]) { PostWrap = CurveWrap.PingPong },
            "steps" => AnimationCurve.Steps((0f, 5f), (1f, 7f)),
            _ => AnimationCurve.Smooth((0f, 0f), (1f, 3f), (2f, -1f), (3f, 0f)),
        };
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }
}
