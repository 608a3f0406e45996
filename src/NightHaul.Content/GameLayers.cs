using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The physics layers of every scene, in one table. Sight and shots are masks over these: a shooter's line of sight
/// is blocked by <see cref="Walls"/> only; rays that must find their target as well as stop at walls add the side
/// they look for; searches for someone to fight hold that side only. No mask holds the floor or the walk plane, so
/// a ray along the ground never stops on it.
/// </summary>
public static class GameLayers
{
    /// <summary>Walls, furniture and barriers: what blocks bodies, bullets and sight.</summary>
    public const int Walls = 8;

    /// <summary>Dead bodies, which nothing sees or shoots.</summary>
    public const int Dead = Fight.DeadLayer;

    /// <summary>The ground of the building and the street.</summary>
    public const int Floor = 10;

    /// <summary>The robber and the helpers.</summary>
    public const int Crew = 11;

    /// <summary>Enemies of every kind, guards included.</summary>
    public const int Enemy = 12;

    /// <summary>Paintings, statues and loot.</summary>
    public const int Valuables = 13;

    /// <summary>Detector and zone triggers: untagged, and off the target layers so no search or shot finds them.</summary>
    public const int Zones = 14;

    /// <summary>The plane at the people's height that the navigation is built on; it touches nothing.</summary>
    public const int Walk = 15;

    /// <summary>The height above the floor of every person's origin, and so of the navigation they walk on.</summary>
    public const float PeopleHeight = Characters.Rig.OriginHeight;

    private static readonly (int layer, string name)[] table =
    [
        (Walls, "Walls"),
        (Dead, "Dead"),
        (Floor, "Floor"),
        (Crew, "Crew"),
        (Enemy, "Enemy"),
        (Valuables, "Valuables"),
        (Zones, "Zones"),
        (Walk, "Walk"),
    ];

    public static LayerMask WallsOnly => LayerMask.Of(Walls);
    public static LayerMask CrewOnly => LayerMask.Of(Crew);
    public static LayerMask Enemies => LayerMask.Of(Enemy);
    public static LayerMask Targets => CrewOnly | Enemies;
    public static LayerMask WallsAndCrew => WallsOnly | CrewOnly;
    public static LayerMask WallsAndEnemies => WallsOnly | Enemies;
    public static LayerMask WallsAndTargets => WallsOnly | Targets;

    /// <summary>Names the layers; safe to call again.</summary>
    public static void Register()
    {
        foreach (var (layer, name) in table)
            Layers.Register(layer, name);
    }

    /// <summary>
    /// Which layers touch: dead bodies rest on the floor and against walls and touch nothing else; valuables pass
    /// through the people who carry them; zones report only people; the walk plane touches nothing. Everything else
    /// touches everything.
    /// </summary>
    public static void SetContacts(PhysicsWorld physics)
    {
        Register();
        for (int layer = 0; layer < Layers.Count; layer++)
        {
            physics.SetLayerCollision(Dead, layer, layer is Walls or Floor);
            physics.SetLayerCollision(Zones, layer, layer is Crew or Enemy);
            physics.SetLayerCollision(Walk, layer, false);
        }
        physics.SetLayerCollision(Valuables, Crew, false);
        physics.SetLayerCollision(Valuables, Enemy, false);
    }
}
