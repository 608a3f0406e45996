using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Builders of the interface's pieces. Each makes a detached tree, laid out for the 1080 × 1920 canvas, that a screen
/// parents where it wants it and moves by its rectangle. Texts are bold, light ones outlined in ink, and they shrink
/// rather than overflow.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty rectangle, under a parent when given.</summary>
    public static UiRect Node(string name, UiRect rect, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent?.Transform);
        return obj.Add(rect);
    }

    /// <summary>
    /// A line of bold text that shrinks to fit its rectangle down to about half its size. Light text gets an ink
    /// outline; the pointer passes through it to the control below.
    /// </summary>
    public static Text Label(
        SceneObject parent,
        string name,
        string text,
        UiRect rect,
        float size,
        Color? color = null,
        TextAlign align = TextAlign.Center
    )
    {
        Color c = color ?? Palette.White;
        bool light = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f > 0.45f;
        return Node(name, rect, parent)
            .Object.Add(
                new Text
                {
                    text = text,
                    color = c,
                    fontSize = size,
                    autoSize = true,
                    maxSize = size,
                    minSize = MathF.Round(size * 0.5f),
                    wrap = false,
                    alignment = align,
                    outlineColor = Palette.Ink,
                    outlineWidth = light ? Math.Max(3f, size * 0.1f) : 0f,
                    raycastTarget = false,
                }
            );
    }

    /// <summary>A text that wraps over several lines, for messages and descriptions.</summary>
    public static Text Paragraph(SceneObject parent, string name, string text, UiRect rect, float size, Color? color = null)
    {
        var label = Label(parent, name, text, rect, size, color);
        label.wrap = true;
        label.lineSpacing = 1.05f;
        return label;
    }

    /// <summary>An icon kept to its shape inside its rectangle.</summary>
    public static Image IconImage(SceneObject parent, Icon icon, UiRect rect, string? name = null) =>
        Node(name ?? icon.ToString(), rect, parent)
            .Object.Add(
                new Image
                {
                    sprite = Icons.Get(icon, (int)MathF.Ceiling(Math.Max(rect.sizeDelta.X, rect.sizeDelta.Y))),
                    preserveAspect = true,
                    raycastTarget = false,
                }
            );

    /// <summary>A nine-sliced shape stretched over its rectangle.</summary>
    public static Image Shape(
        SceneObject? parent,
        string name,
        Sprite sprite,
        UiRect rect,
        Color? tint = null,
        bool catchesPointer = false
    ) =>
        Node(name, rect, parent)
            .Object.Add(
                new Image
                {
                    sprite = sprite,
                    type = sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced,
                    color = tint ?? Color.White,
                    raycastTarget = catchesPointer,
                }
            );

    /// <summary>A rectangle with fixed offsets from each edge of its parent, in canvas units.</summary>
    public static UiRect Inset(float left, float right, float top, float bottom)
    {
        var r = UiRect.Stretch();
        r.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return r;
    }

    /// <summary>A rectangle centred in its parent, of a fixed size and moved by an offset.</summary>
    public static UiRect Centred(Vector2 size, Vector2 offset = default) => UiRect.At(new Vector2(0.5f, 0.5f), size, offset);

    /// <summary>A rectangle at its parent's left edge, vertically centred.</summary>
    public static UiRect LeftMiddle(Vector2 size, float x = 0) =>
        new()
        {
            anchorMin = new Vector2(0, 0.5f),
            anchorMax = new Vector2(0, 0.5f),
            pivot = new Vector2(0, 0.5f),
            sizeDelta = size,
            anchoredPosition = new Vector2(x, 0),
        };

    /// <summary>The rectangle at the top of a piece that is not yet placed, which the screen parents and moves.</summary>
    public static UiRect RootOf(Component piece)
    {
        var t = piece.Transform;
        while (t.Parent is not null)
            t = t.Parent;
        return t.Object.GetComponent<UiRect>()!;
    }

    /// <summary>
    /// Parents a piece that is not yet placed and pins its centre at a point of the new parent, given as fractions of
    /// the parent's rectangle, moved by an offset in canvas units.
    /// </summary>
    public static T Put<T>(T piece, SceneObject parent, Vector2 anchor, Vector2 offset = default, float scale = 1f)
        where T : Component
    {
        var rect = piece as UiRect ?? RootOf(piece);
        rect.Transform.SetParent(parent.Transform);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = offset;
        rect.Transform.LocalScale = new Vector3(scale, scale, 1);
        return piece;
    }

    /// <summary>The size of a text laid out on one line at its full size.</summary>
    internal static float WidthOf(string text, float size) =>
        new Text
        {
            text = text,
            fontSize = size,
            wrap = false,
        }
            .PreferredSize
            .X;

    /// <summary>The kit's motion player on an object, added on first use.</summary>
    internal static KitMotion MotionOf(SceneObject obj) => obj.GetComponent<KitMotion>() ?? obj.Add(new KitMotion());
}
