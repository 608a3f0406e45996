using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>The plane people walk on, a hair under their shared height; walls and whatever stands in the way cut it.</summary>
public static class WalkSurface
{
    public const string Name = "Walk plane";

    /// <summary>A plane of the given width (x) and depth (z) around a ground point, with its navigation surface.</summary>
    public static SceneObject Build(Vector3 middle, float width, float depth, float agentRadius = 0.5f, Transform? parent = null)
    {
        var plane = new SceneObject(Name, parent) { Layer = GameLayers.Walk };
        plane.Transform.LocalPosition = middle with { Y = GameLayers.PeopleHeight - 0.05f };
        plane.Add(new BoxCollider { size = new Vector3(width, 0.1f, depth) });
        plane.Add(
            new NavSurface
            {
                floorsOnly = true,
                agentRadius = agentRadius,
                layerMask = LayerMask.Of(GameLayers.Walk) | GameLayers.WallsOnly,
                // Furniture sits on the walls' layer: a sofa or a low table is walked round, never stepped onto.
                obstacleMask = GameLayers.WallsOnly,
            }
        );
        return plane;
    }
}
