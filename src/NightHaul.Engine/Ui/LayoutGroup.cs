using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Places the active children of its rectangle one after another (or in a grid), overriding their anchors,
/// positions and sizes. A child that is a text is as large as its text unless the group sets that side.
/// </summary>
public abstract class LayoutGroup : UiBehaviour
{
    public Padding padding;
    public float spacing;

    /// <summary>Where the block of children sits when it is smaller than the rectangle.</summary>
    public TextAlign childAlignment = TextAlign.TopLeft;

    /// <summary>Whether the group sets the children's width (to the inner width, in a vertical group) or height.</summary>
    public bool controlChildWidth;
    public bool controlChildHeight;

    private readonly List<UiRect> children = [];

    /// <summary>The size the children need, padding included.</summary>
    public Vector2 PreferredSize(float width) => Collect() == 0 ? new Vector2(padding.Horizontal, padding.Vertical) : Content(width);

    private protected List<UiRect> Children => children;

    private protected abstract Vector2 Content(float width);

    private protected abstract void Lay(RectF inner);

    internal override void Arrange(UiRect rect, float realDelta)
    {
        if (Collect() == 0)
            return;
        RectF r = rect.Rect;
        Lay(new RectF(r.X + padding.Left, r.Y + padding.Bottom, r.Width - padding.Horizontal, r.Height - padding.Vertical));
    }

    private int Collect()
    {
        children.Clear();
        var list = Transform.Children;
        for (int i = 0; i < list.Count; i++)
        {
            var obj = list[i].Object;
            if (
                obj.ActiveSelf
                && !obj.IsDestroyed
                && obj.GetComponent<UiRect>() is { } child
                && obj.GetComponent<LayoutElement>() is not { ignoreLayout: true }
            )
                children.Add(child);
        }
        return children.Count;
    }

    /// <summary>
    /// A child's own size: what its layout element asks for, else its text's or its group's where it has one, else
    /// its authored size.
    /// </summary>
    private protected static Vector2 SizeOf(UiRect child, float width)
    {
        if (child.GetComponent<LayoutElement>() is { } wanted && (wanted.preferredWidth > 0 || wanted.preferredHeight > 0))
        {
            Vector2 own = wanted.preferredWidth > 0 && wanted.preferredHeight > 0 ? Vector2.Zero : ContentSize(child, width);
            return new Vector2(
                wanted.preferredWidth > 0 ? wanted.preferredWidth : own.X,
                wanted.preferredHeight > 0 ? wanted.preferredHeight : own.Y
            );
        }
        return ContentSize(child, width);
    }

    private static Vector2 ContentSize(UiRect child, float width)
    {
        if (child.GetComponent<Text>() is { } text)
            return text.Measure(width);
        if (child.GetComponent<LayoutGroup>() is { } group)
            return group.PreferredSize(width);
        return child.sizeDelta;
    }

    /// <summary>Puts a child's rectangle at a spot of the inner area, given from its top-left corner.</summary>
    private protected static void Put(UiRect child, RectF inner, float left, float top, Vector2 size)
    {
        child.anchorMin = child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = size;
        // Positions are measured from the parent's top-left; the padded area sits inside it.
        RectF parent = child.Transform.Parent!.GetComponent<UiRect>()!.Rect;
        float x = inner.X - parent.X + left;
        float y = inner.Y + inner.Height - (parent.Y + parent.Height) - top;
        child.anchoredPosition = new Vector2(x + child.pivot.X * size.X, y - (1 - child.pivot.Y) * size.Y);
    }

    private protected float ColumnFactor => (int)childAlignment % 3 / 2f;

    private protected float RowFactor => (int)childAlignment / 3 / 2f;
}
