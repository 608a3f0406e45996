using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

public static partial class LevelBuilder
{
    /// <summary>How far the ground runs past the building on every side, so the camera never sees its edge.</summary>
    private const float Margin = 40f;

    private const float RoadWidth = 10f;
    private const float HouseWidth = 8f;
    private const float HouseHeight = 7f;
    private const float Alley = 1.5f;

    private static readonly Color Paving = Color.Hex("#8d90a8");
    private static readonly Color PavingJoint = Color.Hex("#767991");

    /// <summary>
    /// The street before the south door: a road through the truck's spot, pavements with kerbs and lamps, and the
    /// neighbours' fronts either side, whose windows are lit or curtained and never open onto nothing.
    /// </summary>
    private static void Street(LevelPlan plan, SceneObject street)
    {
        var (tc, tr, _) = plan.SouthFirst(CellKind.Truck).First();
        float roadNorth = plan.Center(tc, tr).Z + Vehicles.TruckWidth / 2 + 1f;
        float roadSouth = roadNorth - RoadWidth;
        Vector2 size = plan.Size;
        float west = -size.X / 2 - Margin,
            east = size.X / 2 + Margin,
            south = roadSouth - Margin,
            north = size.Y + Margin;

        var ground = new MeshBuilder();
        GroundQuad(ground, new Vector2(west, south), new Vector2(east, north), -0.01f);
        Piece(
            street,
            "Pavement",
            Vector3.Zero,
            ground.ToMesh($"{plan.Name} pavement"),
            Materials.Textured(Textures.Floor(FloorPattern.Tiles, Paving, PavingJoint))
        );
        Piece(
            street,
            "Road",
            Vector3.Zero,
            ArtCache.Get(("road", west, east, roadNorth), () => RoadMesh(west, east, roadNorth)),
            Materials.World
        );
        var collider = street.AddChild("Ground");
        Solid(
            collider,
            new Vector3((west + east) / 2, -FloorDepth / 2, (south + north) / 2),
            new Vector3(east - west, FloorDepth, north - south),
            GameLayers.Floor
        );

        for (int i = 0; i < 7; i++)
        {
            float x = -25f + i * 10f;
            Kerbside(street, Prop.StreetLamp, new Vector3(x, 0f, roadNorth + 0.9f));
            float partner = i < 3 ? KerbsideSpacing : -KerbsideSpacing;
            Kerbside(street, i % 2 == 0 ? Prop.Bin : Prop.Hydrant, new Vector3(x + partner, 0f, roadNorth + 0.7f));
        }
        Neighbours(plan, street);
    }

    /// <summary>Width of a kerbside post's solid box.</summary>
    internal const float KerbsideWidth = 0.5f;

    /// <summary>
    /// From a lamp to the bin or hydrant beside it: the gap between them is wide enough for someone carrying a
    /// painting, so nobody walking from a door to the truck is caught between two posts.
    /// </summary>
    internal const float KerbsideSpacing = 2.6f;

    /// <summary>A post, bin or lamp along the kerb, solid as a slim box so people walk round it.</summary>
    private static void Kerbside(SceneObject street, Prop prop, Vector3 at)
    {
        var piece = PropKit.Place(prop, street.Transform, at);
        Solid(piece, new Vector3(0f, 1f, 0f), new Vector3(KerbsideWidth, 2f, KerbsideWidth), GameLayers.Walls);
    }

    private static void GroundQuad(MeshBuilder b, Vector2 min, Vector2 max, float y)
    {
        int first = b.VertexCount;
        foreach (var p in (ReadOnlySpan<Vector2>)[min, new(min.X, max.Y), max, new(max.X, min.Y)])
            b.Vertex(new Vector3(p.X, y, p.Y), Vector3.UnitY, Color.White, p / Textures.FloorTile);
        b.QuadIndices(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Tarmac with a dashed middle line and a kerb along each side.</summary>
    private static Mesh RoadMesh(float west, float east, float roadNorth)
    {
        var b = new MeshBuilder();
        float length = east - west;
        float middle = (west + east) / 2;
        b.Box(new Vector3(middle, -0.005f, roadNorth - RoadWidth / 2), new Vector3(length, 0.02f, RoadWidth), Paint.Asphalt);
        foreach (float edge in (ReadOnlySpan<float>)[roadNorth, roadNorth - RoadWidth])
        {
            b.Box(new Vector3(middle, 0.05f, edge), new Vector3(length, 0.1f, 0.4f), Paint.Kerb);
            b.Box(new Vector3(middle, 0.1f, edge), new Vector3(length, 0.01f, 0.4f), Paint.Kerb.Shade(0.15f));
        }
        for (float x = west + 1f; x < east; x += 4f)
            b.Box(new Vector3(x, 0.012f, roadNorth - RoadWidth / 2), new Vector3(2f, 0.01f, 0.25f), Color.Hex("#f2d24a"));
        return b.ToMesh("Road");
    }

    /// <summary>Houses and shops either side of the building, fronts in line with its south face.</summary>
    private static void Neighbours(LevelPlan plan, SceneObject street)
    {
        Vector2 size = plan.Size;
        float depth = size.Y;
        var block = ArtCache.Get(("house block", depth), () => HouseBlock(depth));
        for (int k = 0; k < 3; k++)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float x = side * (size.X / 2 + Alley + HouseWidth / 2 + k * (HouseWidth + 0.5f));
                var front = PropKit.Place(
                    (k + (side > 0 ? 1 : 0)) % 2 == 0 ? Prop.HouseFront : Prop.ShopFront,
                    street.Transform,
                    new Vector3(x, 0f, 0f)
                );
                Solid(front, new Vector3(0f, HouseHeight / 2, depth / 2), new Vector3(HouseWidth, HouseHeight, depth), GameLayers.Walls);
                Piece(street, "House block", new Vector3(x, 0f, 0f), block, Materials.World);
            }
        // A row behind the building shows its fronts over the back wall, so the view ends in lit windows.
        var backBlock = ArtCache.Get(("house block", HouseWidth), () => HouseBlock(HouseWidth));
        for (int k = -3; k <= 3; k++)
        {
            var at = new Vector3(k * (HouseWidth + 0.5f), 0f, depth + Alley);
            var front = PropKit.Place(k % 2 == 0 ? Prop.HouseFront : Prop.ShopFront, street.Transform, at);
            Solid(
                front,
                new Vector3(0f, HouseHeight / 2, HouseWidth / 2),
                new Vector3(HouseWidth, HouseHeight, HouseWidth),
                GameLayers.Walls
            );
            Piece(street, "House block", at, backBlock, Materials.World);
        }
    }

    /// <summary>The body and roof behind a house front, so that seen from above a neighbour is a whole house.</summary>
    private static Mesh HouseBlock(float depth)
    {
        var b = new MeshBuilder();
        b.Box(
            new Vector3(0f, HouseHeight / 2, 1f + (depth - 1f) / 2),
            new Vector3(HouseWidth, HouseHeight, depth - 1f),
            Color.Hex("#4a4f78")
        );
        b.Box(
            new Vector3(0f, HouseHeight + 0.15f, depth / 2 + 0.3f),
            new Vector3(HouseWidth + 0.2f, 0.3f, depth - 0.2f),
            Color.Hex("#2e3152")
        );
        return b.ToMesh("House block");
    }
}
