using System.Numerics;
using static NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Characters;

/// <summary>
/// The key poses of every motion a person makes, as plain joint turns; clips are made from them. Arm turns for
/// aiming were fitted so that the right hand's grip holds the gun and the left hand reaches the gun's support point
/// (<see cref="GunModel.Support"/>); lying poses were fitted so the body rests on the floor.
/// </summary>
public static class Poses
{
    private static Pose P(string name, Vector3 hips, params (Joint joint, float pitch, float yaw, float roll)[] turns) =>
        new(name, turns.ToDictionary(t => t.joint, t => new Vector3(t.pitch, t.yaw, t.roll)), hips);

    private static Pose P(string name, params (Joint joint, float pitch, float yaw, float roll)[] turns) => P(name, Vector3.Zero, turns);

    public static Pose Rest { get; } = P("Rest");

    public static Pose Idle { get; } =
        P("Idle", (UpperArmL, 0, 0, -8), (UpperArmR, 0, 0, 8), (LowerArmL, -12, 0, 0), (LowerArmR, -12, 0, 0), (Head, 4, 0, 0));

    /// <summary>Gun held ready across the body, the left hand on its handguard.</summary>
    public static Pose IdleArmed { get; } =
        P(
            "IdleArmed",
            (Spine, 2, 36, 0),
            (Head, 0, -36, 0),
            (UpperArmR, -50, -45, 0),
            (LowerArmR, -40, 0, 0),
            (UpperArmL, -50, 20, 0),
            (LowerArmL, -40, 0, 0)
        );

    /// <summary>Four keys of a stride: contact, passing, and the same with the other foot.</summary>
    public static IReadOnlyList<Pose> Run { get; } = RunCycle();

    private static Pose[] RunCycle()
    {
        Pose contact = P(
            "RunContact",
            new Vector3(0f, -0.03f, 0f),
            (Spine, 10, 0, 0),
            (Head, -6, 0, 0),
            (UpperLegL, -42, 0, 0),
            (LowerLegL, 18, 0, 0),
            (FootL, 10, 0, 0),
            (UpperLegR, 32, 0, 0),
            (LowerLegR, 62, 0, 0),
            (UpperArmL, 38, 0, -8),
            (LowerArmL, -55, 0, 0),
            (UpperArmR, -38, 0, 8),
            (LowerArmR, -55, 0, 0)
        );
        Pose passing = P(
            "RunPassing",
            new Vector3(0f, 0.07f, 0f),
            (Spine, 10, 0, 0),
            (Head, -6, 0, 0),
            (UpperLegL, -8, 0, 0),
            (LowerLegL, 12, 0, 0),
            (UpperLegR, -2, 0, 0),
            (LowerLegR, 85, 0, 0),
            (UpperArmL, 5, 0, -8),
            (LowerArmL, -60, 0, 0),
            (UpperArmR, -5, 0, 8),
            (LowerArmR, -60, 0, 0)
        );
        return [contact, passing, contact.Mirrored("RunContactOther"), passing.Mirrored("RunPassingOther")];
    }

    /// <summary>Two keys of a step to the character's left; mirror them for the right.</summary>
    public static IReadOnlyList<Pose> StrafeLeft { get; } =
    [
        P(
            "StrafeLeftOpen",
            new Vector3(0f, -0.04f, 0f),
            (UpperLegL, 0, 0, -24),
            (UpperLegR, 0, 0, 12),
            (LowerLegR, 10, 0, 0),
            (Spine, 0, 0, 4)
        ),
        P(
            "StrafeLeftClose",
            new Vector3(0f, 0.04f, 0f),
            (UpperLegL, -6, 0, -4),
            (LowerLegL, 30, 0, 0),
            (UpperLegR, 0, 0, 4),
            (Spine, 0, 0, -2)
        ),
    ];

    public static IReadOnlyList<Pose> StrafeRight { get; } =
    [.. StrafeLeft.Select(p => p.Mirrored(p.Name.Replace("Left", "Right", StringComparison.Ordinal)))];

