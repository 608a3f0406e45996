namespace NightHaul.Engine;

/// <summary>Whether living particles stay where they were born or move along with their system.</summary>
public enum SimulationSpace
{
    /// <summary>Once born, a particle no longer follows the system: smoke stays where the shot was fired.</summary>
    World,

    /// <summary>Particles move, turn and scale with the system's object.</summary>
    Local,
}
