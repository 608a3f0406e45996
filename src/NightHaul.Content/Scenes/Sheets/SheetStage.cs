using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using Canvas = NightHaul.Engine.Canvas;

namespace NightHaul.Content.Scenes;

/// <summary>
/// What every art sheet shares: a flat, evenly lit stage seen square on, a title band, name labels that stand in
/// the world under what they name, and a grid to lay things out in rows.
/// </summary>
internal static class SheetStage
{
    public static readonly Color Backdrop = Color.Hex("#2a2748");

    /// <summary>
    /// An orthographic camera looking along +z, tipped down a little, that shows the given width across the
    /// portrait screen with its middle at <paramref name="centre"/>.
    /// </summary>
    public static SceneObject Camera(Vector3 centre, float width, float pitch = 10f, Color? background = null)
    {
        var obj = new SceneObject("Camera");
        Vector2 screen = HeadlessHost.ScreenSize;
        obj.Add(
            new Camera
            {
                orthographic = true,
                orthographicSize = width * 0.5f * screen.Y / screen.X,
                near = 0.5f,
                far = 200f,
                background = background ?? Backdrop,
                ambient = new Color(0.55f, 0.55f, 0.65f),
            }
        );
        Quaternion rotation = QuaternionX.Euler(pitch, 0f, 0f);
        obj.Transform.SetPositionAndRotation(centre - rotation.Forward() * 60f, rotation);
        return obj;
    }

    /// <summary>A cool moon with shadows from high over the left shoulder and a warm fill from the front.</summary>
    public static IEnumerable<SceneObject> Lights(Vector3 centre) =>
        [
            Lit(
                "Moon",
                new Light
                {
                    kind = LightKind.Directional,
                    color = Color.Hex("#dfe4ff"),
                    intensity = 0.95f,
                    shadows = true,
                },
                Vector3.Zero,
                QuaternionX.Euler(50f, 25f, 0f)
            ),
            Lit(
                "Fill light",
                new Light
                {
                    kind = LightKind.Point,
                    color = Color.Hex("#ffd9a8"),
                    intensity = 0.8f,
                    range = 60f,
                },
                centre + new Vector3(-4f, 6f, -14f),
                Quaternion.Identity
            ),
        ];

    /// <summary>An object that carries one light, placed and turned.</summary>
    public static SceneObject Lit(string name, Light light, Vector3 position, Quaternion rotation)
    {
        var obj = new SceneObject(name);
        obj.Add(light);
        obj.Transform.SetPositionAndRotation(position, rotation);
        return obj;
    }

    /// <summary>A screen band at the top with the sheet's name and a line on what it shows.</summary>
    public static SceneObject Title(string title, string about)
    {
        var root = new SceneObject("Interface");
        root.Add(new Canvas());
        var band = Child(root, "Title", UiRect.At(new Vector2(0.5f, 1f), new Vector2(1040, 120), new Vector2(0, -72)));
        band.Add(new Image { sprite = Sprites.RoundedPanel(28, 5, Paint.Ink), color = Paint.Panel.WithAlpha(0.92f) });
        Child(band, "Text", UiRect.Stretch())
            .Add(
                new Text
                {
                    text = $"<b><size=46><color=#ffc233>{title}</color></size></b>\n{about}",
                    fontSize = 28,
                    outlineColor = Paint.Ink,
                    outlineWidth = 3,
                }
            );
        return root;
    }

    /// <summary>
    /// A name in the world, centred on a point and facing the camera: a little world canvas a few units wide
    /// whose canvas units are hundredths of a world unit.
    /// </summary>
    public static SceneObject Label(
        Transform parent,
        string name,
        Vector3 position,
        float width = 2.2f,
        float size = 0.42f,
        Color? color = null,
        float pitch = 0f
    )
    {
        const float unit = 0.01f;
        var text = new Text
        {
            text = name,
            fontSize = size / unit,
            // Shrunk to fit its cell at most a little: a name too long for one line breaks between words instead.
            wrap = false,
            autoSize = true,
            minSize = size * 0.4f / unit,
            maxSize = size / unit,
            color = color ?? Paint.White,
            outlineColor = Paint.Ink,
            outlineWidth = 0.05f / unit,
            raycastTarget = false,
        };
        text.text = Broken(text, name, width / unit);
        int lines = text.text.Count(c => c == '\n') + 1;
        // A second line hangs below the first, so the first stays where a one-line name would be.
        float lineHeight = size * 1.25f;
        var label = new SceneObject($"Label {name}", parent);
        label.Transform.LocalPosition = position - new Vector3(0f, (lines - 1) * lineHeight * 0.5f, 0f);
        label.Transform.LocalScale = new Vector3(unit);
        label.Transform.LocalRotation = QuaternionX.Euler(pitch, 0f, 0f);
        label.Add(new UiRect { sizeDelta = new Vector2(width / unit, (size * 1.4f + (lines - 1) * lineHeight) / unit) });
        label.Add(new Canvas { mode = CanvasMode.World, takesPointer = false });
        Child(label, "Text", UiRect.Stretch()).Add(text);
        return label;
    }

