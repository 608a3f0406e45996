using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Every clip a person plays, made from the key poses on first use and shared by all controllers. Clips that carry
/// events name the operations that the receiving components answer; the others are silent.
/// </summary>
public static class Motions
{
    public const float StrideSeconds = 0.6f;
    public const float WalkSeconds = 0.9f;
    public const float BreathSeconds = 2.4f;

    /// <summary>When a swing's blow lands, and when it is over, as fractions of <see cref="SwingSeconds"/>.</summary>
    public const float SwingSeconds = 0.9f;

    public const float SwingContact = 0.45f;
    public const float ThrowSeconds = 1f;
    public const float ThrowRelease = 0.5f;
    public const float ShotSeconds = 0.6f;
    public const float ShotFired = 0.22f;
    public const float KnockSeconds = 0.5f;
    public const float FallSeconds = 0.8f;

    private static AnimationClip Cached(string name, Func<AnimationClip> build) => ArtCache.Get(("motion", name), build);

    // ---- locomotion ----

    public static AnimationClip Idle(Hold hold) =>
        Cached(
            $"Idle {hold}",
            () =>
            {
                Pose still = PoseMixer.Holding(hold == Hold.LongGun ? Poses.IdleArmed : Poses.Idle, hold);
                return ClipMaker.Loop($"Idle {hold}", BreathSeconds, [still, PoseMixer.Breathe(still)]);
            }
        );

    public static AnimationClip Walk(Hold hold) =>
        Cached(
            $"Walk {hold}",
            () =>
                ClipMaker.Loop(
                    $"Walk {hold}",
                    WalkSeconds,
                    [.. Poses.Run.Select(p => PoseMixer.Holding(PoseMixer.Scaled(p, 0.55f, 0.35f, p.Name + " walk"), hold))]
                )
        );

    public static AnimationClip Run(Hold hold) =>
        Cached($"Run {hold}", () => ClipMaker.Loop($"Run {hold}", StrideSeconds, [.. Poses.Run.Select(p => PoseMixer.Holding(p, hold))]));

    /// <summary>Backing away: the stride played backwards, shorter.</summary>
    public static AnimationClip Back(Hold hold) =>
        Cached(
            $"Back {hold}",
            () =>
                ClipMaker.Loop(
                    $"Back {hold}",
                    StrideSeconds,
                    [.. Poses.Run.Reverse().Select(p => PoseMixer.Holding(PoseMixer.Scaled(p, 0.7f, 0.5f, p.Name + " back"), hold))]
                )
        );

    /// <summary>Side steps toward the character's right (+x) or left.</summary>
    public static AnimationClip Strafe(Hold hold, bool right) =>
        Cached(
            $"Strafe {(right ? "right" : "left")} {hold}",
            () =>
                ClipMaker.Loop(
                    $"Strafe {(right ? "right" : "left")} {hold}",
                    StrideSeconds,
                    [.. (right ? Poses.StrafeRight : Poses.StrafeLeft).Select(p => PoseMixer.Holding(p, hold))]
                )
        );

    /// <summary>
    /// Standing, walking, running, stepping aside and backing away on a plane of side and forward speed. The run
    /// sits at <paramref name="full"/>, the walk at half of it; beyond the run the blend stays on it.
    /// </summary>
    public static BlendTree Locomotion(Hold hold, float full, string forward, string side) =>
        new BlendTree(side, forward)
            .Add(Idle(hold), Vector2.Zero)
            .Add(Walk(hold), new Vector2(0f, full * 0.5f))
            .Add(Run(hold), new Vector2(0f, full))
            .Add(Back(hold), new Vector2(0f, -full))
            .Add(Strafe(hold, right: true), new Vector2(full, 0f))
            .Add(Strafe(hold, right: false), new Vector2(-full, 0f));

    // ---- falls ----

    /// <summary>Falling and lying still: the body tips the way of its lying pose, then drops.</summary>
    public static AnimationClip Death(int index) =>
        Cached(
            $"Death {index}",
            () =>
            {
                Pose lying = Poses.Deaths[index];
                Pose tip = Pose.Blend(Poses.KnockBack, lying, 0.2f) with { HipsShift = new Vector3(0f, -0.04f, 0f) };
                // The knees keep straight until the body is down, so bent legs never lift it off the floor mid-fall,
                Pose falling = Pose.Blend(tip, lying, 0.7f);
                // and the hips drop ahead of the turn, so a forward fall lands instead of hanging over the floor.
                falling = falling with
                {
                    HipsShift = falling.HipsShift with { Y = lying.HipsShift.Y * 0.85f },
                    Turns = falling.Turns.ToDictionary(
                        t => t.Key,
                        t => t.Key is Joint.LowerLegL or Joint.LowerLegR ? Pose.Blend(tip, lying, 0.2f).Turn(t.Key) : t.Value
                    ),
                };
                return ClipMaker.Once(
                    $"Death {index}",
                    [(0f, Poses.Idle), (0.18f, tip), (0.5f, falling), (0.68f, lying), (FallSeconds, lying)]
                );
            }
        );

