namespace NightHaul.Content.Levels;

/// <summary>
/// What a plan must be for its building to work: closed rooms, wide doorways, one of each marker, paintings on
/// walls the camera sees, every valuable within reach, and a first building's guidance in its order.
/// </summary>
internal static class PlanChecks
{
    public const int DoorwayWidth = 4;

    private static readonly (int dx, int dz)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public static void Check(LevelPlan plan, List<PlanError> errors)
    {
        Markers(plan, errors);
        bool[,] outside = Outside(plan);
        Closed(plan, outside, errors);
        Doorways(plan, errors);
        Paintings(plan, errors);
        Clearance(plan, errors);
        if (errors.Count == 0)
            Reach(plan, errors);
        if (errors.Count == 0)
            Guidance(plan, errors);
    }

    private static void Markers(LevelPlan plan, List<PlanError> errors)
    {
        One(CellKind.Truck, "truck");
        One(CellKind.DropOff, "drop-off");
        One(CellKind.Robber, "robber");
        for (int n = 0; n < 6; n++)
            One(CellKind.Spawn, $"spawn {n}", n);
        if (!plan.Cells().Any(c => c.entry.Kind is CellKind.Painting or CellKind.Statue or CellKind.Loot))
            errors.Add(new PlanError(plan.Source, plan.FirstLine, 1, "the building has no valuable"));

        void One(CellKind kind, string what, int number = -1)
        {
            var found = plan.SouthFirst(kind).Where(c => number < 0 || c.entry.Number == number).ToList();
            if (found.Count == 0)
                errors.Add(new PlanError(plan.Source, plan.FirstLine, 1, $"the plan has no {what} marker"));
            foreach (var (column, row, _) in found.Skip(1))
                errors.Add(plan.ErrorAt(column, row, $"a second {what} marker; there is one to a building"));
        }
    }

    /// <summary>Cells that the street reaches without passing a wall, a floor or a door.</summary>
    private static bool[,] Outside(LevelPlan plan)
    {
        var edge = new List<(int, int)>();
        for (int x = 0; x < plan.Width; x++)
        for (int z = 0; z < plan.Height; z++)
            if ((x == 0 || z == 0 || x == plan.Width - 1 || z == plan.Height - 1) && Street(plan.KindAt(x, z)))
                edge.Add((x, z));
        return Flood(plan, edge, (x, z) => Street(plan.KindAt(x, z)));
    }

    /// <summary>Every cell reached from the starts, going through cells that pass, a side at a time.</summary>
    private static bool[,] Flood(LevelPlan plan, IEnumerable<(int x, int z)> starts, Func<int, int, bool> passes)
    {
        var reached = new bool[plan.Width, plan.Height];
        var open = new Stack<(int, int)>();
        foreach (var (x, z) in starts)
        {
            reached[x, z] = true;
            open.Push((x, z));
        }
        while (open.Count > 0)
        {
            var (x, z) = open.Pop();
            foreach (var (dx, dz) in Sides)
            {
                int nx = x + dx,
                    nz = z + dz;
                if (nx < 0 || nz < 0 || nx >= plan.Width || nz >= plan.Height || reached[nx, nz] || !passes(nx, nz))
                    continue;
                reached[nx, nz] = true;
                open.Push((nx, nz));
            }
        }
        return reached;
    }

    /// <summary>Markers and enemies may stand in the street as well as inside.</summary>
    private static bool Street(CellKind kind) =>
        kind is CellKind.Outside or CellKind.Truck or CellKind.DropOff or CellKind.Robber or CellKind.Spawn or CellKind.Enemy;

    private static void Closed(LevelPlan plan, bool[,] outside, List<PlanError> errors)
    {
        foreach (var (x, z, entry) in plan.Cells())
        {
            if (entry.Kind is CellKind.Truck or CellKind.DropOff && !outside[x, z])
                errors.Add(
                    plan.ErrorAt(
                        x,
                        z,
                        $"the {(entry.Kind == CellKind.Truck ? "truck" : "drop-off")} must stand in the street, outside the building"
                    )
                );
            if (Street(entry.Kind) || entry.IsSolid || entry.IsOpening)
                continue;
            foreach (var (dx, dz) in Sides)
            {
                int nx = x + dx,
                    nz = z + dz;
                bool open = nx < 0 || nz < 0 || nx >= plan.Width || nz >= plan.Height || outside[nx, nz];
                if (open)
                {
                    errors.Add(plan.ErrorAt(x, z, "the room is not closed: this cell touches the outside without a wall or a door"));
                    break;
                }
            }
        }
    }

