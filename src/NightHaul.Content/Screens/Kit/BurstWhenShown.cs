using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Plays a burst once, as soon as any of the watched objects shows: a result window's confetti goes off when its
/// header of a win is switched on. It plays again the next time one shows after all were hidden.
/// </summary>
public sealed class BurstWhenShown : Component
{
    public required KitBurst burst;
    public required SceneObject[] watched;

    private bool played;

    protected override void OnFrame()
    {
        bool shown = Array.Exists(watched, w => w.ActiveInHierarchy);
        if (shown && !played)
            burst.Play();
        played = shown;
    }

    protected override void OnDisable() => played = false;
}
