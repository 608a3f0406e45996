using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Every effect playing on a dark floor, seen from the game's camera, each replayed every two seconds so that any
/// moment shows most of them under way, and none with the leftovers of its last play; along the front a tracer flies, a grenade ring closes, damage numbers
/// rise and the alarm light sweeps.
/// </summary>
internal static class EffectSheet
{
    private const int Columns = 4;
    private const float Period = 2f;
    private const float Width = 16f;
    private static readonly Vector2 Spacing = new(3.9f, 3.6f);

    /// <summary>How long before a period ends each effect plays, so the end of a period shows it at its best.</summary>
    private static float Lead(string name) =>
        name switch
        {
            "GunMuzzleFlash" => 0.03f,
            "BulletHit" or "Sparks" or "HitPuff" => 0.08f,
            "CashBurst" or "CoinBurst" => 0.45f,
            "Confetti" => 0.12f,
            // Rings that grow past their cell are caught early in their spread.
            "NovaExplosion" or "GrenadeExplosion" or "ShieldBreak" or "GroundSlam" or "SafeBurst" or "LevelUpStars" or "Upgrade" => 0.06f,
            "DissolveSparkles" or "WaterRipples" => 0.5f,
            _ => 0.18f,
        };

    public static IReadOnlyList<SceneObject> Build()
    {
        // Confetti rises the highest, so it goes in the far row, with nothing beyond it to cover.
        var names = Effects.Names.OrderBy(n => n == "Confetti" ? 0 : 1).ToList();
        int rows = (names.Count + Columns - 1) / Columns;
        var board = new SceneObject("Effects");
        float left = -(Columns - 1) * Spacing.X * 0.5f;
        // Rows run away from the camera, the first nearest; the front row is kept for the tracer and the ring.
        for (int i = 0; i < names.Count; i++)
            Show(board, names[i], new Vector3(left + i % Columns * Spacing.X, 0f, (rows - i / Columns) * Spacing.Y));
        Extras(board);
        float depth = (rows + 1) * Spacing.Y + 4f;
        Floor(board, new Vector3(0f, -0.1f, depth * 0.5f - 2f), new Vector2(Width + 10f, depth + 12f));
        var lookAt = new Vector3(0f, 0f, depth * 0.5f - 5f);
        return
        [
            GameCamera.Build(lookAt, Width, Color.Hex("#141226")),
            .. SheetStage.Lights(lookAt + new Vector3(0f, 0f, -8f)),
            SheetStage.Title("EFFECTS", "each one replayed every two seconds"),
            board,
        ];
    }

    private static void Show(SceneObject board, string name, Vector3 at)
    {
        var effect = Effects.Make(name);
        bool gun = name is "GunMuzzleFlash" or "FlyingCash";
        // The muzzle flash and the cash stream fly to the right from about waist height.
        Quaternion turn = gun ? QuaternionX.Yaw(90f) * effect.Transform.LocalRotation : effect.Transform.LocalRotation;
        effect.Transform.SetParent(board.Transform, keepWorld: false);
        effect.Transform.LocalPosition = at + (gun ? new Vector3(-1.2f, 1f, 0f) : new Vector3(0f, 0.1f, 0f));
        effect.Transform.LocalRotation = turn;
        board.Add(
            new Replay
            {
                rig = effect.GetComponent<EffectRig>()!,
                period = Period,
                at = Period - Lead(name),
            }
        );
        Label(board, SheetStage.Words(name), at);
    }

    private static void Label(SceneObject board, string text, Vector3 at) =>
        SheetStage.Label(board.Transform, text, at + new Vector3(0f, 0.05f, -1.65f), 3.4f, 0.36f, pitch: GameCamera.Pitch);

    /// <summary>The effects that are not particle systems: a tracer, a grenade's fuse ring and the alarm light.</summary>
    private static void Extras(SceneObject board)
    {
        float left = -(Columns - 1) * Spacing.X * 0.5f;
        var tracer = Effects.TracerTemplate();
        tracer.Transform.SetParent(board.Transform, keepWorld: false);
        board.Add(
            new TracerLoop
            {
                tracer = tracer.GetComponent<Tracer>()!,
                from = new Vector3(-7.3f, 1f, 0.4f),
                to = new Vector3(-3.6f, 1f, 0.8f),
            }
        );
        Label(board, "Tracer", new Vector3(-5.4f, 0f, 0f));

        var ring = Effects.GrenadeRing(1.3f, 2.4f);
        ring.Transform.SetParent(board.Transform, keepWorld: false);
        ring.Transform.LocalPosition = new Vector3(-1.8f, 0f, 0.6f);
        Label(board, "Grenade ring", new Vector3(-1.8f, 0f, 0f));

        board.Add(new NumberLoop { at = new Vector3(1.8f, 1.2f, 0.6f), every = 0.6f });
        Label(board, "Damage numbers", new Vector3(1.8f, 0f, 0f));

        var alarm = Effects.AlarmLight(2.5f);
        alarm.Transform.SetParent(board.Transform, keepWorld: false);
        alarm.Transform.LocalPosition = new Vector3(5.3f, 0f, 0.6f);
        SheetStage.Beacon(board.Transform, new Vector3(5.3f, 0.55f, 1.2f));
        Label(board, "Alarm light", new Vector3(5.3f, 0f, 0f));
    }

    private static void Floor(SceneObject board, Vector3 centre, Vector2 size)
    {
        var floor = board.AddChild("Floor");
        floor.Transform.LocalPosition = centre;
        floor.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(
                    ("effect sheet floor", size),
                    () =>
                    {
                        var builder = new MeshBuilder();
                        builder.Box(Vector3.Zero, new Vector3(size.X, 0.2f, size.Y), Color.Hex("#35324f"));
                        return builder.ToMesh("Floor");
                    }
                ),
                material = Materials.World,
            }
        );
    }
}