    private static void Doorways(LevelPlan plan, List<PlanError> errors)
    {
        var seen = new bool[plan.Width, plan.Height];
        foreach (var (x, z, entry) in plan.Cells())
        {
            if (!entry.IsOpening || seen[x, z])
                continue;
            var cells = Component(plan, x, z, seen, e => e.IsOpening);
            int wide = cells.Max(c => c.x) - cells.Min(c => c.x) + 1;
            int deep = cells.Max(c => c.z) - cells.Min(c => c.z) + 1;
            int width = Math.Max(wide, deep);
            if (width < DoorwayWidth)
                errors.Add(plan.ErrorAt(x, z, $"the doorway is {width} wide; doorways are at least {DoorwayWidth} wide"));
        }
    }

    /// <summary>The cells joined to a first one through cells that pass a test.</summary>
    internal static List<(int x, int z)> Component(LevelPlan plan, int x, int z, bool[,] seen, Func<LegendEntry, bool> joins)
    {
        var cells = new List<(int x, int z)>();
        var open = new Stack<(int, int)>();
        seen[x, z] = true;
        open.Push((x, z));
        while (open.Count > 0)
        {
            var (cx, cz) = open.Pop();
            cells.Add((cx, cz));
            foreach (var (dx, dz) in Sides)
            {
                int nx = cx + dx,
                    nz = cz + dz;
                if (plan.At(nx, nz) is not { } next || seen[nx, nz] || !joins(next))
                    continue;
                seen[nx, nz] = true;
                open.Push((nx, nz));
            }
        }
        return cells;
    }

    private static void Paintings(LevelPlan plan, List<PlanError> errors)
    {
        foreach (var (x, z, _) in plan.SouthFirst(CellKind.Painting))
        {
            if (WallOf(plan, x, z) is not { } facing)
                errors.Add(plan.ErrorAt(x, z, "a painting hangs on a wall to its north, west or east, and there is none"));
            else if (Cramped(plan, x, z, facing))
                errors.Add(plan.ErrorAt(x, z, "a painting's helper would stand against a side wall here; hang it a cell further along"));
        }
    }

    /// <summary>
    /// Whether a wall other than its own comes within a helper's girth of where a painting's helper stands: a painting
    /// in a corner, or on a side wall just above a wall across the room, cannot be taken down.
    /// </summary>
    private static bool Cramped(LevelPlan plan, int x, int z, Facing facing)
    {
        // In cell units, rows growing southward: the middle of the cell and the way out from the wall.
        var (ox, oz) = facing switch
        {
            Facing.South => (0f, 1f),
            Facing.East => (1f, 0f),
            _ => (-1f, 0f),
        };
        float reach = LevelBuilder.StandOff - LevelBuilder.PaintingInset;
        float px = x + 0.5f + ox * reach,
            pz = z + 0.5f + oz * reach;
        for (int cx = x - 2; cx <= x + 2; cx++)
        for (int cz = z - 2; cz <= z + 2; cz++)
        {
            if (plan.At(cx, cz)?.IsSolid != true)
                continue;
            float dx = MathF.Max(MathF.Max(cx - px, 0f), px - (cx + 1)),
                dz = MathF.Max(MathF.Max(cz - pz, 0f), pz - (cz + 1));
            if (MathF.Sqrt(dx * dx + dz * dz) <= LevelSurvey.CrewRadius + 0.01f)
                return true;
        }
        return false;
    }

