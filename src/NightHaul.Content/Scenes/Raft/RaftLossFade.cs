using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Darkens the window over the last second of a lost match, while the raft screen waits to leave.</summary>
public sealed class RaftLossFade : Component
{
    public KitFade? fade;

    /// <summary>The failed banner's time, after which the screen leaves within a second.</summary>
    public float afterSeconds = 1.5f;

    protected override void OnStart() => GlobalEvents.endBattleSuccess.AddListener(Ended, this);

    private void Ended(bool success)
    {
        if (!success && fade is not null)
            StartRoutine(Darken());
    }

    private IEnumerator<object?> Darken()
    {
        yield return new WaitSeconds(afterSeconds);
        yield return fade!.To(1f, 0.9f);
    }
}
