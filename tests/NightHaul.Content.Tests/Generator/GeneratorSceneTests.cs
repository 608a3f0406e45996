/*
 * Builds levels with the generator scene and checks the pieces that come out against the
 * generator's grid, its doors and its seed. The tests run a World directly: Open starts scene 0 of
 * a catalog and steps a few frames so that the building stands before anything is read. A catalog
 * entry is a function that builds the scene, which lets a test alter the LevelGenerator before it
 * runs. Lookups go through Engine.Scenes and so find whatever building is loaded at that moment.
 */
using System.Globalization;
using System.Text;
using NightHaul.Content.Scenes.Generator;
using NightHaul.Game;
using GridType = NightHaul.Game.LevelGenerator.GridType;

namespace NightHaul.Content.Tests.Generator;

public sealed class GeneratorSceneTests
{
    private static World Open(SceneCatalog catalog)
    {
        var world = World.Create(catalog);
        world.Start(0);
        world.StepFrames(3);
        return world;
    }

    /// <summary>
    /// Counts the grid cells whose type is one of the given kinds; with no kinds the result is
    /// zero.
    /// </summary>
    private static int Count(LevelGenerator generator, params GridType[] kinds)
    {
        int count = 0;
        foreach (var cell in generator.grid)
            if (kinds.Contains(cell.type))
                count++;
        return count;
    }

    /// <summary>
    /// Looks the level up anew on each call, so after a reload it returns the part of the new
    /// building and not of the old one.
    /// </summary>
    private static Transform Part(string name) => Engine.Scenes.Find("Level")!.Transform.Find(name)!;

    [Fact]
    public void Opened_alone_it_builds_a_piece_per_cell_fits_the_street_and_space_builds_another()
    {
        var world = Open(GeneratorScene.Alone());
        var generator = Engine.Scenes.FindComponent<LevelGenerator>()!;

        Assert.Equal(Count(generator, GridType.floor, GridType.hall), Part("Floor").ChildCount);
        Assert.Equal(Count(generator, GridType.wall, GridType.corner), Part("Walls").ChildCount);
        // Each door found has its floor strip and its frame.
        Assert.Equal(2 * generator.Doors.doorPositions.Count, Part("Doors").ChildCount);
        var background = generator.GetComponent<LevelBackgroundGenerator>()!;
        // The bounds are in grid cells, and grid y becomes world z. The street starts one cell
        // before the lower corner, so bounds starting at (1, 1) put it at the origin.
        var (x0, x1, y0, y1) = background.CalculateBounds(generator.size.X, generator.size.Y);
        Assert.True(x0 >= 1 && y0 >= 1 && x1 > x0 && y1 > y0, $"footprint {(x0, x1, y0, y1)}");
        Assert.Equal(new System.Numerics.Vector3(x0 - 1, 0, y0 - 1), Engine.Scenes.Find("Surroundings")!.Transform.Position);
        Assert.NotNull(Part("Walls").GetChild(0).GetComponent<Wall>());

        int first = generator.UsedSeed;
        // Space stays down for two frames and is then released; the frames after that give the new
        // building time to stand.
        world.Input.QueueKey(Key.Space, true);
        world.StepFrames(2);
        world.Input.QueueKey(Key.Space, false);
        world.StepFrames(3);
        var next = Engine.Scenes.FindComponent<LevelGenerator>()!;
        Assert.NotSame(generator, next);
        Assert.NotEqual(first, next.UsedSeed);
        Assert.Single(Engine.Scenes.AllObjects(), o => o.Name == "Level");
    }

    [Fact]
    public void A_building_without_doors_gets_no_door_pieces_and_unbroken_sidewalks()
    {
        var catalog = new SceneCatalog().Add(
            0,
            GeneratorScene.Name,
            () =>
            {
                var scene = GeneratorScene.Build();
                // OfType drops the nulls from objects without a generator, and Single fails unless
                // exactly one is left.
                scene.Select(o => o.GetComponent<LevelGenerator>()).OfType<LevelGenerator>().Single().spawnDoors = false;
                return scene;
            }
        );
        Open(catalog);

        Assert.Equal(0, Part("Doors").ChildCount);
        // Hidden pieces are found with includeInactive; a piece that is missing altogether fails
        // the test instead of passing as hidden.
        foreach (string piece in new[] { "PlocnikBot_Door_0", "PlocnikRight_1", "PlocnikLeft_Door_1" })
            Assert.False(Engine.Scenes.Find(piece, includeInactive: true)!.ActiveInHierarchy, piece);
        Assert.True(Engine.Scenes.Find("PlocnikBot_0")!.ActiveInHierarchy);
    }

    /// <summary>Every piece built under the level and the street around it, by name, place and whether it shows.</summary>
    private static string Built()
    {
        var text = new StringBuilder();
        void Walk(Transform t, int depth)
        {
            var p = t.Position;
            text.Append(depth)
                .Append(' ')
                .Append(t.Object.Name)
                .Append(CultureInfo.InvariantCulture, $" {p.X:0.##},{p.Y:0.##},{p.Z:0.##} {t.Object.ActiveSelf}\n");
            // Furniture follows the theme, which changes with every build; the rest follows the seed alone.
            if (t.Object.Name == "Furniture" || depth >= 2)
                return;
            // Depth 0 is the level, 1 its groups and 2 the single pieces, whose own children are
            // not listed.
            for (int i = 0; i < t.ChildCount; i++)
                Walk(t.GetChild(i), depth + 1);
        }
        Walk(Engine.Scenes.Find("Level")!.Transform, 0);
        return text.ToString();
    }

    [Fact]
    public void Over_a_thousand_seeds_the_whole_building_stands_and_the_same_seed_builds_it_again()
    {
        // The scene function captures this variable, not its value, so setting it before a load
        // chooses the seed of the next building.
        int seed = 1;
        var catalog = new SceneCatalog().Add(
            0,
            GeneratorScene.Name,
            () =>
            {
                var scene = GeneratorScene.Build();
                scene.Select(o => o.GetComponent<LevelGenerator>()).OfType<LevelGenerator>().Single().seed = seed;
                return scene;
            }
        );
        var world = Open(catalog);
        var built = new Dictionary<int, string>();
        for (; seed <= 1000; seed++)
        {
            // Open has already built seed 1, so loading starts with seed 2.
            if (seed > 1)
            {
                Engine.Scenes.Load(0);
                world.StepFrames(2);
            }
            Assert.Equal(seed, Engine.Scenes.FindComponent<LevelGenerator>()!.UsedSeed);
            Assert.Single(Engine.Scenes.AllObjects(), o => o.Name == "Level");
            built[seed] = Built();
        }
        // At least 991 of the 1000 texts must differ, which leaves room for a few seeds that
        // happen to match.
        Assert.True(built.Values.Distinct().Count() > 990, "too many seeds built the same building");
        // These seeds are built again after many others, so anything left over from an earlier
        // build would show up as a difference.
        foreach (int again in new[] { 1, 2, 500, 999 })
        {
            seed = again;
            Engine.Scenes.Load(0);
            world.StepFrames(2);
            Assert.Equal(built[again], Built());
        }
    }
}
