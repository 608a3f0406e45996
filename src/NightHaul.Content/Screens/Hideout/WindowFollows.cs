using NightHaul.Engine;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// Keeps a kit window in step with the rule that owns it: it springs open when the rule shows, fades when the rule
/// hides, and a close by the player (its button, a tap beside it) is handed back to the rule. It lives outside the
/// window, so that it keeps watching while the window is away.
/// </summary>
public sealed class WindowFollows : Component
{
    public required KitWindow window;
    public required Func<bool> shown;
    public required Action closed;

    private bool was;

    protected override void OnCreate() => window.onHidden.AddListener(Closed, this);

    protected override void OnAfterFrame()
    {
        bool want = shown();
        if (want && (!was || !window.Object.ActiveSelf))
            window.Show();
        else if (!want && was)
            window.Hide();
        was = want;
    }

    private void Closed()
    {
        if (shown())
            closed();
        was = false;
    }

    /// <summary>A watcher for a window, on an object of its own under an always-live parent.</summary>
    public static void Watch(SceneObject parent, KitWindow window, Func<bool> shown, Action closed) =>
        new SceneObject($"{window.Object.Name} follows", parent.Transform).Add(
            new WindowFollows
            {
                window = window,
                shown = shown,
                closed = closed,
            }
        );
}
