using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>
/// Takes the bonus vault's loot as a careful player does: heads for the nearest item still there, and at every step
/// looks at where each guard is going and what his cone will cover in the next moment, stepping only where no cone
/// will reach, and backing off or waiting when every way on is watched.
/// </summary>
internal sealed class VaultBot() : SideModeBot(Content.Scenes.BonusVaultScene.BuildIndex)
{
    private const float RobberSpeed = 5f;
    private const int Directions = 16;
    private static readonly float[] Ahead = [0f, 0.2f, 0.4f, 0.6f, 0.8f];

    /// <summary>How much wider and longer than a cone the bot keeps clear of.</summary>
    private const float RangeMargin = 1.3f;
    private const float AngleMargin = 18f;

    private readonly NavPath path = new();

    protected override bool Play(World world, BonusManager manager)
    {
        var robber = Scenes.FindWithTag(Tags.Player)?.Transform;
        if (robber is null || manager.mapTransform is null)
            return Stop("the robber or the map is missing");
        var loot = manager.mapTransform.GetChild(1).Object.GetComponentsInChildren<Valuable>().Where(v => !v.exported).ToList();
        if (loot.Count == 0)
        {
            hand!.Release();
            return true;
        }
        var here = robber.Position;
        var target = loot.OrderBy(v => PathLength(here, v.Transform.Position)).First();
        var guards = Scenes.FindComponents<GuardMovement>().Where(g => !g.dead).ToList();
        var toward = NextCorner(here, target.Transform.Position);
        // Close to an item, standing still lets its gauge fill.
        bool atItem = Flat(target.Transform.Position - here).Length() < 1.2f;
        Vector3 best = Vector3.Zero;
        float bestScore = float.NegativeInfinity;
        foreach (var move in Moves())
        {
            float danger = Danger(here, move, guards);
            float progress = move == Vector3.Zero ? (atItem ? 0.5f : 0f) : Vector3.Dot(move, Vector3.Normalize(Flat3(toward - here)));
            float score = danger > 0f ? -10f * danger : progress;
            if (move != Vector3.Zero && Blocked(here, move))
                score -= 20f;
            if (score > bestScore)
            {
                bestScore = score;
                best = move;
            }
        }
        if (best == Vector3.Zero)
            hand!.Release();
        else
            hand!.Push(here + best * 3f, robber);
        return true;
    }

    private static IEnumerable<Vector3> Moves()
    {
        yield return Vector3.Zero;
        for (int i = 0; i < Directions; i++)
        {
            float a = i * MathF.Tau / Directions;
            yield return new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
        }
    }

    /// <summary>How deep into any guard's coming cone this move would take the robber; 0 when it stays clear.</summary>
    private static float Danger(Vector3 from, Vector3 move, List<GuardMovement> guards)
    {
        float worst = 0f;
        foreach (var guard in guards)
        {
            var eyes = guard.viewCone?.GetComponentInChildren<ViewCone>(includeInactive: true);
            if (eyes is null || guard.viewCone is not { ActiveSelf: true })
                continue;
            float range = eyes.range + RangeMargin;
            float half = eyes.halfAngle + AngleMargin;
            var g = guard.Transform.Position;
            var heading = Flat3(guard.modelHolder?.Forward ?? Vector3.UnitZ);
            int point = guard.moveIndex;
            float t0 = 0f;
            // A guard turning at the end of a leg sweeps his cone round: then nothing near him is safe.
            bool turning = false;
            foreach (float t in Ahead)
            {
                // The guard walks his round at his speed; the bot follows him along it.
                float step = (t - t0) * GuardMovement.Speed;
                t0 = t;
                while (step > 0f && guard.movePoints.Length > 0 && !guard.playerCaught)
                {
                    var to = guard.movePoints[point].Position with { Y = g.Y };
                    float left = Flat(to - g).Length();
                    if (left > 1e-3f)
                        heading = Vector3.Normalize(Flat3(to - g));
                    if (left > step)
                    {
                        g += heading * step;
                        step = 0f;
                    }
                    else
                    {
                        g = to;
                        step -= left;
                        point = (point + 1) % guard.movePoints.Length;
                        turning = true;
                    }
                }
                var p = from + move * RobberSpeed * t;
                var off = Flat3(p - g);
                float distance = off.Length();
                if (distance > range || distance < 1e-3f)
                    continue;
                float angle = turning ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(off / distance, heading), -1f, 1f)) * MathX.Rad2Deg;
                if (angle > half || Hidden(g, p))
                    continue;
                worst = MathF.Max(worst, (range - distance) + (half - angle) / 10f + (1f - t));
            }
        }
        return worst;
    }

    private static bool Hidden(Vector3 guard, Vector3 robber)
    {
        var eye = guard with { Y = 1f };
        var way = (robber with { Y = 1f }) - eye;
        float d = way.Length();
        return d > 1e-3f && Physics.Raycast(eye, way / d, d, LayerMask.Of(Content.GameLayers.Walls), QueryTriggers.Ignore);
    }

    private static bool Blocked(Vector3 at, Vector3 move) =>
        Physics.Raycast(at with { Y = 1f }, move, 0.9f, LayerMask.Of(Content.GameLayers.Walls), QueryTriggers.Ignore);

    private float PathLength(Vector3 from, Vector3 to)
    {
        if (!NavSurface.CalculatePath(from, to, path) || path.Corners.Count == 0)
            return Flat(to - from).Length() + 100f;
        float length = 0f;
        var at = from;
        foreach (var c in path.Corners)
        {
            length += Flat(c - at).Length();
            at = c;
        }
        return length;
    }

    private Vector3 NextCorner(Vector3 from, Vector3 to)
    {
        if (NavSurface.CalculatePath(from, to, path))
            foreach (var c in path.Corners)
                if (Flat(c - from).Length() > 0.4f)
                    return c;
        return to;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static Vector3 Flat3(Vector3 v) => new(v.X, 0f, v.Z);
}
