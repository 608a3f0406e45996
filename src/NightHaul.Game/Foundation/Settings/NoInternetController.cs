using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

/// <summary>
/// After the player has made progress since the previous start, checks the network once a second and freezes the
/// game behind a panel while there is none. Its freeze composes with other pauses through TimeFreeze.
/// </summary>
public sealed class NoInternetController : Component
{
    public required SceneObject panel;
    public SceneObject? button;
    public SceneObject? loading;
    public Routine? checkRoutine;

    protected override void OnStart()
    {
        int attempt = SavedKeys.Attempt.Get();
        int map = SavedKeys.Map_Fake.Get();
        string previous = SavedKeys.PreviousSession.Get();
        SavedKeys.PreviousSession.Set(string.Create(CultureInfo.InvariantCulture, $"{attempt};{map}"));
        // A first start, or a value that is not two numbers, counts as no previous session: nothing to check.
        if (!TryParseSession(previous, out int lastAttempt, out int lastMap))
            return;
        if (lastAttempt != attempt || lastMap != map)
            checkRoutine = StartRoutine(Check());
    }

    // A gate that stops checking can no longer lift its freeze, so it lets go of it now.
    protected override void OnDisable() => TimeFreeze.Release(this);

    public void RestartChecker()
    {
        StopRoutine(checkRoutine);
        checkRoutine = StartRoutine(Check());
    }

    public static bool TryParseSession(string value, out int attempt, out int map)
    {
        attempt = map = 0;
        var parts = value.Split(';');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out attempt)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out map);
    }

    private IEnumerator Check()
    {
        while (true)
        {
            if (Connectivity.IsReachable())
            {
                panel.SetActive(false);
                TimeFreeze.Release(this);
                yield return new WaitRealSeconds(1f);
                continue;
            }
            bool wasHidden = !panel.ActiveSelf;
            panel.SetActive(true);
            if (wasHidden)
            {
                panel.GetComponent<Animator>()?.Play("ShowNoInternet");
                yield return new WaitRealSeconds(1f);
                // Held even when time is already stopped, so that a pause ending meanwhile does not restart play
                // behind the panel.
                TimeFreeze.Hold(this);
            }
            yield return new WaitRealSeconds(1f);
        }
    }
}
