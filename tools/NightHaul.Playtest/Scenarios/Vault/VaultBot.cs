using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>
/// Takes the bonus vault's loot as a careful player does. It watches each guard walk his round, works out where his
/// cone will reach in the next few seconds, and picks a way to the nearest item still there, a step of the floor at
/// a time, that no cone will cover when the robber gets there: waiting behind a wall or at a lane's edge until a
/// guard has passed, then slipping through behind him.
/// </summary>
internal sealed class VaultBot(int attempt) : SideModeBot(Content.Scenes.BonusVaultScene.BuildIndex)
{
    /// <summary>Seconds a planned step takes; the robber runs 5 units a second, so one cell or a diagonal fits.</summary>
    private const float Step = 0.3f;

    private const int Horizon = 36;
    private const float ReplanSeconds = 0.15f;

    /// <summary>How much wider and longer than a cone the bot keeps clear of; a caught player is more careful next time.</summary>
    private readonly float RangeMargin = 1.1f + 0.3f * (attempt - 1);
    private readonly float AngleMargin = 14f + 3f * (attempt - 1);

    /// <summary>Seconds after a guard reaches the end of a leg in which his cone sweeps round.</summary>
    private const float TurnSeconds = 0.5f;

    /// <summary>Seconds to stand by an item while its gauge fills.</summary>
    private const float FillSeconds = 1f;

    private bool[,]? walkable;
    private float originX;
    private int columns,
        rows;
    private Vector3? nextCell;
    private double sincePlan = double.MaxValue;

    protected override bool Play(World world, BonusManager manager)
    {
        var robber = Scenes.FindWithTag(Tags.Player)?.Transform;
        if (robber is null || manager.mapTransform is null)
            return Stop("the robber or the map is missing");
        walkable ??= Floor(manager.mapTransform);
        var loot = manager.mapTransform.GetChild(1).Object.GetComponentsInChildren<Valuable>().Where(v => !v.exported).ToList();
        if (loot.Count == 0)
        {
            hand!.Release();
            return true;
        }
        sincePlan += Time.Delta;
        if (sincePlan >= ReplanSeconds)
        {
            sincePlan = 0;
            nextCell = Plan(robber.Position, loot);
        }
        if (nextCell is not { } cell || Flat(cell - robber.Position).Length() < 0.15f)
        {
            hand!.Release();
            return true;
        }
        hand!.Push(cell with { Y = robber.Position.Y }, robber);
        Why = $"heading for {cell} from {robber.Position}, {loot.Count} items left";
        return true;
    }

    /// <summary>The floor's cells as the walls and crates leave them, read from the map's walking surface.</summary>
    private bool[,] Floor(Transform map)
    {
        var plane = map.Find("Walk plane")!.Object.GetComponent<BoxCollider>()!;
        columns = (int)MathF.Round(plane.size.X);
        rows = (int)MathF.Round(plane.size.Z);
        originX = -columns / 2f;
        var free = new bool[columns, rows];
        var blockers = LayerMask.Of(Content.GameLayers.Walls);
        for (int c = 0; c < columns; c++)
        for (int r = 0; r < rows; r++)
            free[c, r] = Physics.OverlapSphere(Centre(c, r) with { Y = 1f }, 0.42f, blockers, QueryTriggers.Ignore).Length == 0;
        return free;
    }

    private Vector3 Centre(int c, int r) => new(originX + c + 0.5f, 0f, r + 0.5f);

    private (int c, int r) CellOf(Vector3 p) =>
        (Math.Clamp((int)MathF.Floor(p.X - originX), 0, columns - 1), Math.Clamp((int)MathF.Floor(p.Z), 0, rows - 1));

    private sealed record Foresight(Vector3[] At, Vector3[] Heading, bool[] Turning, float Range, float Half);

    /// <summary>Where each guard will be, facing which way, at each planned step.</summary>
    private List<Foresight> Foresee()
    {
        var list = new List<Foresight>();
        foreach (var guard in Scenes.FindComponents<GuardMovement>())
        {
            if (guard.dead || guard.viewCone is not { ActiveSelf: true })
                continue;
            var eyes = guard.viewCone.GetComponentInChildren<ViewCone>(includeInactive: true);
            if (eyes is null)
                continue;
            var at = new Vector3[Horizon + 1];
            var heading = new Vector3[Horizon + 1];
            var turning = new bool[Horizon + 1];
            var g = guard.Transform.Position;
            var h = Flat3(guard.modelHolder?.Forward ?? Vector3.UnitZ);
            int point = guard.moveIndex;
            float sinceTurn = 99f;
            for (int k = 0; k <= Horizon; k++)
            {
                if (k > 0 && !guard.playerCaught && guard.movePoints.Length > 0)
                {
                    float step = Step * GuardMovement.Speed;
                    sinceTurn += Step;
                    while (step > 1e-4f)
                    {
                        var to = guard.movePoints[point].Position with { Y = g.Y };
                        float left = Flat(to - g).Length();
                        if (left > 1e-3f)
                            h = Vector3.Normalize(Flat3(to - g));
                        if (left > step)
                        {
                            g += h * step;
                            break;
                        }
                        g = to;
                        step -= left;
                        point = (point + 1) % guard.movePoints.Length;
                        sinceTurn = 0f;
                    }
                }
                at[k] = g;
                heading[k] = h;
                turning[k] = sinceTurn <= TurnSeconds;
            }
            list.Add(new Foresight(at, heading, turning, eyes.range + RangeMargin, eyes.halfAngle + AngleMargin));
        }
        return list;
    }

