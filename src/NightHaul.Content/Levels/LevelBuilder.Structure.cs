using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

public static partial class LevelBuilder
{
    private const float FloorDepth = 0.5f;
    private const float CapHeight = 0.1f;
    private const float SkirtingHeight = 0.22f;

    /// <summary>One kind of floor: the theme's own, or a pattern the legend names.</summary>
    private readonly record struct FloorKind(FloorPattern Pattern, Color Main, Color Second);

    private static void Structure(LevelPlan plan, SceneObject structure, Rooms rooms)
    {
        Floors(plan, structure);
        Walls(plan, structure, CellKind.Wall, WallHeight);
        Walls(plan, structure, CellKind.LowWall, LowWallHeight);
        DoorPosts(plan, structure);
        Lamps(plan, structure, rooms);
    }

    private static FloorKind KindOf(LegendEntry entry, Theme theme) =>
        entry.Pattern is { } pattern
            ? new FloorKind(pattern, entry.Main, entry.Second)
            : new FloorKind(theme.Floor, theme.FloorMain, theme.FloorSecond);

    /// <summary>
    /// The floor kind of every cell inside the walls. Cells that hold something else take the floor around them,
    /// spreading from the floor cells outward, so furniture and doorways stand on the floor of their room.
    /// </summary>
    private static FloorKind?[,] FloorMap(LevelPlan plan)
    {
        var map = new FloorKind?[plan.Width, plan.Height];
        var open = new Queue<(int x, int z)>();
        foreach (var (x, z, entry) in plan.Cells())
            if (entry.Kind == CellKind.Floor)
            {
                map[x, z] = KindOf(entry, plan.Theme);
                open.Enqueue((x, z));
            }
        while (open.Count > 0)
        {
            var (x, z) = open.Dequeue();
            foreach (var (nx, nz) in (ReadOnlySpan<(int, int)>)[(x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1)])
            {
                if (plan.At(nx, nz) is not { } next || next.IsSolid || map[nx, nz] is not null || !InWalls(plan, nx, nz))
                    continue;
                map[nx, nz] = map[x, z];
                open.Enqueue((nx, nz));
            }
        }
        return map;
    }

    private static bool InWalls(LevelPlan plan, int x, int z) => x >= plan.West && x <= plan.East && z >= plan.North && z <= plan.South;

    private static void Floors(LevelPlan plan, SceneObject structure)
    {
        var map = FloorMap(plan);
        var kinds = new HashSet<FloorKind>();
        foreach (var kind in map)
            if (kind is { } k)
                kinds.Add(k);
        foreach (var kind in kinds)
        {
            var b = new MeshBuilder();
            foreach (var (x0, z0, x1, z1) in Rectangles(plan, (x, z) => map[x, z] == kind))
                FloorQuad(b, plan, x0, z0, x1, z1);
            var texture = Textures.Floor(kind.Pattern, kind.Main, kind.Second);
            Piece(
                structure,
                $"Floor {kind.Pattern}",
                Vector3.Zero,
                b.ToMesh($"{plan.Name} floor {kind.Pattern}"),
                Materials.Textured(texture)
            );
        }
        var ground = structure.AddChild("Floor colliders");
        foreach (var (x0, z0, x1, z1) in Rectangles(plan, (x, z) => InWalls(plan, x, z)))
        {
            Vector3 a = plan.Center(x0, z1),
                c = plan.Center(x1, z0);
            Vector3 size = new(c.X - a.X + 1f, FloorDepth, c.Z - a.Z + 1f);
            Solid(ground, (a + c) * 0.5f - new Vector3(0f, FloorDepth / 2, 0f), size, GameLayers.Floor);
        }
    }

