namespace NightHaul.Engine;

/// <summary>Waits a number of game seconds, which stand still at time scale 0.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;

    internal override bool IsOver(in WaitStart start) => Time.Elapsed - start.GameTime >= Seconds - 1e-6;
}