    /// <summary>A long gun aimed level, the body turned left shoulder forward, the left hand on the handguard.</summary>
    public static Pose Aim { get; } =
        P(
            "Aim",
            (Spine, 0, 40, 0),
            (Head, 0, -40, 0),
            (UpperArmR, -50, -45, 0),
            (LowerArmR, -40, 0, 0),
            (UpperArmL, -50, 20, 0),
            (LowerArmL, -40, 0, 0)
        );

    /// <summary>A pistol held out in the right hand, the left hand cupping it.</summary>
    public static Pose AimPistol { get; } =
        P("AimPistol", (UpperArmR, -86, -14, 0), (LowerArmR, -4, 0, 0), (UpperArmL, -80, 34, 0), (LowerArmL, -12, 10, 0));

    /// <summary>The kick of a shot: the aim with the chest thrown back, so both hands stay on the gun.</summary>
    public static Pose Shoot { get; } =
        P(
            "Shoot",
            (Spine, 0, 40, 0),
            (Chest, -7, 0, 0),
            (Head, 4, -40, 0),
            (UpperArmR, -50, -45, 0),
            (LowerArmR, -40, 0, 0),
            (UpperArmL, -50, 20, 0),
            (LowerArmL, -40, 0, 0)
        );

    /// <summary>Three keys of an overhead swing with the right arm, then three of a backhand.</summary>
    public static IReadOnlyList<Pose> Melee { get; } =
    [
        P(
            "SwingRaise",
            (Spine, -6, -24, 0),
            (UpperArmR, -160, 0, 24),
            (LowerArmR, -50, 0, 0),
            (UpperArmL, -30, 0, -20),
            (LowerArmL, -40, 0, 0),
            (UpperLegL, -15, 0, 0),
            (UpperLegR, 10, 0, 0)
        ),
        P(
            "SwingStrike",
            new Vector3(0f, -0.06f, 0.05f),
            (Spine, 14, 22, 0),
            (UpperArmR, -70, -30, 0),
            (LowerArmR, -10, 0, 0),
            (UpperArmL, 10, 0, -24),
            (UpperLegL, -28, 0, 0),
            (LowerLegL, 20, 0, 0),
            (UpperLegR, 18, 0, 0)
        ),
        P(
            "SwingFollow",
            new Vector3(0f, -0.04f, 0.04f),
            (Spine, 18, 34, 0),
            (UpperArmR, -30, -40, -10),
            (LowerArmR, -20, 0, 0),
            (UpperArmL, 20, 0, -24),
            (UpperLegL, -20, 0, 0),
            (UpperLegR, 14, 0, 0)
        ),
        P("BackhandRaise", (Spine, 0, 30, 0), (UpperArmR, -80, 60, 0), (LowerArmR, -60, 0, 0), (UpperArmL, -20, 0, -20)),
        P(
            "BackhandStrike",
            new Vector3(0f, -0.04f, 0.04f),
            (Spine, 10, -28, 0),
            (UpperArmR, -85, -20, 30),
            (LowerArmR, -5, 0, 0),
            (UpperArmL, 10, 0, -20),
            (UpperLegL, -20, 0, 0),
            (UpperLegR, 12, 0, 0)
        ),
        P("BackhandFollow", (Spine, 6, -36, 0), (UpperArmR, -50, -20, 60), (LowerArmR, -10, 0, 0), (UpperArmL, 10, 0, -20)),
    ];

    /// <summary>Wind-up, release and follow-through of an overarm throw.</summary>
    public static IReadOnlyList<Pose> Throw { get; } =
    [
        P(
            "ThrowWindUp",
            (Spine, -12, -28, 0),
            (UpperArmR, -150, 0, 34),
            (LowerArmR, -70, 0, 0),
            (UpperArmL, -70, 0, -10),
            (UpperLegL, -22, 0, 0),
            (UpperLegR, 12, 0, 0)
        ),
        P(
            "ThrowRelease",
            new Vector3(0f, -0.04f, 0.05f),
            (Spine, 16, 20, 0),
            (UpperArmR, -125, -10, 6),
            (LowerArmR, -8, 0, 0),
            (UpperArmL, -10, 0, -20),
            (UpperLegL, -30, 0, 0),
            (LowerLegL, 20, 0, 0),
            (UpperLegR, 18, 0, 0)
        ),
        P(
            "ThrowFollow",
            new Vector3(0f, -0.05f, 0.06f),
            (Spine, 22, 28, 0),
            (UpperArmR, -45, -30, 0),
            (LowerArmR, -15, 0, 0),
            (UpperArmL, 15, 0, -20),
            (UpperLegL, -26, 0, 0),
            (UpperLegR, 20, 0, 0)
        ),
    ];

