using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// The physics layers of every level, in one table. Sight and shots are masks over these: a shooter's line of
/// sight is blocked by <see cref="Walls"/> only; rays that must find their target as well as stop at walls use
/// <see cref="WallsAndTargets"/>; searches for someone to fight use <see cref="TargetsOnly"/>. No mask holds the
/// floor, so a ray along the ground never stops on it.
/// </summary>
public static class LevelLayers
{
    /// <summary>Walls, furniture and barriers: what blocks bodies, bullets and sight.</summary>
    public const int Walls = 8;

    /// <summary>Dead bodies, which nothing sees or shoots.</summary>
    public const int Dead = 9;

    /// <summary>The ground of the building and the street.</summary>
    public const int Floor = 10;

    /// <summary>The robber, the helpers and the enemies: the bodies that can be seen and hit.</summary>
    public const int Targets = 11;

    /// <summary>Paintings, statues and loot.</summary>
    public const int Valuables = 12;

    /// <summary>Detector and zone triggers: untagged, and off the target layers so no search finds them.</summary>
    public const int Zones = 13;

    private static readonly (int layer, string name)[] table =
    [
        (Walls, "Walls"),
        (Dead, "Dead"),
        (Floor, "Floor"),
        (Targets, "Targets"),
        (Valuables, "Valuables"),
        (Zones, "Zones"),
    ];

    /// <summary>Names the layers; safe to call again.</summary>
    public static void Register()
    {
        foreach (var (layer, name) in table)
            Layers.Register(layer, name);
    }

    /// <summary>
    /// Which level layers touch: dead bodies rest on the floor and against walls and touch nothing else; valuables
    /// pass through the people who carry them; zones report only bodies. Everything else touches everything.
    /// </summary>
    public static void SetContacts(PhysicsWorld physics)
    {
        Register();
        for (int layer = 0; layer < Layers.Count; layer++)
        {
            bool ground = layer is Walls or Floor;
            physics.SetLayerCollision(Dead, layer, ground);
            physics.SetLayerCollision(Zones, layer, layer == Targets);
        }
        physics.SetLayerCollision(Valuables, Targets, false);
    }

    /// <summary>A shooter's <c>layer</c>: what blocks a shot.</summary>
    public static LayerMask WallsOnly => LayerMask.Of(Walls);

    /// <summary><c>raycastOnlyOnLayer</c> and laser beams: stop at a wall, or at whoever stands before it.</summary>
    public static LayerMask WallsAndTargets => LayerMask.Of(Walls) | LayerMask.Of(Targets);

    /// <summary><c>seeOnlyOnLayer</c>: whoever can be noticed.</summary>
    public static LayerMask TargetsOnly => LayerMask.Of(Targets);
}
