using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// Draws a world bar from the two fills its slider writes into the bar's material: the current fill, and the
/// trailing fill that catches up with it, shown as a pale strip behind. Both strips grow from the left end.
/// </summary>
public sealed class BarFill : Component
{
    public required MeshRenderer fill;
    public required Transform fillStrip;
    public required Transform trailStrip;

    protected override void OnAfterFrame()
    {
        Set(fillStrip, fill.material.GetFloat(WorldSpaceSlider.CurrentHealth, 1f));
        Set(trailStrip, fill.material.GetFloat(WorldSpaceSlider.PreviousHealth, 1f));
    }

    private static void Set(Transform strip, float amount)
    {
        float x = MathX.Clamp01(amount);
        strip.LocalScale = new Vector3(x, 1f, 1f);
    }
}
