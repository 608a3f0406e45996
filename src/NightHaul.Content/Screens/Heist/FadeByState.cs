using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>Clears the cover while the fade animator plays "FadeIn" and darkens it while it plays "FadeOut".</summary>
public sealed class FadeByState : Component
{
    public required Animator anim;
    public required KitFade fade;

    /// <summary>Seconds of a full fade; the rules wait half a second after asking for one.</summary>
    public float seconds = 0.45f;

    protected override void OnStart() => fade.Set(1f);

    protected override void OnFrame()
    {
        float target = anim.GetCurrentStateInfo(0).IsName(HeistAnimators.FadeOut) ? 1f : 0f;
        fade.Set(MathX.MoveTowards(fade.Alpha, target, Time.UnscaledDelta / seconds));
    }
}
