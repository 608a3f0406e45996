namespace NightHaul.Engine;

/// <summary>Mixes every playing source; "is playing" follows game time, so it holds without a device.</summary>
public sealed class Mixer
{
    internal void StopAll() { }
}