    /// <summary>
    /// People stand at markers, and a cell's middle is half a unit from a wall beside it: closer than a body's
    /// radius and a margin, so no one could get there.
    /// </summary>
    private static void Clearance(LevelPlan plan, List<PlanError> errors)
    {
        foreach (var (x, z, entry) in plan.Cells())
        {
            if (entry.Kind is not (CellKind.Robber or CellKind.Spawn or CellKind.Enemy or CellKind.DropOff))
                continue;
            if (Sides.Any(s => plan.At(x + s.dx, z + s.dz)?.IsSolid == true))
                errors.Add(plan.ErrorAt(x, z, $"this {Named(entry.Kind)} stands against a wall; leave a cell between them"));
        }
    }

    private static string Named(CellKind kind) => kind == CellKind.DropOff ? "drop-off" : kind.ToString().ToLowerInvariant();

    /// <summary>The way a painting faces: away from the wall it hangs on. The camera never sees a south wall's face.</summary>
    internal static Facing? WallOf(LevelPlan plan, int x, int z) =>
        plan.At(x, z - 1)?.IsSolid == true ? Facing.South
        : plan.At(x - 1, z)?.IsSolid == true ? Facing.East
        : plan.At(x + 1, z)?.IsSolid == true ? Facing.West
        : null;

    /// <summary>Whether a cell can be walked through with the given barriers closed.</summary>
    private static bool Walkable(LegendEntry? entry, int closedFrom) =>
        entry is null || (!entry.IsSolid && !(entry.Kind == CellKind.Barrier && entry.Number >= closedFrom));

    private static bool[,] Reached(LevelPlan plan, int closedFrom)
    {
        var (x, z, _) = plan.SouthFirst(CellKind.Robber).First();
        return Flood(plan, [(x, z)], (nx, nz) => Walkable(plan.At(nx, nz), closedFrom));
    }

    private static void Reach(LevelPlan plan, List<PlanError> errors)
    {
        var reached = Reached(plan, closedFrom: 2);
        foreach (var (x, z, entry) in plan.Cells())
            if (entry.Kind is CellKind.Painting or CellKind.Statue or CellKind.Loot or CellKind.DropOff && !reached[x, z])
                errors.Add(plan.ErrorAt(x, z, $"the robber cannot reach this {Named(entry.Kind)}"));
    }

    private static void Guidance(LevelPlan plan, List<PlanError> errors)
    {
        var arrows = plan.SouthFirst(CellKind.Arrow).ToList();
        var barriers = plan.SouthFirst(CellKind.Barrier).ToList();
        if (arrows.Count == 0 && barriers.Count == 0)
            return;
        foreach (var (x, z, entry) in arrows.GroupBy(a => a.entry.Number).SelectMany(g => g.Skip(1)))
            errors.Add(plan.ErrorAt(x, z, $"a second arrow {entry.Number}"));
        var place = arrows.Count > 0 ? arrows[0] : barriers[0];
        for (int n = 0; n < 3; n++)
            if (!arrows.Exists(a => a.entry.Number == n))
                errors.Add(plan.ErrorAt(place.column, place.row, $"the first-heist guidance has no arrow {n}"));
        for (int n = 0; n < 2; n++)
        {
            var cells = barriers.Where(b => b.entry.Number == n).ToList();
            if (cells.Count == 0)
            {
                errors.Add(plan.ErrorAt(place.column, place.row, $"the first-heist guidance has no barrier {n}"));
                continue;
            }
            var joined = Component(
                plan,
                cells[0].column,
                cells[0].row,
                new bool[plan.Width, plan.Height],
                e => e.Kind == CellKind.Barrier && e.Number == n
            );
            if (joined.Count != cells.Count)
                errors.Add(plan.ErrorAt(cells[0].column, cells[0].row, $"barrier {n} is in pieces; a barrier closes one doorway"));
            // Each barrier opens when one more painting has been picked up, so one more must lie before it.
            var reached = Reached(plan, closedFrom: n);
            int paintings = plan.SouthFirst(CellKind.Painting).Count(p => reached[p.column, p.row]);
            if (paintings < n + 1)
                errors.Add(
                    plan.ErrorAt(
                        cells[0].column,
                        cells[0].row,
                        $"barrier {n} needs {n + 1} painting(s) before it, and the robber reaches {paintings}"
                    )
                );
        }
    }
}
