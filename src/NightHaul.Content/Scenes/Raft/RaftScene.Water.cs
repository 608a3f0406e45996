using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

public static partial class RaftScene
{
    private const float WaterSide = 80f;
    private const int WaterCells = 200;

    private static readonly Color Deep = Color.Hex("#134178");
    private static readonly Color Swell = Color.Hex("#1a5a96");
    private static readonly Color Crest = Color.Hex("#3d8fcc");
    private static readonly Color Foam = Color.Hex("#b8e4ff");
    private static readonly Color Shallows = Color.Hex("#2a86b8");

    /// <summary>
    /// A wide sheet of open water that swells and shimmers: rolling waves whose crests catch the light and break
    /// into foam, lighter water around the raft where the play is, and darker water off towards the night; a
    /// floor under it so that nothing falls forever.
    /// </summary>
    private static SceneObject Water()
    {
        var water = new SceneObject("Water");
        water.Transform.Position = new Vector3(LookAt.X, WaterHeight, LookAt.Z);
        var material = new Material("Water") { Color = Color.White, CastShadows = false };
        water.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("raft water", WaterMesh),
                material = material,
                isStatic = false,
                castShadows = false,
            }
        );
        water.Add(new WaterSwell { material = material, baseHeight = WaterHeight });
        var bed = water.AddChild("Bed");
        bed.Transform.LocalPosition = new Vector3(0, -1.2f, 0);
        bed.Add(new BoxCollider { size = new Vector3(WaterSide, 0.5f, WaterSide) });
        return water;
    }

    /// <summary>
    /// Wave height at a point of the sheet: three trains of waves from different quarters, each with narrow crests
    /// and wide troughs as wind-driven water has.
    /// </summary>
    private static float WaveHeight(float x, float z) =>
        0.1f * Crested(1.5f * x + 0.7f * z) + 0.07f * Crested(-0.9f * x + 1.6f * z + 1.7f) + 0.04f * Crested(2.6f * x + 2.1f * z + 0.4f);

    /// <summary>A wave of height −1 to 1 whose crests are sharp and whose troughs are broad.</summary>
    private static float Crested(float phase)
    {
        float k = 0.5f + 0.5f * MathF.Sin(phase);
        return 2f * k * k * k - 1f;
    }

    private static Mesh WaterMesh()
    {
        var mesh = new MeshBuilder();
        const float step = WaterSide / WaterCells;
        // Where the raft's tiles sit on the sheet, whose middle is the camera's look-at point.
        var raft = new Vector2(2f * TileSize - LookAt.X, 2f * TileSize - LookAt.Z);
        var index = new int[WaterCells + 1, WaterCells + 1];
        for (int i = 0; i <= WaterCells; i++)
        for (int j = 0; j <= WaterCells; j++)
        {
            float x = -WaterSide / 2 + i * step,
                z = -WaterSide / 2 + j * step;
            float h = WaveHeight(x, z);
            var normal = Vector3.Normalize(
                new Vector3(WaveHeight(x - 0.1f, z) - WaveHeight(x + 0.1f, z), 0.2f, WaveHeight(x, z - 0.1f) - WaveHeight(x, z + 0.1f))
            );
            index[i, j] = mesh.Vertex(new Vector3(x, h, z), normal, WaterColour(x, z, h, raft));
        }
        for (int i = 0; i < WaterCells; i++)
        for (int j = 0; j < WaterCells; j++)
            mesh.QuadIndices(index[i, j], index[i, j + 1], index[i + 1, j + 1], index[i + 1, j]);
        return mesh.ToMesh("Water");
    }

    /// <summary>Troughs deep, crests light with foam on the highest, lighter near the raft and darker far off.</summary>
    private static Color WaterColour(float x, float z, float h, Vector2 raft)
    {
        float height = Math.Clamp((h + 0.21f) / 0.42f, 0f, 1f);
        var colour = height < 0.6f ? Color.Lerp(Deep, Swell, height / 0.6f) : Color.Lerp(Swell, Crest, (height - 0.6f) / 0.4f);
        // Foam flecks along the highest crests, broken up so that they read as spray and not as stripes.
        float fleck = 0.5f + 0.5f * MathF.Sin(2.3f * x - 1.9f * z) * MathF.Sin(1.7f * x + 2.9f * z);
        if (height > 0.82f)
            colour = Color.Lerp(colour, Foam, Math.Clamp((height - 0.82f) / 0.18f * fleck, 0f, 0.85f));
        float near = Vector2.Distance(new Vector2(x, z), raft);
        colour = Color.Lerp(colour, Shallows, 0.45f * Math.Clamp(1f - near / 14f, 0f, 1f));
        return Color.Lerp(colour, Deep, 0.6f * Math.Clamp((near - 16f) / 24f, 0f, 1f));
    }
}
