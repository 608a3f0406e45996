using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>
/// Crosses a laser level as a patient player does: walks up to the next beam, watches it, and runs across just after
/// a blinking beam goes dark, or while a carried beam waits at its far end; then walks into the safe.
/// </summary>
internal sealed class LaserBot() : SideModeBot(Content.Scenes.LaserVaultScene.BuildIndex)
{
    /// <summary>How far short of a beam the bot waits, and how far past it counts as crossed.</summary>
    private const float Before = 1.3f;
    private const float After = 0.9f;

    /// <summary>A blinking beam is crossed only this soon after it goes dark.</summary>
    private const double FreshDark = 0.3;

    /// <summary>A carried beam is passed only this soon after it settles at the far end.</summary>
    private const float FreshWait = 0.25f;

    private sealed record Gate(LaserDetector Beam, LaserMove? Mover, float South, float North);

    private List<Gate>? gates;
    private int next;
    private bool crossing;
    private readonly Dictionary<LaserDetector, (bool on, double since)> seen = [];

    protected override bool Play(World world, BonusManager manager)
    {
        var robber = Scenes.FindWithTag(Tags.Player)?.Transform;
        var safe = Scenes.FindComponent<Safe>();
        if (robber is null || safe is null)
            return Stop("the robber or the safe is missing");
        gates ??= Gates();
        Watch();
        Why = $"at gate {next} of {gates.Count}, crossing {crossing}, robber at {robber.Position}";
        if (next >= gates.Count)
        {
            Walk(robber, safe.Transform.Position, 0.2f);
            return true;
        }
        var gate = gates[next];
        float x = manager.mapTransform?.Find("Markers")?.GetChild(0).Position.X ?? robber.Position.X;
        if (crossing)
        {
            if (robber.Position.Z >= gate.North + After)
            {
                crossing = false;
                next++;
                return true;
            }
            hand!.Push(new Vector3(x, robber.Position.Y, gate.North + After + 2f), robber);
            return true;
        }
        var wait = new Vector3(x, 0f, gate.South - Before);
        if (!Walk(robber, wait, 0.3f))
            return true;
        if (Clear(gate))
            crossing = true;
        return true;
    }

    /// <summary>Straight along the corridor: nothing but beams stands in the way.</summary>
    private bool Walk(Transform robber, Vector3 goal, float within)
    {
        var off = goal - robber.Position;
        if (new Vector2(off.X, off.Z).Length() <= within)
        {
            hand!.Release();
            return true;
        }
        hand!.Push(goal with { Y = robber.Position.Y }, robber);
        return false;
    }

    private static List<Gate> Gates()
    {
        var list = new List<Gate>();
        foreach (var beam in Scenes.FindComponents<LaserDetector>())
        {
            var mover = beam.GetComponent<LaserMove>();
            float south = beam.Transform.Position.Z,
                north = south;
            if (mover is not null)
            {
                var parent = beam.Transform.Parent;
                float a = parent is null ? mover.startPosition.Z : Vector3.Transform(mover.startPosition, parent.LocalToWorld).Z;
                float b = parent is null ? mover.endPosition.Z : Vector3.Transform(mover.endPosition, parent.LocalToWorld).Z;
                (south, north) = (MathF.Min(a, b), MathF.Max(a, b));
            }
            list.Add(new Gate(beam, mover, south, north));
        }
        return [.. list.OrderBy(g => g.South)];
    }

    /// <summary>Notes when each beam last switched, as a player watching it would.</summary>
    private void Watch()
    {
        foreach (var gate in gates!)
        {
            bool on = gate.Beam.enabled;
            // A beam first seen dark may be about to light: only a switch the bot has watched counts.
            if (!seen.TryGetValue(gate.Beam, out var was))
                seen[gate.Beam] = (on, double.NegativeInfinity);
            else if (was.on != on)
                seen[gate.Beam] = (on, Time.Elapsed);
        }
    }

    private bool Clear(Gate gate)
    {
        if (!gate.Beam.isActive)
            return true;
        if (gate.Mover is { } mover)
        {
            bool farEnd =
                Vector3.Distance(
                    mover.Transform.LocalPosition,
                    mover.startPosition.Z > mover.endPosition.Z ? mover.startPosition : mover.endPosition
                ) < 0.05f;
            return mover.isWaiting && farEnd && mover.currentWaitTime < FreshWait;
        }
        var (on, since) = seen[gate.Beam];
        return !on && Time.Elapsed - since < FreshDark;
    }
}
