using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A window over a dimmed screen. It springs open when shown and fades away when hidden; the close button and a tap
/// on the dimmer hide it. Both movements run on real time, so a paused game's windows open too.
/// </summary>
public sealed class KitWindow : Component
{
    public const float OpenSeconds = 0.38f;
    public const float CloseSeconds = 0.18f;

    public required CanvasGroup group;

    /// <summary>The panel that springs; its rectangle places the window on the screen.</summary>
    public required UiRect panel;

    /// <summary>Where the screen puts its own pieces: the panel inside its rim and below the title.</summary>
    public required UiRect content;
    public required Text title;
    public KitButton? close;

    /// <summary>Whether a tap on the dimmed screen around the window hides it.</summary>
    public bool closeOnDimmer = true;

    public GameEvent onHidden = new("hidden");

    public bool IsShown => Object.ActiveSelf && !hiding;

    private bool hiding;

    public void Show()
    {
        hiding = false;
        Object.SetActive(true);
        group.interactable = true;
        Kit.MotionOf(Object)
            .Play(
                "open",
                OpenSeconds,
                t =>
                {
                    float s = KitMotion.SpringOpen.Evaluate(t);
                    panel.Transform.LocalScale = new Vector3(s, s, 1);
                    group.alpha = MathX.Clamp01(t * 3f);
                }
            );
    }

    public void Hide()
    {
        if (!Object.ActiveSelf || hiding)
            return;
        hiding = true;
        group.interactable = false;
        Kit.MotionOf(Object)
            .Play(
                "open",
                CloseSeconds,
                t =>
                {
                    float s = 1f - 0.08f * t;
                    panel.Transform.LocalScale = new Vector3(s, s, 1);
                    group.alpha = 1f - t;
                },
                () =>
                {
                    hiding = false;
                    Object.SetActive(false);
                    onHidden.Invoke();
                }
            );
    }

    protected override void OnCreate()
    {
        close?.onClick.AddListener(Hide, this);
    }

    /// <summary>Called by the dimmer behind the window.</summary>
    internal void DimmerTapped()
    {
        if (closeOnDimmer)
            Hide();
    }
}
