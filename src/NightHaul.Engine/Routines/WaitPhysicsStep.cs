namespace NightHaul.Engine;

/// <summary>Goes on after the next physics step.</summary>
public sealed class WaitPhysicsStep : Wait
{
    public static readonly WaitPhysicsStep Instance = new();

    internal override RoutinePhase Phase => RoutinePhase.PhysicsStep;

    internal override bool IsOver(in WaitStart start) => true;
}