    /// <summary>
    /// The name as it fits <paramref name="width"/>: unchanged if it does, or nearly does, otherwise broken at the
    /// space that leaves the longer of its two lines shortest.
    /// </summary>
    private static string Broken(Text text, string name, float width)
    {
        const float slack = 1.12f;
        if (text.Measure(float.PositiveInfinity).X <= width * slack)
            return name;
        string best = name;
        float bestWidth = float.MaxValue;
        for (int i = name.IndexOf(' '); i > 0; i = name.IndexOf(' ', i + 1))
        {
            text.text = name[..i] + "\n" + name[(i + 1)..];
            float longest = text.Measure(float.PositiveInfinity).X;
            if (longest < bestWidth)
                (best, bestWidth) = (text.text, longest);
        }
        return best;
    }

    /// <summary>An identifier as words: "StrafeLeftOpen" reads "Strafe Left Open".</summary>
    public static string Words(string name)
    {
        var words = new System.Text.StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1]))
                words.Append(' ');
            words.Append(name[i]);
        }
        return words.ToString();
    }

    /// <summary>Where the item of an index stands in a grid of rows that run left to right, top row first.</summary>
    public static Vector3 Cell(int index, int columns, Vector2 spacing, Vector3 topLeft) =>
        topLeft + new Vector3(index % columns * spacing.X, -(index / columns) * spacing.Y, 0f);

    /// <summary>The grid's top-left cell such that a grid of this many items is centred on x = 0 and starts at top.</summary>
    public static Vector3 TopLeft(int count, int columns, Vector2 spacing, float top) =>
        new(-(Math.Min(count, columns) - 1) * spacing.X * 0.5f, top, 0f);

    /// <summary>A long shelf for one row of things to stand on, its top at y.</summary>
    public static void Shelf(Transform parent, float y, float width, float depth = 1.6f)
    {
        var shelf = new SceneObject("Shelf", parent);
        shelf.Transform.LocalPosition = new Vector3(0f, y - 0.12f, 0f);
        shelf.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(
                    ("sheet shelf", width, depth),
                    () =>
                    {
                        var builder = new MeshBuilder();
                        builder.Box(Vector3.Zero, new Vector3(width, 0.24f, depth), Color.Hex("#4a4670"), 0.08f);
                        return builder.ToMesh("Shelf");
                    }
                ),
                material = Materials.World,
            }
        );
    }

    /// <summary>Rows run down the screen; each row gets a shelf under it and its items their labels.</summary>
    public static SceneObject Rows<T>(
        string name,
        IReadOnlyList<T> items,
        int columns,
        Vector2 spacing,
        float top,
        Func<T, Transform, SceneObject> place,
        Func<T, string> label,
        float labelDrop = 0.45f,
        float labelSize = 0.42f
    )
    {
        var root = new SceneObject(name);
        Vector3 topLeft = TopLeft(items.Count, columns, spacing, top);
        float shelfWidth = Math.Min(items.Count, columns) * spacing.X + 0.4f;
        for (int row = 0; row * columns < items.Count; row++)
            Shelf(root.Transform, top - row * spacing.Y, shelfWidth);
        for (int i = 0; i < items.Count; i++)
        {
            Vector3 at = Cell(i, columns, spacing, topLeft);
            var item = place(items[i], root.Transform);
            item.Transform.LocalPosition += at;
            Label(root.Transform, label(items[i]), at + new Vector3(0f, -labelDrop, -0.9f), spacing.X * 0.96f, labelSize);
        }
        return root;
    }

    /// <summary>The alarm's lamp: a red dome glowing on top of a wall.</summary>
    public static void Beacon(Transform parent, Vector3 at)
    {
        var beacon = new SceneObject("Alarm beacon", parent);
        beacon.Transform.LocalPosition = at;
        Mesh Lamp()
        {
            var b = new MeshBuilder();
            b.Cylinder(new Vector3(0f, -0.35f, 0f), new Vector3(0f, -0.2f, 0f), 0.32f, 0.32f, Paint.Gunmetal, 10);
            b.Ellipsoid(new Vector3(0f, -0.2f, 0f), new Vector3(0.28f, 0.3f, 0.28f), Paint.Danger, 10, 5);
            return b.ToMesh("Alarm beacon");
        }
        beacon.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("alarm beacon", Lamp),
                material = Materials.Glow,
                castShadows = false,
            }
        );
    }

    private static SceneObject Child(SceneObject parent, string name, UiRect rect)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Add(rect);
        return obj;
    }
}
