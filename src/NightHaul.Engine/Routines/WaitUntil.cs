namespace NightHaul.Engine;

/// <summary>Waits until the condition holds, testing it once a frame from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool IsOver(in WaitStart start) => condition();
}
