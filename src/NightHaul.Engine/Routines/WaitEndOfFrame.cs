namespace NightHaul.Engine;

/// <summary>Goes on at the end of this frame, after layout.</summary>
public sealed class WaitEndOfFrame : Wait
{
    public static readonly WaitEndOfFrame Instance = new();

    internal override RoutinePhase Phase => RoutinePhase.EndOfFrame;

    internal override bool IsOver(in WaitStart start) => true;
}
