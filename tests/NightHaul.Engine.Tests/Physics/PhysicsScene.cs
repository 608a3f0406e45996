/*
 * Shared fixture helpers for the physics tests, with Box and Floor both built on Spawn. Position
 * and components are set before the object enters the world.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

/// <summary>Builds small physics fixtures in a fresh world.</summary>
internal static class PhysicsScene
{
    public static SceneObject Spawn(World world, string name, Vector3 position, params Component[] components)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        foreach (var component in components)
            obj.Add(component);
        return world.Spawn(obj);
    }

    /// <summary>A static box: a wall, a floor.</summary>
    public static SceneObject Box(World world, string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var obj = Spawn(world, name, position, new BoxCollider { size = size });
        obj.Layer = layer;
        return obj;
    }

    /// <summary>
    /// Half the height of 1 below zero puts the top face at y 0, from which rest heights are
    /// measured.
    /// </summary>
    public static SceneObject Floor(World world) => Box(world, "floor", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));
}
