using System.Numerics;
using NightHaul.Content.Scenes.Assassination;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;

namespace NightHaul.Playtest.Scenarios.Missions;

/// <summary>
/// The assassination mission on each floor in turn (or the one <c>--level</c> names). The bot reads the explanation
/// through, picks the guards off from out of their light, then walks to each safe, holding back while a tripwire
/// shines or a camera or a guard looks its way. A lost floor is played again, up to eight times.
/// </summary>
internal sealed class AssassinationScenario : Vault.LevelsScenario
{
    public override string Name => "assassination";

    protected override int Scene => AssassinationScene.BuildIndex;

    protected override int LevelCount => AssassinationPlans.All.Count;

    protected override double MaxSecondsPerRun => 240;

    protected override void Prepare(int level, int attempt) => PrepareFloor(level, attempt);

    protected override Vault.ILevelBot Bot(int attempt) => new Raider(attempt);

    /// <summary>A profile that fits the floor: that floor next, the tutorial done and a skip ticket for a revive.</summary>
    internal static void PrepareFloor(int level, int attempt)
    {
        AssassinationKeys.AssassinationMap.Set(level);
        AssassinationKeys.AssassinationMap_FAKE.Set(level + 1);
        AssassinationKeys.AssassinationFirstTime.Set(attempt > 1 || level > 0 ? 1 : 0);
        CombatKeys.Tutorial.Set(1);
        HeistKeys.SkipIts.Set(1);
    }

    /// <summary>What the bot sees each frame and where its finger goes.</summary>
    /// <param name="attempt">A player who lost tries again at another moment: each attempt sets off a little later.</param>
    internal sealed class Raider(int attempt) : Vault.ILevelBot
    {
        private double waited;

        /// <summary>How far from a guard the robber stands to shoot, at least: in his gun's reach, out of the guard's light.</summary>
        private const float ShootFrom = 8.5f;

        /// <summary>How far past the end of a guard's light the robber keeps, and the most his gun reaches.</summary>
        private const float PastLight = 2f;

        private const float GunReach = 10.5f;

        /// <summary>How far a guard's light reaches, as it lies on the floor.</summary>
        private static float Light(GuardMovement guard) =>
            guard.GetComponentInChildren<ConeFan>(includeInactive: true)?.range ?? GuardActor.SightRange;

        /// <summary>The robber's body reaches this far around his origin.</summary>
        private const float BodyRadius = 0.6f;

        private Hand? hand;
        private readonly NavPath path = new();
        private bool wasDead;
        private string doing = "";
        private double still;
        private Vector3 lastSpot;

        public bool? Won { get; private set; }
        public int Deaths { get; private set; }
        public string Why { get; private set; } = "the raid never ended";

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            if (Engine.Scenes.ActiveIndex != AssassinationScene.BuildIndex)
                return false;
            var mission = Engine.Scenes.FindComponent<AssassinationManager>();
            if (mission?.mapTransform is null || mission.pController is not { } robber)
                return true;
            if (robber.dead != wasDead)
            {
                wasDead = robber.dead;
                Deaths += robber.dead ? 1 : 0;
            }
            if (mission.explanation is { ActiveSelf: true })
                return Tap(SideModeScreen.ContinueButton);
            if (mission.ReviveWindowOpen)
                return Tap(SideModeScreen.ReviveButton);
            if (mission.ended)
            {
                hand.Release();
                if (mission.endScreen is { ActiveSelf: true })
                {
                    bool won = mission.safesCleared >= mission.numOfSafes;
                    Won = won;
                    if (!won)
                    {
                        var tripped = Engine.Scenes.FindComponents<AlarmTrip>().FirstOrDefault(a => a.hasTripped);
                        string cause = tripped is null
                            ? "the robber fell"
                            : $"{tripped.Object.Name} at {tripped.Transform.Position} saw him";
                        Why =
                            $"the raid was lost with {mission.safesCleared} of {mission.numOfSafes} safes: {cause}, robber at {robber.Transform.Position}";
                        return false;
                    }
                    hand.Tap(MissionResult.ContinueName);
                }
                return true;
            }
            if (!mission.startCount || robber.dead)
            {
                hand.Release();
                return true;
            }
            waited += Time.Delta;
            if (waited < (attempt - 1) * 0.45)
                return true;
            bool going = Raid(robber.Transform) && Moving(robber.Transform.Position);
            WatchCameras();
            if (going)
                Why =
                    $"the raid never ended: {doing} with {mission.safesCleared} of {mission.numOfSafes} safes, robber at {robber.Transform.Position}";
            return going;
        }

