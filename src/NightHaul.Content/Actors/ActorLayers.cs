using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The physics layers of a fight. Walls block shots and sight; crew and enemies are what sight looks for; detector
/// triggers sit on their own layer so no sight ray or shot ever stops on them; the walk plane carries the
/// navigation at the people's shared height and touches nothing.
/// </summary>
public static class ActorLayers
{
    public const int Wall = 8;
    public const int Dead = Fight.DeadLayer;
    public const int Crew = 10;
    public const int Enemy = 11;
    public const int Detector = 12;
    public const int Walk = 13;

    /// <summary>The height above the floor of every person's origin, and so of the navigation they walk on.</summary>
    public const float PeopleHeight = Characters.Rig.OriginHeight;

    public static LayerMask Walls => LayerMask.Of(Wall);
    public static LayerMask CrewOnly => LayerMask.Of(Crew);
    public static LayerMask Enemies => LayerMask.Of(Enemy);
    public static LayerMask WallsAndCrew => Walls | CrewOnly;

    /// <summary>Names the layers; safe to call again.</summary>
    public static void Register()
    {
        Layers.Register(Wall, "Wall");
        Layers.Register(Dead, "Dead");
        Layers.Register(Crew, "Crew");
        Layers.Register(Enemy, "Enemy");
        Layers.Register(Detector, "Detector");
        Layers.Register(Walk, "Walk");
    }

    /// <summary>In a live world: the walk plane collides with nothing, so it neither lifts bodies nor stops shots.</summary>
    public static void IsolateWalkPlane()
    {
        for (int layer = 0; layer < Layers.Count; layer++)
            Physics.SetLayerCollision(Walk, layer, false);
    }
}
