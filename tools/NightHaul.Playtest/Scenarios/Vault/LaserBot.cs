using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>
/// Crosses a laser level as a patient player does: walks up to the next beam (or the next beams, where they stand
/// too close to wait between), watches them until it has seen how long each stays dark, and runs across only when
/// every one of them will stay dark until it is past; a carried beam is passed while it waits at its far end.
/// </summary>
internal sealed class LaserBot() : SideModeBot(Content.Scenes.LaserVaultScene.BuildIndex)
{
    /// <summary>How far short of a beam the bot waits, and how far past it counts as crossed.</summary>
    private const float Before = 1.3f;
    private const float After = 0.9f;

    /// <summary>Beams closer than this leave no room to wait between them, and are crossed as one.</summary>
    private const float Room = Before + After + 0.4f;

    /// <summary>How far past a beam the robber's body is clear of it.</summary>
    private const float Body = 0.6f;

    /// <summary>Seconds of margin the bot keeps on every dark spell, for the finger and the first step.</summary>
    private const float Margin = 0.25f;

    /// <summary>The robber's running speed as a player knows it.</summary>
    private const float Speed = 5f;

    private sealed record Beam(LaserDetector Detector, LaserMove? Mover, float South, float North);

    private sealed record Gate(IReadOnlyList<Beam> Beams)
    {
        public float South => Beams[0].South;
        public float North => Beams.Max(b => b.North);
    }

    /// <summary>What the bot has seen of a blinking beam: its state, when it last switched, how long it was last dark.</summary>
    private sealed class Rhythm
    {
        public bool On;
        public double Since = double.NegativeInfinity;
        public double? Dark;
    }

    private List<Gate>? gates;
    private int next;
    private bool crossing;
    private readonly Dictionary<LaserDetector, Rhythm> seen = [];

    protected override bool Play(World world, BonusManager manager)
    {
        var robber = Scenes.FindWithTag(Tags.Player)?.Transform;
        var safe = Scenes.FindComponents<Safe>().FirstOrDefault(s => s.isTheOnlySafe);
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
        if (gate.Beams.All(b => Clear(b, robber.Position.Z)))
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

    /// <summary>The beams south to north, those too close to wait between taken together.</summary>
    private static List<Gate> Gates()
    {
        var beams = new List<Beam>();
        foreach (var detector in Scenes.FindComponents<LaserDetector>())
        {
            var mover = detector.GetComponent<LaserMove>();
            float south = detector.Transform.Position.Z,
                north = south;
            if (mover is not null)
            {
                var parent = detector.Transform.Parent;
                float a = parent is null ? mover.startPosition.Z : Vector3.Transform(mover.startPosition, parent.LocalToWorld).Z;
                float b = parent is null ? mover.endPosition.Z : Vector3.Transform(mover.endPosition, parent.LocalToWorld).Z;
                (south, north) = (MathF.Min(a, b), MathF.Max(a, b));
            }
            beams.Add(new Beam(detector, mover, south, north));
        }
        var gates = new List<Gate>();
        var group = new List<Beam>();
        foreach (var beam in beams.OrderBy(b => b.South))
        {
            if (group.Count > 0 && beam.South - group.Max(b => b.North) >= Room)
            {
                gates.Add(new Gate(group));
                group = [];
            }
            group.Add(beam);
        }
        if (group.Count > 0)
            gates.Add(new Gate(group));
        return gates;
    }

    /// <summary>Notes when each beam switches and how long it stayed dark, as a player watching it would.</summary>
    private void Watch()
    {
        foreach (var beam in gates!.SelectMany(g => g.Beams))
        {
            bool on = beam.Detector.enabled;
            if (!seen.TryGetValue(beam.Detector, out var rhythm))
            {
                // A beam first seen mid-spell: only a switch the bot has watched tells it anything.
                seen[beam.Detector] = new Rhythm { On = on };
                continue;
            }
            if (rhythm.On == on)
                continue;
            if (on && !double.IsNegativeInfinity(rhythm.Since))
                rhythm.Dark = Time.Elapsed - rhythm.Since;
            rhythm.On = on;
            rhythm.Since = Time.Elapsed;
        }
    }

    /// <summary>Whether a beam will stay dark until the robber, setting off from <paramref name="from"/>, is past it.</summary>
    private bool Clear(Beam beam, float from)
    {
        if (!beam.Detector.isActive)
            return true;
        double needed = (beam.North + Body - from) / Speed + Margin;
        if (beam.Mover is { } mover)
        {
            bool farEnd =
                Vector3.Distance(
                    mover.Transform.LocalPosition,
                    mover.startPosition.Z > mover.endPosition.Z ? mover.startPosition : mover.endPosition
                ) < 0.05f;
            return mover.isWaiting && farEnd && mover.totalWaitTime - mover.currentWaitTime >= needed;
        }
        var rhythm = seen[beam.Detector];
        return !rhythm.On && rhythm.Dark is { } dark && dark - (Time.Elapsed - rhythm.Since) >= needed;
    }
}
