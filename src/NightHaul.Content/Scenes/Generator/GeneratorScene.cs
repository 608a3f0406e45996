using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Generator;

/// <summary>
/// A building made from a fresh seed each time it opens, seen from the street camera. The game never opens it:
/// it is reached on its own, as scene 0 of a catalog of its own, so the space key builds another building.
/// </summary>
public static class GeneratorScene
{
    /// <summary>Where the full catalog keeps it, for looking at only.</summary>
    public const int BuildIndex = 920;

    public const string Name = "generator";

    /// <summary>The view spans the grid's width with a little street either side.</summary>
    private const float ViewWidth = 38f;

    private static int builds;

    /// <summary>A catalog in which the generator is scene 0, as it is when opened by itself.</summary>
    public static SceneCatalog Alone() => new SceneCatalog().Add(0, Name, Build);

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.SetContacts(World.Current.Physics);
        // Each new building wears the next theme, so the space key shows them all in turn.
        var theme = Themes.All[builds++ % Themes.All.Count];
        var pieces = new GeneratorPieces(theme);
        var root = new SceneObject("Generator");
        var generator = root.Add(
            new LevelGenerator
            {
                size = new Vector2(30, 50),
                roomCount = 4,
                minRoomSize = new Vector2(7, 7),
                maxRoomSize = new Vector2(13, 13),
                floorCube = pieces.Floor(),
                wallCube = pieces.Wall(),
                wallDetail = pieces.Details(),
                insideDetailMaterial = pieces.insideTrim,
                outSideDetailMaterial = pieces.outsideTrim,
            }
        );
        root.Add(
            new LevelBackgroundGenerator
            {
                buildingMask = LayerMask.Of(GameLayers.Walls) | LayerMask.Of(GameLayers.Floor),
                surroundings = GeneratorStreet.Surroundings(),
                doorFloor = GeneratorStreet.DoorFloor(),
                doors = [GeneratorStreet.SideDoor(), GeneratorStreet.MainDoor()],
                wallMat = Materials.World,
                floorMat = Materials.Textured(theme.FloorTexture),
                detWallIn = pieces.insideTrim,
                detWallOut = pieces.outsideTrim,
            }
        );
        root.Add(new GeneratorFurnishing { generator = generator, theme = theme });
        return [Camera(generator.size), Moon(), Ground(), root];
    }

    /// <summary>The street camera, pulled back to take in the whole grid.</summary>
    private static SceneObject Camera(Vector2 grid)
    {
        var lookAt = new Vector3(grid.X / 2, 0, grid.Y * 0.36f);
        var camera = LevelSample.Camera(lookAt);
        var from = camera.Transform.Position;
        camera.Transform.Position = lookAt + (from - lookAt) * (ViewWidth / LevelSample.ViewWidth);
        return camera;
    }

    private static SceneObject Moon() => GameCamera.Moon(Color.Hex("#c9d4ff"), 0.9f, QuaternionX.Euler(60f, 30f, 0f));

    /// <summary>Lawn under everything, so the yard between the sidewalks and the building is not the void.</summary>
    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground");
        var b = new MeshBuilder();
        b.Box(new Vector3(15, -0.06f, 25), new Vector3(160, 0.1f, 160), Color.Hex("#3d6b4a"));
        ground.Add(
            new MeshRenderer
            {
                mesh = b.ToMesh("Ground"),
                material = Materials.World,
                isStatic = true,
            }
        );
        return ground;
    }
}
