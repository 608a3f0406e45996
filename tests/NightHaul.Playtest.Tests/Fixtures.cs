using System.Numerics;

namespace NightHaul.Playtest.Tests;

/// <summary>Small games with known faults, for the tool to find.</summary>
internal static class Fixtures
{
    /// <summary>Scene 0 throws on its first frame and has no camera; scene 1 has a camera and a torn mesh.</summary>
    public static GameSetup BrokenGame() =>
        new("Broken", new SceneCatalog().Add(0, "Failing", () => [Thrower()]).Add(1, "Torn", () => [WithCamera(), TornMesh()]), 0);

    /// <summary>Two scenes that run cleanly.</summary>
    public static GameSetup TwoRooms() =>
        new("Two rooms", new SceneCatalog().Add(0, "First", () => [WithCamera()]).Add(3, "Second room!", () => [WithCamera()]), 0);

    private static SceneObject Thrower()
    {
        var thrower = new SceneObject("Thrower");
        thrower.Add(new ThrowsOnStart());
        return thrower;
    }

    private static SceneObject WithCamera()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        return camera;
    }

    private static SceneObject TornMesh()
    {
        var mesh = new Mesh("torn")
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Normals = [Vector3.UnitZ, Vector3.UnitZ],
            Indices = [0, 1, 3],
        };
        mesh.MarkChanged();
        var torn = new SceneObject("Torn");
        torn.Add(new MeshRenderer { mesh = mesh, material = new Material("torn") });
        return torn;
    }

    private sealed class ThrowsOnStart : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("broke at the start");
    }
}
