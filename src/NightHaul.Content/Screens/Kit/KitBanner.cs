using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>A wide ribbon that slides in from the left, grows a little as it lands, holds, and slides out right.</summary>
public sealed class KitBanner : Component
{
    private const float InSeconds = 0.35f;
    private const float OutSeconds = 0.3f;
    private const float Travel = 1400f;

    public required UiRect rect;

    /// <summary>The ribbon, which swells as it lands; the banner's own scale is the screen's to set.</summary>
    public required UiRect band;
    public required Text label;

    /// <summary>Where the banner rests while shown; its rectangle's position when built.</summary>
    private Vector2? rest;

    /// <summary>Shows the banner for a while; with holdSeconds infinite it stays until <see cref="Hide"/>.</summary>
    public void Play(float holdSeconds = 1.5f, string? text = null)
    {
        if (text is not null)
            label.text = text;
        rest ??= rect.anchoredPosition;
        Vector2 at = rest.Value;
        Object.SetActive(true);
        Kit.MotionOf(Object)
            .Play(
                "slide",
                InSeconds,
                t =>
                {
                    float k = KitMotion.EaseOut.Evaluate(t);
                    rect.anchoredPosition = at + new Vector2(-Travel * (1 - k), 0);
                    float s = 1f + 0.12f * KitMotion.Punch.Evaluate(t);
                    band.Transform.LocalScale = new Vector3(s, s, 1);
                },
                () =>
                {
                    if (!float.IsPositiveInfinity(holdSeconds))
                        Kit.MotionOf(Object).Play("hold", holdSeconds, _ => { }, Hide);
                }
            );
    }

    public void Hide()
    {
        if (!Object.ActiveSelf)
            return;
        Vector2 at = rest ?? rect.anchoredPosition;
        var motion = Kit.MotionOf(Object);
        motion.Stop("hold");
        motion.Play(
            "slide",
            OutSeconds,
            t => rect.anchoredPosition = at + new Vector2(Travel * t * t, 0),
            () =>
            {
                rect.anchoredPosition = at;
                Object.SetActive(false);
            }
        );
    }
}
