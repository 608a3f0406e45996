using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>A short message that springs up, stays for a while and fades; a new one replaces the one showing.</summary>
public sealed class KitMessage : Component
{
    public const float ShownSeconds = 1.6f;

    public required CanvasGroup group;

    /// <summary>The frame and what is on it, which spring up; the message's own scale is the screen's to set.</summary>
    public required UiRect body;
    public required Text text;
    public required Image icon;

    /// <summary>Shows a message for a while; with seconds infinite it stays until shown again or hidden.</summary>
    public void Show(string message, Icon symbol = Icon.Info, float seconds = ShownSeconds)
    {
        text.text = message;
        icon.sprite = Icons.Get(symbol, 112);
        Object.SetActive(true);
        group.alpha = 1f;
        var motion = Kit.MotionOf(Object);
        motion.Stop("stay");
        motion.Play(
            "show",
            0.3f,
            t =>
            {
                float s = KitMotion.SpringOpen.Evaluate(t);
                body.Transform.LocalScale = new Vector3(s, s, 1);
            },
            () =>
            {
                if (!float.IsPositiveInfinity(seconds))
                    motion.Play("stay", seconds, _ => { }, Hide);
            }
        );
    }

    public void Hide()
    {
        if (Object.ActiveSelf)
            Kit.MotionOf(Object).Play("show", 0.4f, t => group.alpha = 1f - t, () => Object.SetActive(false));
    }
}
