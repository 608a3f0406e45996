using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>A figure with its icon on a dark pill, as money and gems show at the top of the screen. It bumps when it changes.</summary>
public sealed class KitCounter : Component
{
    public required Text figure;
    public required Image icon;

    /// <summary>The shop's plus, on counters that can be topped up.</summary>
    public KitButton? plus;

    public void Set(string text)
    {
        if (figure.text == text)
            return;
        figure.text = text;
        var rect = figure.GetComponent<UiRect>()!;
        Kit.MotionOf(Object)
            .Play(
                "bump",
                0.25f,
                t =>
                {
                    float s = 1f + 0.18f * KitMotion.Punch.Evaluate(t);
                    rect.Transform.LocalScale = new Vector3(s, s, 1);
                }
            );
    }
}