    private static bool Seen(Foresight guard, int k, Vector3 p)
    {
        var off = Flat3(p - guard.At[k]);
        float distance = off.Length();
        if (distance > guard.Range)
            return false;
        if (distance > 0.6f && !guard.Turning[k])
        {
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot(off / distance, guard.Heading[k]), -1f, 1f)) * MathX.Rad2Deg;
            if (angle > guard.Half)
                return false;
        }
        var eye = guard.At[k] with { Y = 1f };
        var way = (p with { Y = 1f }) - eye;
        float d = way.Length();
        return d < 1e-3f || !Physics.Raycast(eye, way / d, d, LayerMask.Of(Content.GameLayers.Walls), QueryTriggers.Ignore);
    }

    /// <summary>
    /// A search over the floor's cells and the coming steps for the quickest way to stand beside an item for long
    /// enough, never where a cone will be; the first step of it, or the safest place to stand when there is none.
    /// </summary>
    private Vector3? Plan(Vector3 here, List<Valuable> loot)
    {
        var guards = Foresee();
        var danger = new bool[columns, rows, Horizon + 1];
        for (int k = 0; k <= Horizon; k++)
        for (int c = 0; c < columns; c++)
        for (int r = 0; r < rows; r++)
            if (walkable![c, r])
                foreach (var g in guards)
                    if (Seen(g, k, Centre(c, r)))
                    {
                        danger[c, r, k] = true;
                        break;
                    }
        int fill = (int)MathF.Ceiling(FillSeconds / Step);
        var goal = new bool[columns, rows];
        foreach (var item in loot)
        {
            var (ic, ir) = CellOf(item.Transform.Position);
            for (int dc = -1; dc <= 1; dc++)
            for (int dr = -1; dr <= 1; dr++)
                if (ic + dc >= 0 && ic + dc < columns && ir + dr >= 0 && ir + dr < rows)
                    goal[ic + dc, ir + dr] = walkable![ic + dc, ir + dr];
        }
        var start = CellOf(here);
        var parent = new Dictionary<(int c, int r, int k), (int c, int r, int k)>();
        var queue = new Queue<(int c, int r, int k)>();
        queue.Enqueue((start.c, start.r, 0));
        parent[(start.c, start.r, 0)] = (start.c, start.r, 0);
        (int c, int r, int k)? found = null;
        while (queue.Count > 0)
        {
            var s = queue.Dequeue();
            if (goal[s.c, s.r] && SafeFor(danger, s.c, s.r, s.k, fill))
            {
                found = s;
                break;
            }
            if (s.k == Horizon)
                continue;
            for (int dc = -1; dc <= 1; dc++)
            for (int dr = -1; dr <= 1; dr++)
            {
                int c = s.c + dc,
                    r = s.r + dr;
                if (c < 0 || r < 0 || c >= columns || r >= rows || !walkable![c, r] || danger[c, r, s.k + 1])
                    continue;
                // Corners are cut only where both cells beside the diagonal are open.
                if (dc != 0 && dr != 0 && (!walkable[s.c + dc, s.r] || !walkable[s.c, s.r + dr]))
                    continue;
                var n = (c, r, s.k + 1);
                if (parent.ContainsKey(n))
                    continue;
                parent[n] = s;
                queue.Enqueue(n);
            }
        }
        if (found is not { } end)
            return Shelter(here, danger);
        var at = end;
        while (at.k > 1)
            at = parent[at];
        return Centre(at.c, at.r);
    }

    private static bool SafeFor(bool[,,] danger, int c, int r, int k, int steps)
    {
        for (int j = k; j <= Math.Min(k + steps, Horizon); j++)
            if (danger[c, r, j])
                return false;
        return true;
    }

    /// <summary>With no way to an item, the nearby cell that stays out of sight the longest.</summary>
    private Vector3 Shelter(Vector3 here, bool[,,] danger)
    {
        var (sc, sr) = CellOf(here);
        Vector3 best = Centre(sc, sr);
        int longest = -1;
        for (int dc = -1; dc <= 1; dc++)
        for (int dr = -1; dr <= 1; dr++)
        {
            int c = sc + dc,
                r = sr + dr;
            if (c < 0 || r < 0 || c >= columns || r >= rows || !walkable![c, r])
                continue;
            int k = 1;
            while (k <= Horizon && !danger[c, r, k])
                k++;
            if (k > longest)
            {
                longest = k;
                best = Centre(c, r);
            }
        }
        return best;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static Vector3 Flat3(Vector3 v) => new(v.X, 0f, v.Z);
}
