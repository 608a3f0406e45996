/*
 * Supplies the templates and trim materials that GeneratorScene hands to the level generator for
 * one theme. Each template wraps a factory that builds a one-by-one cell centred on its own
 * origin, with the floor surface at height zero. Meshes come through ArtCache, so cells of the
 * same kind share one. Wall colours are baked into the mesh, while floors and trims are white and
 * take their colour from a material.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Generator;

/// <summary>The cell pieces a generated building is made of, in one theme: floor tiles, wall blocks and their trims.</summary>
internal sealed class GeneratorPieces(Theme theme)
{
    public const float WallHeight = LevelBuilder.WallHeight;

    /// <summary>
    /// How far a trim stands out from the wall face. Shapes add it twice to a size, once per side:
    /// 1 + 2 * 0.05 = 1.1 wide around a one-unit wall.
    /// </summary>
    private const float TrimDepth = 0.05f;

    public readonly Material insideTrim = Tinted("inside trim", theme.Trim);
    public readonly Material outsideTrim = Tinted("outside trim", theme.Wall.Shade(-0.35f));

    public Template Floor() =>
        new(
            "Floor cell",
            () =>
            {
                var cell = Piece("Floor", FloorMesh(), Materials.Textured(theme.FloorTexture));
                cell.Layer = GameLayers.Floor;
                // Half a unit thick and centred at -0.25, so it spans -0.5 to 0 and its top lies
                // level with the drawn floor.
                cell.Add(new BoxCollider { center = new(0, -0.25f, 0), size = new(1, 0.5f, 1) });
                return cell;
            }
        );

    public Template Wall() =>
        new(
            "Wall cell",
            () =>
            {
                var cell = Piece("Wall", WallMesh(), Materials.World);
                cell.Layer = GameLayers.Walls;
                // Centred at half the height so that it stands on the floor instead of sinking
                // halfway into it.
                cell.Add(new BoxCollider { center = new(0, WallHeight / 2, 0), size = new(1, WallHeight, 1) });
                cell.Add(new Game.Wall());
                return cell;
            }
        );

    /// <summary>Trims by wall shape: free-standing, end, corner face and straight face, each facing +z at no turn.</summary>
    public Template?[] Details() =>
        [
            Detail("Post trim", b => Band(b, new(0, 0, 0), new(1 + TrimDepth * 2, 1, 1 + TrimDepth * 2))),
            Detail("End trim", b => Band(b, new(0, 0, 0.25f), new(1 + TrimDepth * 2, 1, 0.5f + TrimDepth * 2))),
            Detail(
                "Corner trim",
                b =>
                {
                    // Covers the +z face, and the next band the +x face, so an unturned corner
                    // trim has its outer corner toward +x and +z.
                    Band(b, new(0, 0, 0.5f), new(1, 1, TrimDepth * 2));
                    Band(b, new(0.5f, 0, 0), new(TrimDepth * 2, 1, 1));
                }
            ),
            Detail("Face trim", b => Band(b, new(0, 0, 0.5f), new(1, 1, TrimDepth * 2))),
        ];

    private static Material Tinted(string name, Color color)
    {
        // Cloned because walls draw with Materials.World too, and setting the colour on it
        // directly would tint them as well.
        var material = Materials.World.Clone(name);
        material.Color = color;
        return material;
    }

    private static SceneObject Piece(string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(name);
        piece.Add(
            new MeshRenderer
            {
                mesh = mesh,
                material = material,
                isStatic = true,
            }
        );
        return piece;
    }

    private static Template Detail(string name, Action<MeshBuilder> shape) =>
        new(
            name,
            () =>
            {
                // The key leaves out the theme, so themes share each trim mesh. That holds only
                // while a shape is white and independent of the theme.
                var mesh = ArtCache.Get(
                    ("generator trim", name),
                    () =>
                    {
                        var b = new MeshBuilder();
                        shape(b);
                        return b.ToMesh(name);
                    }
                );
                return Piece(name, mesh, Materials.World);
            }
        );

    /// <summary>A skirting low down and a rail under the top, across a face of the given extent.</summary>
    private static void Band(MeshBuilder b, Vector3 at, Vector3 extent)
    {
        // Only the X and Z of the extent count, as Y is replaced. This skirting spans 0 to 0.22,
        // and the rail below runs from 0.19 to 0.09 under the wall's top.
        b.Box(at + new Vector3(0, 0.11f, 0), extent with { Y = 0.22f }, Color.White);
        b.Box(at + new Vector3(0, WallHeight - 0.14f, 0), extent with { Y = 0.1f }, Color.White);
    }

    private Mesh FloorMesh() =>
        ArtCache.Get(
            ("generator floor", theme.Name),
            () =>
            {
                var b = new MeshBuilder();
                // One unit square around the origin, with texture coordinates from zero to one, so
                // each cell shows the whole floor texture once.
                b.Quad(new Vector3(-0.5f, 0, -0.5f), Vector3.UnitZ, Vector3.UnitX, Color.White, Vector2.Zero, Vector2.One);
                return b.ToMesh("Floor cell");
            }
        );

    /// <summary>
    /// Keyed by theme because the wall colour is baked into the mesh; a shared key would give a
    /// later theme the first one's walls.
    /// </summary>
    private Mesh WallMesh() =>
        ArtCache.Get(
            ("generator wall", theme.Name),
            () =>
            {
                var b = new MeshBuilder();
                b.Box(new Vector3(0, WallHeight / 2, 0), new Vector3(1, WallHeight, 1), theme.Wall);
                // A darker cap from the wall's top to 0.1 above it, overhanging by 0.01 on each
                // side. The collider stops at WallHeight and does not include it.
                b.Box(new Vector3(0, WallHeight + 0.05f, 0), new Vector3(1.02f, 0.1f, 1.02f), theme.Wall.Shade(-0.45f));
                b.ShadeTowardFloor(0.8f, 0.15f);
                return b.ToMesh("Wall cell");
            }
        );
}