    /// <summary>
    /// Getting up from one of the falls: from the back by sitting up, from the front or a side by pushing up to a
    /// kneel. The way between two keys is lifted so the body rolls over the floor rather than through it.
    /// </summary>
    public static AnimationClip Revive(int index) =>
        Cached(
            $"Revive {index}",
            () =>
            {
                Pose lying = Poses.Deaths[index],
                    sit = Poses.Revive[1],
                    kneel = Poses.Revive[2];
                bool onBack = lying.Turn(Joint.Hips).X < -45f;
                Pose first = onBack ? sit : kneel;
                (float, Pose)[] keys = onBack
                    ?
                    [
                        (0f, lying),
                        (0.25f, Lifted(lying, sit, 0.05f)),
                        (0.5f, sit),
                        (0.7f, Lifted(sit, kneel, 0.35f)),
                        (0.9f, kneel),
                        (1.35f, Poses.Idle),
                    ]
                    :
                    [
                        (0f, lying),
                        (0.2f, Lifted(lying, AllFours, 0.1f)),
                        (0.4f, AllFours),
                        (0.6f, Lifted(AllFours, kneel, 0.12f)),
                        (0.8f, kneel),
                        (1.2f, Poses.Idle),
                    ];
                return ClipMaker.Once($"Revive {index}", keys);
            }
        );

    /// <summary>On hands and knees, the way up from lying on the front or a side.</summary>
    private static readonly Pose AllFours = new(
        "AllFours",
        new Dictionary<Joint, Vector3>
        {
            [Joint.Hips] = new(55, 0, 0),
            [Joint.Neck] = new(-30, 0, 0),
            [Joint.UpperLegL] = new(-55, 0, 0),
            [Joint.UpperLegR] = new(-55, 0, 0),
            [Joint.LowerLegL] = new(95, 0, 0),
            [Joint.LowerLegR] = new(95, 0, 0),
            [Joint.UpperArmL] = new(-55, 0, -10),
            [Joint.UpperArmR] = new(-55, 0, 10),
        },
        new Vector3(0f, -0.33f, 0.2f)
    );

    /// <summary>Halfway between two poses near the floor, the hips raised so nothing passes through it.</summary>
    private static Pose Lifted(Pose a, Pose b, float lift)
    {
        Pose between = Pose.Blend(a, b, 0.5f);
        return between with { HipsShift = between.HipsShift + new Vector3(0f, lift, 0f) };
    }

    public static AnimationClip HandsUp =>
        Cached("Hands up", () => ClipMaker.Loop("Hands up", BreathSeconds, [Poses.HandsUp, PoseMixer.Breathe(Poses.HandsUp)]));

    // ---- the upper body ----

    /// <summary>Both arms forward under a painting or a statue; the hands meet the load through the hands' solver.</summary>
    public static AnimationClip Carry => Cached("Carry", () => ClipMaker.Hold("Carry", Poses.Carry, ClipMaker.Upper));

    /// <summary>The kick of a shot as a change to add over any upper body: it starts and ends at nothing.</summary>
    public static AnimationClip Kick =>
        Cached("Kick", () => ClipMaker.Once("Kick", [(0f, Poses.Aim), (0.06f, Poses.Shoot), (0.25f, Poses.Aim)], ClipMaker.Upper));

    /// <summary>Thrown back by a hit, as a change to add over whatever plays.</summary>
    public static AnimationClip KnockBack(string? finished) =>
        Cached(
            $"Knock back {finished}",
            () =>
            {
                var clip = ClipMaker.Once(
                    "Knock back",
                    [
                        (0f, Poses.Idle),
                        (0.1f, Poses.KnockBack),
                        (0.25f, Pose.Blend(Poses.KnockBack, Poses.Idle, 0.6f)),
                        (KnockSeconds, Poses.Idle),
                    ]
                );
                if (finished is not null)
                    clip.AddEvent(KnockSeconds, finished);
                return clip;
            }
        );

    /// <summary>The overhead swing, or its backhand, on the upper body; events at the blow and at the end.</summary>
    public static AnimationClip Swing(int which, string? hit, string? finished) =>
        Cached(
            $"Swing {which} {hit} {finished}",
            () =>
            {
                int k = which % 2 * 3;
                var clip = ClipMaker.Once(
                    $"Swing {which}",
                    [
                        (0f, Poses.Idle),
                        (0.24f, Poses.Melee[k]),
                        (SwingContact, Poses.Melee[k + 1]),
                        (0.64f, Poses.Melee[k + 2]),
                        (SwingSeconds, Poses.Idle),
                    ],
                    ClipMaker.Upper
                );
                return Announce(clip, SwingContact, hit, finished);
            }
        );

