using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using SkiaSharp;
using Canvas = NightHaul.Content.Art.Canvas;

namespace NightHaul.Content;

/// <summary>
/// Card pictures and avatars photographed from the real models: a person in a relaxed three-quarter stance or a
/// gun side on, key-lit, on a clear background. Each is made once and kept. The sprite is ready at once, showing
/// a placeholder silhouette; in a window the photograph replaces it a frame later, while without one the
/// placeholder stays, so tests and tools see a sprite of the same size either way.
/// </summary>
public static class Portraits
{
    /// <summary>Edge of a portrait in pixels; portraits are square.</summary>
    public const int Size = 256;

    /// <summary>The photograph is taken this many times larger and shrunk, for smooth edges.</summary>
    private const int Supersample = 2;

    /// <summary>The studio stands this far below the level, out of sight of it.</summary>
    private const float StudioDepth = -2000f;

    private static PortraitStudio? studio;
    private static World? studioWorld;

    /// <summary>Every photograph is taken into this one texture, so the renderer keeps one target for them all.</summary>
    private static RenderTexture? shot;

    /// <summary>A person from head to toe: the picture of a skin, a helper or an enemy card.</summary>
    public static Sprite Of(Look look) =>
        Make(("portrait", look), look.Name, Silhouette(look, bust: false), () => Person(look, bust: false));

    /// <summary>Head and shoulders, for avatars in lists.</summary>
    public static Sprite AvatarOf(Look look) =>
        Make(("avatar", look), $"{look.Name} avatar", Silhouette(look, bust: true), () => Person(look, bust: true));

    /// <summary>One of the robber's skins, by its index in <see cref="Cast.Skins"/>.</summary>
    public static Sprite OfSkin(int skin) => Of(Cast.Skins[Math.Clamp(skin, 0, Cast.Skins.Count - 1)]);

    /// <summary>A gun side on, muzzle to the right.</summary>
    public static Sprite OfGun(GunModel gun) => Make(("gun portrait", gun.Name), gun.Name, GunSilhouette(gun), () => Gun(gun));

    private static Sprite Make(object key, string name, Func<Texture> placeholder, Func<(SceneObject subject, Bounds frame)> subject) =>
        ArtCache.Get(
            key,
            () =>
            {
                var texture = placeholder();
                if (World.Current is { } world)
                    Photograph(world, texture, subject);
                return new Sprite(texture) { Name = name };
            }
        );

    /// <summary>Queues the subject with the world's one studio, setting the studio up first if need be.</summary>
    private static void Photograph(World world, Texture into, Func<(SceneObject subject, Bounds frame)> build)
    {
        if (studio is not { IsDestroyed: false } || studioWorld != world)
        {
            studio = OpenStudio(world);
            studioWorld = world;
        }
        studio.Queue(into, build);
    }

    /// <summary>
    /// A set far below the level, kept across scene changes: a camera drawing into one shared render texture,
    /// a warm key light and a cool rim light.
    /// </summary>
    private static PortraitStudio OpenStudio(World world)
    {
        var set = new SceneObject("Portrait studio");
        set.Transform.Position = new Vector3(0f, StudioDepth, 0f);
        shot ??= new RenderTexture("Portrait photograph", Size * Supersample, Size * Supersample) { ReadBack = true };
        var camera = set.AddChild("Camera")
            .Add(
                new Camera
                {
                    orthographic = true,
                    near = 0.1f,
                    far = 20f,
                    background = Color.Hex("#1b1733").WithAlpha(0f),
                    ambient = new Color(0.62f, 0.6f, 0.7f),
                    target = shot,
                }
            );
        var key = Lamp(set, "Key light", Color.Hex("#fff1dc"), 1.5f);
        var rim = Lamp(set, "Rim light", Color.Hex("#8fb4ff"), 1.1f);
        var made = set.Add(
            new PortraitStudio
            {
                shot = shot,
                lens = camera,
                keyLight = key,
                rimLight = rim,
                supersample = Supersample,
            }
        );
        world.Spawn(set);
        set.KeepAcrossScenes();
        return made;
    }

    private static Transform Lamp(SceneObject set, string name, Color color, float intensity)
    {
        var lamp = set.AddChild(name);
        lamp.Add(
            new Light
            {
                kind = LightKind.Point,
                color = color,
                intensity = intensity,
                range = 9f,
            }
        );
        return lamp.Transform;
    }

    /// <summary>The person at ease, turned a third of the way from facing the camera; the frame in the set's space.</summary>
    private static (SceneObject, Bounds) Person(Look look, bool bust)
    {
        var rig = Dresser.Dress(look);
        if (bust)
            rig.body.material = CloseUp(rig.body.material);
        rig.ApplyPose(Poses.Idle);
        rig.Transform.LocalRotation = QuaternionX.Yaw(150f);
        float feet = -Rig.OriginHeight;
        float height = Rig.Height * look.Scale;
        // A card shows the figure from the knees up, big enough to tell apart; an avatar the head and shoulders.
        var frame = bust
            ? Bounds.FromCenter(new Vector3(0f, feet + height * 0.8f, 0f), new Vector3(height * 0.5f))
            : Bounds.FromCenter(new Vector3(0f, feet + height * 0.62f, 0f), new Vector3(height * 0.8f));
        return (rig.Object, frame);
    }