    /// <summary>The left forearm raised across the front, holding a riot shield upright.</summary>
    public static Pose Guard { get; } =
        P("Guard", (UpperArmL, -20, 16, 0), (LowerArmL, -70, 0, 0), (UpperArmR, -10, 0, 8), (LowerArmR, -40, 0, 0));

    /// <summary>Thrown back by a hit.</summary>
    public static Pose KnockBack { get; } =
        P(
            "KnockBack",
            new Vector3(0f, -0.03f, -0.12f),
            (Spine, -24, 0, 0),
            (Chest, -10, 0, 0),
            (Head, -18, 0, 0),
            (UpperArmL, -55, 0, -40),
            (UpperArmR, -55, 0, 40),
            (LowerArmL, -30, 0, 0),
            (LowerArmR, -30, 0, 0),
            (UpperLegL, -20, 0, 0),
            (LowerLegL, 20, 0, 0)
        );

    /// <summary>Both hands forward, holding a painting or a statue in front of the body.</summary>
    public static Pose Carry { get; } =
        P("Carry", (Spine, -5, 0, 0), (UpperArmL, -68, 14, 0), (UpperArmR, -68, -14, 0), (LowerArmL, -28, 0, 0), (LowerArmR, -28, 0, 0));

    public static Pose HandsUp { get; } =
        P("HandsUp", (Head, 8, 0, 0), (UpperArmL, 0, 0, -160), (UpperArmR, 0, 0, 160), (LowerArmL, 0, 0, 20), (LowerArmR, 0, 0, -20));