    /// <summary>A whole-body swing that loops for as long as an attack lasts, the blow at 0.9 s of 2.</summary>
    public static AnimationClip SwingLoop =>
        Cached(
            "Attack",
            () =>
            {
                Pose ready = PoseMixer.Scaled(Poses.Melee[1], 0.3f, 0.3f, "SwingReady");
                var clip = ClipMaker.Once(
                    "Attack",
                    [(0f, ready), (0.6f, Poses.Melee[0]), (0.9f, Poses.Melee[1]), (1.2f, Poses.Melee[2]), (2f, ready)]
                );
                clip.Loop = true;
                return clip;
            }
        );

    /// <summary>A shove with the shield, on the upper body, back to the guard.</summary>
    public static AnimationClip Bash(string? hit, string? finished) =>
        Cached(
            $"Bash {hit} {finished}",
            () =>
            {
                Pose shove = PoseMixer.With(
                    Poses.Guard,
                    "Bash",
                    (Joint.Spine, new Vector3(14, -10, 0)),
                    (Joint.UpperArmL, new Vector3(-40, 0, 0)),
                    (Joint.LowerArmL, new Vector3(30, 0, 0))
                );
                var clip = ClipMaker.Once(
                    "Bash",
                    [
                        (0f, Poses.Guard),
                        (0.25f, PoseMixer.With(Poses.Guard, "BashLoad", (Joint.Spine, new Vector3(-6, 10, 0)))),
                        (SwingContact, shove),
                        (SwingSeconds, Poses.Guard),
                    ],
                    ClipMaker.Upper
                );
                return Announce(clip, SwingContact, hit, finished);
            }
        );

    /// <summary>The upper body held in the stance of a hold: the aim, the raised shield.</summary>
    public static AnimationClip Stance(Hold hold) =>
        Cached($"Stance {hold}", () => ClipMaker.Hold($"Stance {hold}", PoseMixer.Holding(Poses.Idle, hold), ClipMaker.Upper));

    /// <summary>One aimed shot on the upper body: raise, kick, settle; events at the shot and at the end.</summary>
    public static AnimationClip Shot(Hold hold, string? fired, string? finished) =>
        Cached(
            $"Shot {hold} {fired} {finished}",
            () =>
            {
                Pose aim = PoseMixer.Holding(Poses.Idle, hold);
                Pose kick = PoseMixer.With(aim, "Shot kick", (Joint.Chest, new Vector3(-7, 0, 0)), (Joint.Head, new Vector3(4, 0, 0)));
                var clip = ClipMaker.Once(
                    $"Shot {hold}",
                    [(0f, aim), (ShotFired, aim), (ShotFired + 0.06f, kick), (ShotFired + 0.25f, aim), (ShotSeconds, aim)],
                    ClipMaker.Upper
                );
                return Announce(clip, ShotFired, fired, finished);
            }
        );

    /// <summary>An overarm throw on the whole body; events at the release and at the end.</summary>
    public static AnimationClip Throw(string? released, string? finished) =>
        Cached(
            $"Throw {released} {finished}",
            () =>
            {
                var clip = ClipMaker.Once(
                    "Throw",
                    [
                        (0f, Poses.Idle),
                        (0.3f, Poses.Throw[0]),
                        (ThrowRelease, Poses.Throw[1]),
                        (0.7f, Poses.Throw[2]),
                        (ThrowSeconds, Poses.Idle),
                    ]
                );
                return Announce(clip, ThrowRelease, released, finished);
            }
        );

    // ---- standing about ----

    /// <summary>Looking slowly left and right.</summary>
    public static AnimationClip LookAround =>
        Cached(
            "Look around",
            () =>
                ClipMaker.Loop(
                    "Look around",
                    4f,
                    [
                        Poses.Idle,
                        PoseMixer.With(
                            Poses.Idle,
                            "Look left",
                            (Joint.Neck, new Vector3(0, -35, 0)),
                            (Joint.Spine, new Vector3(0, -10, 0))
                        ),
                        Poses.Idle,
                        PoseMixer.With(Poses.Idle, "Look right", (Joint.Neck, new Vector3(0, 35, 0)), (Joint.Spine, new Vector3(0, 10, 0))),
                    ]
                )
        );

    /// <summary>A raised right hand waving a greeting.</summary>
    public static AnimationClip Wave =>
        Cached(
            "Wave",
            () =>
            {
                Pose up = PoseMixer.With(
                    Poses.Idle,
                    "Wave",
                    (Joint.UpperArmR, new Vector3(0, 0, 140)),
                    (Joint.LowerArmR, new Vector3(0, 0, -30))
                );
                Pose over = PoseMixer.With(up, "Wave over", (Joint.LowerArmR, new Vector3(0, 0, 35)));
                return ClipMaker.Loop("Wave", 1.2f, [up, over, up, over]);
            }
        );

    private static AnimationClip Announce(AnimationClip clip, float at, string? happened, string? finished)
    {
        if (happened is not null)
            clip.AddEvent(at, happened);
        if (finished is not null)
            clip.AddEvent(clip.Length, finished);
        return clip;
    }
}