        private bool Tap(string button)
        {
            hand!.Release();
            hand.Tap(button);
            return true;
        }

        /// <summary>The nearest living guard in reach first, then the nearest closed safe.</summary>
        private bool Raid(Transform robber)
        {
            var here = robber.Position;
            bool inWire = InAnyWire(here);
            var guard = Engine
                .Scenes.FindComponents<GuardMovement>()
                .Where(g => !g.dead)
                .OrderBy(g => Vector3.Distance(g.Transform.Position, here))
                .FirstOrDefault();
            if (guard is not null && Reachable(here, guard.Transform.Position))
            {
                var at = guard.Transform.Position;
                doing = $"after the guard at {at}";
                if (
                    !inWire
                    && Vector3.Distance(at, here) < MathF.Min(GunReach, MathF.Max(ShootFrom, Light(guard) + PastLight))
                    && InSight(here, at)
                )
                {
                    hand!.Release();
                    return true;
                }
                return Step(robber, at, 1f);
            }
            var safe = Engine
                .Scenes.FindComponents<Safe>()
                .Where(s => !s.rewardGranted)
                .OrderBy(s => Vector3.Distance(s.Transform.Position, here))
                .FirstOrDefault();
            if (safe is null)
            {
                hand!.Release();
                return true;
            }
            doing = $"after the safe at {safe.Transform.Position}";
            return Step(robber, safe.Transform.Position, 0.4f);
        }

        /// <summary>One frame's walk toward a goal, or a pause when the next stretch would be seen or tripped.</summary>
        private bool Step(Transform robber, Vector3 goal, float within)
        {
            var here = robber.Position;
            if (!NavSurface.CalculatePath(here, goal, path))
                path.Clear();
            var corner = path.Corners.FirstOrDefault(c => Flat(c - here).Length() > 0.4f, goal);
            var way = Flat(corner - here);
            var ahead = way.Length() > 1e-3f ? here + new Vector3(way.X, 0f, way.Y) / way.Length() * 1.2f : here;
            // Never stand in a tripwire: once the body touches one, the robber goes on through whatever lies ahead.
            // Inside a tripwire's reach the robber leaves it straight across, toward the side his goal is on.
            if (Engine.Scenes.FindComponents<AlarmTrip>().FirstOrDefault(a => a.head is null && InWire(a, here, BodyRadius)) is { } wire)
            {
                float side = goal.Z >= wire.Transform.Position.Z ? 1f : -1f;
                hand!.Push(here + new Vector3(0f, 0f, side * 3f), robber);
                return true;
            }
            if (Danger(here, ahead) is { } threat)
            {
                doing += $" (for {threat}, ahead {ahead})";
                // Waiting where a sweep is about to pass: back off, away from the eye, out of its reach.
                doing += " (waiting)";
                if (CameraOn(here) is { } eye)
                    hand!.Push(here + Vector3.Normalize((here - eye) with { Y = 0f }) * 3f, robber);
                else
                    hand!.Release();
                return true;
            }
            hand!.WalkTo(robber, goal, within);
            return true;
        }

        /// <summary>
        /// Where the eye is when stepping from here to ahead would meet a shining tripwire (or one about to shine), the cone of a
        /// camera turned this way, or the light of a guard on his round. Once inside a tripwire it keeps going.
        /// </summary>
        private Vector3? Danger(Vector3 here, Vector3 ahead)
        {
            foreach (var sensor in Engine.Scenes.FindComponents<AlarmTrip>())
            {
                if (sensor.hasTripped)
                    continue;
                if (sensor.head is null)
                {
                    // Already touching it with his body: the only way out is on through.
                    if (InWire(sensor, here, BodyRadius))
                        continue;
                    bool soon = sensor.armed || sensor.phaseLeft < 1f;
                    if (soon && ahead != here && InWire(sensor, ahead, BodyRadius + 0.5f))
                        return sensor.Transform.Position;
                }
                else if (CameraSees(sensor, ahead))
                    return sensor.head.Position;
            }
            foreach (var guard in Engine.Scenes.FindComponents<GuardMovement>())
            {
                if (guard.dead || guard.caughtPlayer || guard.modelHolder is null)
                    continue;
                if (Seen(guard.modelHolder, here, ahead, Light(guard) + 0.8f, GuardActor.SightHalfAngle + 12f))
                    return guard.Transform.Position;
            }
            return null;
        }

