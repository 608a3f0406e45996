using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// Sweeps the red alarm light while its animator is enabled and in "Alarm"; when the rules switch the animator off
/// (extended time), the sweep stops and the light goes back to its own colour.
/// </summary>
public sealed class AlarmBeacon : Component
{
    public required Animator anim;
    public required AlarmSweep sweep;

    protected override void OnFrame()
    {
        bool sounding = anim.Enabled && anim.GetCurrentStateInfo(0).IsName(HeistAnimators.Alarm);
        if (sounding && !sweep.IsSounding)
            sweep.Sound();
        else if (!sounding && sweep.IsSounding)
            sweep.Silence();
    }
}