    /// <summary>
    /// The outline a third as wide as in play: it is measured in world units, and a head seen this close would
    /// otherwise wear a thick rim along every hat brim and hairline.
    /// </summary>
    private static Material CloseUp(Material played) =>
        ArtCache.Get(
            ("close-up outline", played.Name),
            () =>
            {
                var material = played.Clone($"{played.Name} close-up");
                material.OutlineWidth = played.OutlineWidth / 3f;
                return material;
            }
        );

    /// <summary>The gun's barrel along +x, tipped a little toward the camera so its top shows.</summary>
    private static (SceneObject, Bounds) Gun(GunModel gun)
    {
        var obj = new SceneObject(gun.Name);
        Quaternion turn = QuaternionX.Euler(0f, 0f, -12f) * QuaternionX.Yaw(90f);
        obj.Transform.LocalRotation = turn;
        var corners = new Vector3[8];
        Bounds b = gun.Mesh.Bounds;
        for (int i = 0; i < 8; i++)
            corners[i] = Vector3.Transform(
                new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z),
                turn
            );
        Bounds frame = Bounds.Of(corners);
        // The crew's outline is sized for a person; a picture of a small gun needs it as thin for its size.
        var material = Materials.Crew.Clone($"{gun.Name} portrait");
        material.OutlineWidth = Materials.Crew.OutlineWidth * MathF.Max(frame.Size.X, frame.Size.Y) / 1.2f;
        obj.Add(new MeshRenderer { mesh = gun.Mesh, material = material });
        return (obj, frame);
    }

    private static Func<Texture> Silhouette(Look look, bool bust) =>
        () =>
            Canvas.Paint(
                $"{look.Name} {(bust ? "avatar" : "portrait")}",
                Size,
                Size,
                (c, w, h) =>
                {
                    Color body = SideColour(look.Side);
                    float s = w / 256f;
                    // A bust is the same figure, larger and cut off at the chest.
                    if (bust)
                    {
                        c.Translate(w / 2, h * 1.1f);
                        c.Scale(2f);
                        c.Translate(-w / 2, -h * 0.62f);
                    }
                    using var ink = Canvas.Fill(Paint.Ink.WithAlpha(0.9f));
                    using var fill = Canvas.Fill(body);
                    foreach (var paint in (ReadOnlySpan<SKPaint>)[ink, fill])
                    {
                        float grow = paint == ink ? 6f * s : 0f;
                        c.DrawCircle(w / 2, 62 * s, 34 * s + grow, paint);
                        c.DrawRoundRect(w / 2 - 48 * s - grow, 104 * s - grow, 96 * s + 2 * grow, 90 * s + 2 * grow, 30 * s, 30 * s, paint);
                        c.DrawRoundRect(w / 2 - 40 * s - grow, 180 * s - grow, 34 * s + 2 * grow, 66 * s + 2 * grow, 14 * s, 14 * s, paint);
                        c.DrawRoundRect(w / 2 + 6 * s - grow, 180 * s - grow, 34 * s + 2 * grow, 66 * s + 2 * grow, 14 * s, 14 * s, paint);
                    }
                    c.Circle(w / 2 - 12 * s, 58 * s, 5 * s, Canvas.Fill(Paint.Ink));
                    c.Circle(w / 2 + 12 * s, 58 * s, 5 * s, Canvas.Fill(Paint.Ink));
                }
            );

    private static Func<Texture> GunSilhouette(GunModel gun) =>
        () =>
            Canvas.Paint(
                $"{gun.Name} portrait",
                Size,
                Size,
                (c, w, h) =>
                {
                    float s = w / 256f;
                    float barrel = gun.LongGun ? 190 * s : 120 * s;
                    float left = (w - barrel) / 2;
                    using var ink = Canvas.Fill(Paint.Ink.WithAlpha(0.9f));
                    using var metal = Canvas.Fill(Paint.Steel);
                    foreach (var paint in (ReadOnlySpan<SKPaint>)[ink, metal])
                    {
                        float grow = paint == ink ? 5f * s : 0f;
                        c.DrawRoundRect(left - grow, 100 * s - grow, barrel + 2 * grow, 34 * s + 2 * grow, 8 * s, 8 * s, paint);
                        c.DrawRoundRect(left + 10 * s - grow, 120 * s - grow, 32 * s + 2 * grow, 62 * s + 2 * grow, 8 * s, 8 * s, paint);
                    }
                }
            );

    private static Color SideColour(Side side) =>
        side switch
        {
            Side.Enemy => Paint.Danger,
            Side.Neutral => Paint.Steel,
            _ => Paint.Crew,
        };
}
