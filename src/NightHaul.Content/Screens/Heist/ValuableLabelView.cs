using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// Shows a valuable's label as its gauge stands: faded in while the robber is near, the gauge's fill, helper icons
/// red while too few helpers are free, and a tick once taken, after which it fades away.
/// </summary>
public sealed class ValuableLabelView : Component
{
    public required CanvasGroup group;
    public required KitBar gauge;
    public required Transform icons;

    /// <summary>Seconds a fade in or out takes.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>Canvas units from one helper icon's centre to the next.</summary>
    private const float IconStep = 70f;

    private Valuable? valuable;
    private float shownFor;

    protected override void OnStart() => valuable = GetComponentInParent<Valuable>();

    protected override void OnFrame()
    {
        if (!valuable.Exists())
            return;
        bool taken = valuable.exported;
        bool open = valuable.isVisible && !valuable.unavailable && !taken;
        if (taken)
            shownFor += Time.Delta;
        // A taken valuable keeps its tick a moment, then fades.
        float target = open || (taken && shownFor < 0.8f) ? 1f : 0f;
        group.alpha = MathX.MoveTowards(group.alpha, target, Time.Delta / FadeSeconds);
        gauge.Value = valuable.fillAmount;
        bool enough = ValuablesController.Instance?.IsEnoughHelpers(valuable.helperNeeded, 1) ?? true;
        Color tint = enough ? Color.White : Palette.Danger;
        for (int i = 0; i < icons.ChildCount; i++)
            if (icons.GetChild(i).GetComponent<Image>() is { } image)
                image.color = tint;
        int needed = valuable.helperNeeded;
        for (int i = 0; i < icons.ChildCount; i++)
        {
            var icon = icons.GetChild(i);
            icon.Object.SetActive(i < needed);
            if (icon.GetComponent<UiRect>() is { } rect)
                rect.anchoredPosition = new Vector2((i - (needed - 1) / 2f) * IconStep, 0f);
        }
    }
}
