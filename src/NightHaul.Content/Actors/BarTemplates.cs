using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The pooled world pieces that tell a fight's numbers: the health bar over a head (with its trail and a shield
/// bar above it) and the damage number that rises from a hit.
/// </summary>
public static class BarTemplates
{
    /// <summary>Wide and thick enough to read over a head from the street camera, on a phone held upright.</summary>
    public static readonly Vector2 BarSize = new(1.7f, 0.32f);

    /// <summary>The ink rim around a bar, so it reads on a pale floor and on a dark one.</summary>
    private const float Rim = 0.09f;

    /// <summary>The fill colours by the bars' colour types: robber, helper, enemy, shield.</summary>
    public static readonly Color[] FillColors = [Paint.Go, Paint.Crew, Paint.Danger, Color.Hex("#6fb6ff")];

    /// <summary>Bars and numbers are tipped back like the street camera, so they face it square.</summary>
    public static readonly Quaternion FacingCamera = QuaternionX.Euler(55f, 0f, 0f);

    public static Template HealthBar() => new("Health bar", BuildBar);

    public static Template DamageNumber() =>
        new(
            "Damage number",
            () =>
            {
                var o = new SceneObject("Damage number");
                var popup = o.Add(new DamagePopupPoolable());
                o.Add(new NumberMesh { popup = popup });
                return o;
            }
        );

    private static SceneObject BuildBar()
    {
        var root = new SceneObject("Health bar");
        root.Transform.LocalRotation = FacingCamera;
        // The pool scales this first child to the owner's size.
        var body = root.AddChild("Bar");
        var (fill, fillStrip, trailStrip) = Strips(body, "Health", 0f);
        var shield = root.AddChild("Shield bar");
        var (shieldFill, shieldStrip, shieldTrail) = Strips(shield, "Shield", BarSize.Y * 1.3f);
        shieldFill.material.Texture = Solid(FillColors[3]);
        shield.Add(
            new BarFill
            {
                fill = shieldFill,
                fillStrip = shieldStrip,
                trailStrip = shieldTrail,
            }
        );
        var shieldSlider = shield.Add(new WorldSpaceSlider { spriteRenderer = shieldFill });
        shield.SetActive(false);
        root.Add(
            new BarFill
            {
                fill = fill,
                fillStrip = fillStrip,
                trailStrip = trailStrip,
            }
        );
        root.Add(
            new EnemyHPBarPoolable
            {
                spriteRenderer = fill,
                shieldBar = shieldSlider,
                barSpriteTypes = [.. FillColors.Select(Solid)],
            }
        );
        return root;
    }

    /// <summary>A backing, a trail strip and a fill strip, each growing from the bar's left end.</summary>
    private static (MeshRenderer fill, Transform fillStrip, Transform trailStrip) Strips(SceneObject parent, string name, float up)
    {
        var back = Quad(parent, $"{name} back", Paint.Ink, BarSize + new Vector2(Rim * 2f), up, 0f);
        back.Transform.LocalPosition += new Vector3(-Rim, 0f, 0f);
        var trail = Quad(parent, $"{name} trail", Color.Hex("#fff4d6"), BarSize, up, -0.01f);
        var fill = Quad(parent, $"{name} fill", Color.White, BarSize, up, -0.02f);
        // Each bar owns its fill's material: the slider writes the fills into it.
        fill.material = new Material($"{name} fill", Shading.Unlit) { CastShadows = false, Texture = Solid(FillColors[2]) };
        return (fill, fill.Transform, trail.Transform);
    }

    /// <summary>A quad whose left edge sits at x = -width/2 of the bar, facing the camera (-z), so scaling x grows it rightward.</summary>
    private static MeshRenderer Quad(SceneObject parent, string name, Color color, Vector2 size, float up, float towardCamera)
    {
        var strip = parent.AddChild(name);
        strip.Transform.LocalPosition = new Vector3(-BarSize.X / 2f, up, towardCamera);
        var mesh = ArtCache.Get(
            ("bar quad", size),
            () =>
            {
                var b = new MeshBuilder();
                b.Quad(new Vector3(size.X, -size.Y / 2, 0), new Vector3(-size.X, 0, 0), new Vector3(0, size.Y, 0), Color.White);
                return b.ToMesh("Bar quad");
            }
        );
        var material = ArtCache.Get(
            ("bar material", color),
            () => new Material(name, Shading.Unlit) { Color = color, CastShadows = false }
        );
        return strip.Add(new MeshRenderer { mesh = mesh, material = material });
    }

    private static Texture Solid(Color color) =>
        ArtCache.Get(
            ("solid", color),
            () =>
            {
                var t = new Texture($"Solid {color}", 1, 1);
                t.SetPixels(1, 1, [Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)]);
                return t;
            }
        );

    private static byte Byte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);
}