    /// <summary>A floor rectangle whose texture runs on in world space, so neighbouring rectangles meet seamlessly.</summary>
    private static void FloorQuad(MeshBuilder b, LevelPlan plan, int x0, int z0, int x1, int z1)
    {
        Vector3 min = plan.Center(x0, z1) - new Vector3(0.5f, 0f, 0.5f);
        Vector3 max = plan.Center(x1, z0) + new Vector3(0.5f, 0f, 0.5f);
        Vector2 Uv(Vector3 p) => new(p.X / Textures.FloorTile, -p.Z / Textures.FloorTile);
        Vector3[] corners = [min, new(min.X, 0f, max.Z), max, new(max.X, 0f, min.Z)];
        int first = b.VertexCount;
        foreach (var p in corners)
            b.Vertex(p, Vector3.UnitY, Color.White, Uv(p));
        b.QuadIndices(first, first + 1, first + 2, first + 3);
    }

    /// <summary>
    /// Covers the cells that pass a test with few rectangles: runs along each row, grown down over the rows below
    /// while they match. Each is (west column, north row, east column, south row).
    /// </summary>
    private static List<(int x0, int z0, int x1, int z1)> Rectangles(LevelPlan plan, Func<int, int, bool> covers)
    {
        var taken = new bool[plan.Width, plan.Height];
        var found = new List<(int, int, int, int)>();
        for (int z = 0; z < plan.Height; z++)
        for (int x = 0; x < plan.Width; x++)
        {
            if (taken[x, z] || !covers(x, z))
                continue;
            int x1 = x;
            while (x1 + 1 < plan.Width && !taken[x1 + 1, z] && covers(x1 + 1, z))
                x1++;
            int z1 = z;
            while (z1 + 1 < plan.Height && Enumerable.Range(x, x1 - x + 1).All(cx => !taken[cx, z1 + 1] && covers(cx, z1 + 1)))
                z1++;
            for (int cz = z; cz <= z1; cz++)
            for (int cx = x; cx <= x1; cx++)
                taken[cx, cz] = true;
            found.Add((x, z, x1, z1));
        }
        return found;
    }

    /// <summary>
    /// Walls of one height as boxes: long runs along the rows first, then what is left down the columns, so each
    /// corner belongs to one run and no two boxes overlap.
    /// </summary>
    private static void Walls(LevelPlan plan, SceneObject structure, CellKind kind, float height)
    {
        var taken = new bool[plan.Width, plan.Height];
        bool Free(int x, int z) => plan.KindAt(x, z) == kind && !taken[x, z];
        var runs = new List<(int x0, int z0, int x1, int z1)>();
        for (int z = 0; z < plan.Height; z++)
        for (int x = 0; x < plan.Width; x++)
        {
            if (!Free(x, z) || !Free(x + 1, z))
                continue;
            int x1 = x;
            while (Free(x1 + 1, z))
                x1++;
            for (int cx = x; cx <= x1; cx++)
                taken[cx, z] = true;
            runs.Add((x, z, x1, z));
        }
        for (int x = 0; x < plan.Width; x++)
        for (int z = 0; z < plan.Height; z++)
        {
            if (!Free(x, z))
                continue;
            int z1 = z;
            while (Free(x, z1 + 1))
                z1++;
            for (int cz = z; cz <= z1; cz++)
                taken[x, cz] = true;
            runs.Add((x, z, x, z1));
        }
        Theme theme = plan.Theme;
        foreach (var (x0, z0, x1, z1) in runs)
        {
            Vector3 a = plan.Center(x0, z1),
                c = plan.Center(x1, z0);
            Vector3 size = new(c.X - a.X + 1f, height, c.Z - a.Z + 1f);
            var mesh = ArtCache.Get(("level wall", size, theme.Wall, theme.Trim), () => WallMesh(size, theme.Wall, theme.Trim));
            var wall = Piece(structure, kind == CellKind.Wall ? "Wall" : "Low wall", (a + c) * 0.5f, mesh, Materials.World);
            Solid(wall, new Vector3(0f, height / 2, 0f), size, GameLayers.Walls);
        }
    }

