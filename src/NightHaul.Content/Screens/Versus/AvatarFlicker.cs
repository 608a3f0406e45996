using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Versus;

/// <summary>
/// The search screen's slot machine: while the search runs, two pictures take turns in the rival's place, each
/// turn drawing a new face through the avatar events; it stops on the last one drawn.
/// </summary>
public sealed class AvatarFlicker : Component
{
    public required ChangeAvatarEvent events;
    public required SceneObject first;
    public required SceneObject second;
    public float every = 0.12f;
    public float seconds = PvPHideoutManager.SearchSeconds - 0.2f;

    private float elapsed;
    private float next;
    private bool firstShown = true;

    protected override void OnEnable()
    {
        elapsed = next = 0f;
        firstShown = true;
        first.SetActive(true);
        second.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (elapsed >= seconds)
            return;
        elapsed += Time.Delta;
        if (elapsed < next)
            return;
        next = elapsed + every;
        firstShown = !firstShown;
        if (firstShown)
            events.ChangeFirstAvatar();
        else
            events.ChangeSecondAvatar();
        first.SetActive(firstShown);
        second.SetActive(!firstShown);
    }
}