    /// <summary>The nine ways to fall, chosen by the death index 0 to 8; each ends lying on the floor.</summary>
    public static IReadOnlyList<Pose> Deaths { get; } =
    [
        P(
            "DeathBack",
            new Vector3(0f, -0.46f, -0.4f),
            (Hips, -90, 0, 0),
            (Neck, 22, 0, 0),
            (UpperArmL, 0, 0, -80),
            (UpperArmR, 0, 0, 80),
            (UpperLegL, 16, 0, -10),
            (UpperLegR, 16, 0, 12)
        ),
        P(
            "DeathFace",
            new Vector3(0f, -0.46f, 0.4f),
            (Hips, 90, 0, 0),
            (Neck, -22, 0, 0),
            (UpperArmL, -172, 0, -25),
            (UpperArmR, -172, 0, 25),
            (UpperLegL, 8, 0, 0),
            (UpperLegR, 8, 0, 0)
        ),
        P(
            "DeathSideLeft",
            new Vector3(-0.4f, -0.36f, 0f),
            (Hips, 0, 0, 90),
            (Neck, 0, 0, -20),
            (UpperArmL, -90, 40, 0),
            (LowerArmL, -30, 0, 0),
            (UpperArmR, -20, 0, 10),
            (UpperLegL, -30, 0, 0),
            (LowerLegL, 40, 0, 0),
            (UpperLegR, 0, 0, -16)
        ),
        P(
            "DeathSideRight",
            new Vector3(0.4f, -0.36f, 0f),
            (Hips, 0, 0, -90),
            (Neck, 0, 0, 20),
            (UpperArmR, -90, -40, 0),
            (LowerArmR, -30, 0, 0),
            (UpperArmL, -20, 0, -10),
            (UpperLegR, -30, 0, 0),
            (LowerLegR, 40, 0, 0),
            (UpperLegL, 0, 0, 16)
        ),
        P(
            "DeathSpread",
            new Vector3(0f, -0.46f, -0.4f),
            (Hips, -90, 0, 0),
            (Neck, 22, 0, 0),
            (UpperArmL, 0, 0, -150),
            (UpperArmR, 0, 0, 150),
            (UpperLegL, 16, 0, -26),
            (UpperLegR, 16, 0, 26)
        ),
        P(
            "DeathCurled",
            new Vector3(0.35f, -0.36f, 0f),
            (Hips, 0, 0, -90),
            (Spine, 20, 0, 0),
            (Neck, 20, 20, 20),
            (UpperArmL, -70, 0, 0),
            (LowerArmL, -60, 0, 0),
            (UpperArmR, -90, -40, 0),
            (LowerArmR, -60, 0, 0),
            (UpperLegL, -80, 0, 0),
            (LowerLegL, 90, 0, 0),
            (UpperLegR, -70, 0, 0),
            (LowerLegR, 100, 0, 0)
        ),
        P(
            "DeathTwisted",
            new Vector3(0f, -0.46f, 0.4f),
            (Hips, 90, 40, 0),
            (Neck, -22, 0, 0),
            (UpperArmL, -170, 0, -30),
            (UpperArmR, -20, 0, 20),
            (UpperLegL, -10, 0, -10),
            (LowerLegL, 60, 0, 0),
            (UpperLegR, 8, 0, 10)
        ),
        P(
            "DeathSlump",
            new Vector3(0f, -0.46f, -0.4f),
            (Hips, -90, 30, 0),
            (Neck, 26, -30, 0),
            (UpperArmL, -30, 0, -40),
            (UpperArmR, 20, 0, 60),
            (UpperLegL, 8, 0, 0),
            (UpperLegR, 10, 0, 20)
        ),
        P(
            "DeathKneelFall",
            new Vector3(0f, -0.46f, 0.4f),
            (Hips, 90, -30, 0),
            (Neck, -22, 20, 0),
            (UpperArmL, -172, 0, -10),
            (UpperArmR, -170, 0, 40),
            (UpperLegL, 10, 0, 0),
            (LowerLegL, 50, 0, 0),
            (UpperLegR, 5, 0, 0),
            (LowerLegR, 70, 0, 0)
        ),
    ];

    /// <summary>Getting up after a revive: lying, sitting up, kneeling, standing.</summary>
    public static IReadOnlyList<Pose> Revive { get; } =
    [
        Deaths[0],
        P(
            "ReviveSit",
            new Vector3(0f, -0.51f, 0f),
            (Spine, 16, 0, 0),
            (UpperLegL, -88, 0, -6),
            (UpperLegR, -88, 0, 6),
            (LowerLegL, 20, 0, 0),
            (LowerLegR, 20, 0, 0),
            (UpperArmL, 30, 0, -20),
            (UpperArmR, 30, 0, 20)
        ),
        P(
            "ReviveKneel",
            // Down on the right knee, the left foot flat before it.
            new Vector3(0f, -0.3f, 0f),
            // Bent over it, head down, the left hand on that knee and the right hanging to the floor: with legs
            // this short, only the bend of the body tells a kneel from standing.
            (Spine, 26, 0, 0),
            (Head, 14, 0, 0),
            (UpperLegL, -90, 0, 0),
            (LowerLegL, 90, 0, 0),
            (UpperLegR, 6, 0, 0),
            (LowerLegR, 90, 0, 0),
            (UpperArmL, -45, 0, -10),
            (LowerArmL, -35, 0, 0),
            (UpperArmR, -12, 0, 14)
        ),
        Idle,
    ];

    /// <summary>Every pose by name, for the clip builder.</summary>
    public static IReadOnlyDictionary<string, Pose> ByName { get; } = Everything().DistinctBy(p => p.Name).ToDictionary(p => p.Name);

    private static IEnumerable<Pose> Everything() =>
        [
            Rest,
            Idle,
            IdleArmed,
            .. Run,
            .. StrafeLeft,
            .. StrafeRight,
            Aim,
            AimPistol,
            Shoot,
            .. Melee,
            .. Throw,
            Guard,
            KnockBack,
            Carry,
            HandsUp,
            .. Deaths,
            .. Revive,
        ];
}
