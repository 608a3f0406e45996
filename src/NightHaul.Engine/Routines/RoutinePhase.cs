namespace NightHaul.Engine;

/// <summary>When a waiting routine is looked at again.</summary>
public enum RoutinePhase
{
    /// <summary>After the frame's updates.</summary>
    Frame,

    /// <summary>After each physics step.</summary>
    PhysicsStep,

    /// <summary>After layout, before destruction: the frame's last call-backs.</summary>
    EndOfFrame,
}