    /// <summary>
    /// A wall standing on its centre: the theme's colour, a skirting low down, a rail of the trim colour just under
    /// the top, and a darker cap that draws the plan's lines seen from above.
    /// </summary>
    private static Mesh WallMesh(Vector3 size, Color wall, Color trim)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, size.Y / 2, 0f), size, wall);
        b.Box(new Vector3(0f, SkirtingHeight / 2, 0f), new Vector3(size.X + 0.06f, SkirtingHeight, size.Z + 0.06f), trim.Shade(-0.1f));
        b.Box(new Vector3(0f, size.Y - 0.12f, 0f), new Vector3(size.X + 0.04f, 0.1f, size.Z + 0.04f), trim);
        b.Box(new Vector3(0f, size.Y + CapHeight / 2, 0f), new Vector3(size.X + 0.1f, CapHeight, size.Z + 0.1f), wall.Shade(-0.45f), 0.03f);
        b.ShadeTowardFloor(0.8f, 0.15f);
        return b.ToMesh($"Wall {size.X}x{size.Z}");
    }

    /// <summary>A post of the trim colour where a wall ends at a doorway, a little above the wall, to frame the way through.</summary>
    private static void DoorPosts(LevelPlan plan, SceneObject structure)
    {
        var seen = new bool[plan.Width, plan.Height];
        foreach (var (x, z, entry) in plan.Cells())
        {
            if (!entry.IsOpening || seen[x, z])
                continue;
            var cells = PlanChecks.Component(plan, x, z, seen, e => e.IsOpening);
            int x0 = cells.Min(c => c.x),
                x1 = cells.Max(c => c.x),
                z0 = cells.Min(c => c.z),
                z1 = cells.Max(c => c.z);
            bool across = x1 - x0 >= z1 - z0;
            (int x, int z, Vector3 toward)[] ends = across
                ? [(x0 - 1, z0, Vector3.UnitX), (x1 + 1, z0, -Vector3.UnitX)]
                : [(x0, z0 - 1, -Vector3.UnitZ), (x0, z1 + 1, Vector3.UnitZ)];
            foreach (var (wx, wz, toward) in ends)
            {
                if (plan.At(wx, wz) is not { IsSolid: true } wall)
                    continue;
                float height = (wall.Kind == CellKind.Wall ? WallHeight : LowWallHeight) + 0.12f;
                Vector3 size = across ? new Vector3(0.3f, height, 1.16f) : new Vector3(1.16f, height, 0.3f);
                var mesh = ArtCache.Get(("door post", size, plan.Theme.Trim), () => PostMesh(size, plan.Theme.Trim));
                Piece(structure, "Door post", plan.Center(wx, wz) + toward * 0.35f, mesh, Materials.World);
            }
        }
    }

    private static Mesh PostMesh(Vector3 size, Color trim)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, size.Y / 2, 0f), size, trim, 0.04f);
        b.ShadeTowardFloor(0.8f, 0.15f);
        return b.ToMesh("Door post");
    }

    /// <summary>A warm light over each lamp of the plan, or over the middle of each room when the plan names none.</summary>
    private static void Lamps(LevelPlan plan, SceneObject structure, Rooms rooms)
    {
        var spots = plan.SouthFirst(CellKind.Lamp).Select(l => (plan.Center(l.column, l.row), 9f)).ToList();
        if (spots.Count == 0)
            for (int r = 0; r < rooms.Count; r++)
            {
                var bounds = rooms.BoundsOf(r);
                spots.Add((bounds.Center with { Y = 0f }, MathF.Max(bounds.Size.X, bounds.Size.Z) * 0.8f));
            }
        foreach (var (spot, range) in spots)
        {
            var lamp = structure.AddChild("Lamp");
            lamp.Transform.LocalPosition = spot + new Vector3(0f, 5f, 0f);
            lamp.Add(
                new Light
                {
                    kind = LightKind.Point,
                    color = Color.Hex("#ffd29a"),
                    intensity = 0.6f,
                    range = range,
                }
            );
        }
    }
}
