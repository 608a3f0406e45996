using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Paper or sparks thrown up over the interface and falling away: drawn by the canvas itself, so that it shows in
/// front of the windows, where an effect in the world would be hidden behind them. It runs on real time, so it plays
/// while the game is paused, and draws from a generator of its own, so it never changes the game's.
/// </summary>
public sealed class KitBurst : Component
{
    /// <summary>Canvas units a second at the start, fastest pieces.</summary>
    public float speed = 1500f;

    /// <summary>Canvas units a second, each second, downward.</summary>
    public float gravity = 2600f;

    public float seconds = 1.6f;

    /// <summary>Half the angle of the fan the pieces leave in, in degrees from straight up.</summary>
    public float spread = 60f;

    private readonly List<Piece> pieces = [];
    private readonly Rng rng = new(17);
    private float elapsed = float.PositiveInfinity;

    private sealed class Piece
    {
        public required UiRect rect;
        public required Image image;
        public Vector2 velocity;
        public float spin;
        public float turn;
        public Color colour;
    }

    /// <summary>
    /// A burst of count pieces in the given colours, each a small sprite tinted, thrown from a point at from the
    /// parent's middle; it starts hidden. Made last among the parent's children, it draws over them.
    /// </summary>
    public static KitBurst Make(
        SceneObject parent,
        string name,
        Vector2 from,
        int count,
        Sprite piece,
        Vector2 pieceSize,
        params Color[] colours
    )
    {
        var root = Kit.Node(name, UiRect.At(new Vector2(0.5f, 0.5f), Vector2.Zero, from), parent);
        var burst = root.Object.Add(new KitBurst());
        for (int i = 0; i < count; i++)
        {
            var shape = Kit.Shape(root.Object, "Piece", piece, Kit.Centred(pieceSize));
            burst.pieces.Add(
                new Piece
                {
                    rect = shape.GetComponent<UiRect>()!,
                    image = shape,
                    colour = colours[i % colours.Length],
                }
            );
            shape.Object.SetActive(false);
        }
        return burst;
    }

    /// <summary>Confetti in the kit's colours, for a won heist or match.</summary>
    public static KitBurst Confetti(SceneObject parent, Vector2 from) =>
        Make(
            parent,
            "Confetti",
            from,
            48,
            KitSprites.Round,
            new Vector2(22, 40),
            Palette.Gold,
            Palette.Go,
            Palette.Crew,
            Palette.Danger,
            Palette.White
        );

    /// <summary>Gold sparks, for a card that has just gone up a level.</summary>
    public static KitBurst Sparks(SceneObject parent, Vector2 from)
    {
        var burst = Make(parent, "Sparks", from, 16, Icons.Get(Icon.Star, 48), new Vector2(44, 44), Palette.Gold, Palette.White);
        burst.speed = 700f;
        burst.gravity = 1300f;
        burst.seconds = 0.9f;
        burst.spread = 80f;
        return burst;
    }

    public bool IsPlaying => elapsed < seconds;

    /// <summary>Throws every piece afresh from the burst's middle.</summary>
    public void Play()
    {
        elapsed = 0f;
        foreach (var p in pieces)
        {
            float angle = rng.Range(-spread, spread) * MathX.Deg2Rad;
            float pace = speed * rng.Range(0.45f, 1f);
            p.velocity = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * pace;
            p.turn = rng.Range(0f, 360f);
            p.spin = rng.Range(-540f, 540f);
            p.rect.anchoredPosition = Vector2.Zero;
            p.image.color = p.colour;
            p.rect.Object.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (elapsed >= seconds)
            return;
        float dt = Time.UnscaledDelta;
        elapsed += dt;
        bool over = elapsed >= seconds;
        // Each piece keeps its colour until the last third, then fades out.
        float alpha = Math.Clamp((seconds - elapsed) / (seconds / 3f), 0f, 1f);
        foreach (var p in pieces)
        {
            if (over)
            {
                p.rect.Object.SetActive(false);
                continue;
            }
            p.velocity.Y -= gravity * dt;
            // Paper drifts: what falls is slowed, as air holds it.
            if (p.velocity.Y < 0f)
                p.velocity *= MathF.Exp(-2.5f * dt);
            p.rect.anchoredPosition += p.velocity * dt;
            p.turn += p.spin * dt;
            p.rect.Transform.LocalRotation = QuaternionX.Euler(0f, 0f, p.turn);
            p.image.color = p.colour.WithAlpha(p.colour.A * alpha);
        }
    }

    protected override void OnDisable()
    {
        elapsed = float.PositiveInfinity;
        foreach (var p in pieces)
            p.rect.Object.SetActive(false);
    }
}
