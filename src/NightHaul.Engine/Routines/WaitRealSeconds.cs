namespace NightHaul.Engine;

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;

    internal override bool IsOver(in WaitStart start) => Time.RealElapsed - start.RealTime >= Seconds - 1e-6;
}
