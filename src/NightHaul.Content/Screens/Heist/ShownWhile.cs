using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// Shows a piece of the screen while its animator's flag is set. A banner slides in and out; anything else is
/// simply switched on and off.
/// </summary>
public sealed class ShownWhile : Component
{
    public required Animator anim;
    public required SceneObject target;
    public string flag = HeistAnimators.Show;

    private bool shown;

    protected override void OnStart()
    {
        shown = anim.GetBool(flag);
        target.SetActive(shown);
    }

    protected override void OnFrame()
    {
        bool want = anim.GetBool(flag);
        if (want == shown)
            return;
        shown = want;
        if (target.GetComponent<KitBanner>() is { } banner)
        {
            if (want)
                banner.Play(float.PositiveInfinity);
            else
                banner.Hide();
        }
        else
            target.SetActive(want);
    }
}