        /// <summary>Seconds ahead the bot judges a camera's sweep, by how fast it turned since the last frame.</summary>
        private const float LookAhead = 0.7f;

        private readonly Dictionary<AlarmTrip, float> headings = [];

        /// <summary>Whether a camera sees a point now or will within the look-ahead, as its head keeps turning.</summary>
        private bool CameraSees(AlarmTrip camera, Vector3 point)
        {
            var head = camera.head!;
            var f = head.Forward;
            float now = MathF.Atan2(f.X, f.Z) * MathX.Rad2Deg;
            float rate = headings.TryGetValue(camera, out float before) && Time.Delta > 0f ? DeltaAngle(before, now) / Time.Delta : 0f;
            var eye = head.Position with { Y = point.Y };
            var to = Flat(point - eye);
            if (to.Length() > RaidFloor.CameraRange + 1f || !InSight(eye, point))
                return false;
            float toward = MathF.Atan2(to.X, to.Y) * MathX.Rad2Deg;
            float margin = RaidFloor.CameraHalfAngle + 8f;
            for (float t = 0f; t <= LookAhead; t += 0.1f)
                if (MathF.Abs(DeltaAngle(now + rate * t, toward)) <= margin)
                    return true;
            return false;
        }

        /// <summary>Remembers each camera's heading, for the next frame's judgement of its turn.</summary>
        private void WatchCameras()
        {
            foreach (var camera in Engine.Scenes.FindComponents<AlarmTrip>())
                if (camera.head is { } head)
                    headings[camera] = MathF.Atan2(head.Forward.X, head.Forward.Z) * MathX.Rad2Deg;
        }

        private static float DeltaAngle(float a, float b)
        {
            float d = (b - a) % 360f;
            return d > 180f ? d - 360f
                : d < -180f ? d + 360f
                : d;
        }

        /// <summary>A camera whose sweep is about to reach where the robber stands.</summary>
        private Vector3? CameraOn(Vector3 here) =>
            Engine
                .Scenes.FindComponents<AlarmTrip>()
                .Where(a => a.head is not null && CameraSees(a, here))
                .Select(a => (Vector3?)a.head!.Position)
                .FirstOrDefault();

        private static bool InAnyWire(Vector3 here) =>
            Engine.Scenes.FindComponents<AlarmTrip>().Any(a => a.head is null && InWire(a, here, BodyRadius));

        private static bool InWire(AlarmTrip wire, Vector3 at, float margin)
        {
            var box = wire.GetComponent<BoxCollider>();
            if (box is null)
                return false;
            var local = Vector3.Transform(at, wire.Transform.WorldToLocal);
            var half = box.size / 2f + new Vector3(margin, 0f, margin);
            return MathF.Abs(local.X - box.center.X) <= half.X && MathF.Abs(local.Z - box.center.Z) <= half.Z;
        }

        /// <summary>Whether a point lies in an eye's cone, by its heading and reach, with a wall between it counting as unseen.</summary>
        private static bool Seen(Transform eye, Vector3 here, Vector3 ahead, float range, float halfAngle)
        {
            var origin = eye.Position with { Y = here.Y };
            var to = Flat(ahead - origin);
            if (to.Length() > range || to.Length() < 1e-3f)
                return false;
            var forward = Flat(eye.Forward);
            if (forward.Length() < 1e-3f)
                return false;
            float angle = MathF.Acos(Math.Clamp(Vector2.Dot(forward / forward.Length(), to / to.Length()), -1f, 1f)) * MathX.Rad2Deg;
            return angle <= halfAngle && InSight(origin, ahead);
        }

        private static bool Reachable(Vector3 from, Vector3 to) =>
            new NavPath() is var p && NavSurface.CalculatePath(from, to, p) && p.Status == NavPathStatus.Complete;

        private static bool InSight(Vector3 eye, Vector3 to)
        {
            var start = eye with { Y = 0.5f };
            var way = to with { Y = 0.5f } - start;
            return way.Length() < 1e-3f || !Physics.Raycast(start, Vector3.Normalize(way), way.Length(), Content.GameLayers.WallsOnly);
        }

        /// <summary>Gives up a raid on which the robber has not moved for a long while.</summary>
        private bool Moving(Vector3 here)
        {
            still = Vector3.Distance(here, lastSpot) < 0.05f ? still + Time.Delta : 0;
            lastSpot = here;
            if (still < 45)
                return true;
            Why = "the robber stood still for 45 seconds";
            return false;
        }

        private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
    }
}
