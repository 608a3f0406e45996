using System.Numerics;

namespace NightHaul.Engine.Tests.Navigation;

/// <summary>Builds small flat levels of box walls in a fresh world, with a surface over them and agents on it.</summary>
internal sealed class NavLevel
{
    public NavLevel() => World = TestWorld.Create();

    public World World { get; }

    /// <summary>A wall from (x0, z0) to (x1, z1) on the ground, 3 high.</summary>
    public SceneObject Wall(float x0, float z0, float x1, float z1)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3((x0 + x1) / 2, 1.5f, (z0 + z1) / 2);
        wall.Add(new BoxCollider { size = new Vector3(MathF.Abs(x1 - x0), 3, MathF.Abs(z1 - z0)) });
        return World.Spawn(wall);
    }

    /// <summary>The four walls (0.5 thick) of a room with its inside from (x0, z0) to (x1, z1).</summary>
    public void Room(float x0, float z0, float x1, float z1)
    {
        Wall(x0 - 0.5f, z0 - 0.5f, x1 + 0.5f, z0);
        Wall(x0 - 0.5f, z1, x1 + 0.5f, z1 + 0.5f);
        Wall(x0 - 0.5f, z0, x0, z1);
        Wall(x1, z0, x1 + 0.5f, z1);
    }

    public NavSurface Surface(int agentTypeID = 0)
    {
        var surface = World.Spawn(new SceneObject($"Surface {agentTypeID}")).Add(new NavSurface { agentTypeID = agentTypeID });
        surface.BuildNavMesh();
        return surface;
    }

    public NavAgent Agent(Vector3 at, int agentTypeID = 0, float speed = 3.5f, float acceleration = 8f)
    {
        var body = new SceneObject("Agent");
        body.Transform.Position = at;
        var agent = body.Add(
            new NavAgent
            {
                agentTypeID = agentTypeID,
                speed = speed,
                acceleration = acceleration,
            }
        );
        World.Spawn(body);
        return agent;
    }

    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ(), b.XZ());
}
