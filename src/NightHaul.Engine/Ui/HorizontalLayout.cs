/*
 * Measures and places a row of children; the base class gathers them first and calls Content or
 * Lay only when there is at least one.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Lines its children up from the left.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private protected override Vector2 Content(float width)
    {
        float w = 0,
            h = 0;
        foreach (var child in Children)
        {
            // Unlimited width, so the row asks for its full length even when the given width is
            // smaller.
            Vector2 s = SizeOf(child, float.PositiveInfinity);
            w += s.X;
            h = Math.Max(h, s.Y);
        }
        return new Vector2(w + spacing * (Children.Count - 1) + padding.Horizontal, h + padding.Vertical);
    }

    private protected override void Lay(RectF inner)
    {
        float total = 0;
        foreach (var child in Children)
            total += Width(child, inner);
        total += spacing * (Children.Count - 1);
        // Spare width goes left by alignment: 300 inside, 200 used, centred starts at 50. Children
        // sharing the width leave none.
        float left = (inner.Width - total) * ColumnFactor;
        foreach (var child in Children)
        {
            float w = Width(child, inner);
            float h = controlChildHeight ? inner.Height : SizeOf(child, w).Y;
            Put(child, inner, left, (inner.Height - h) * RowFactor, new Vector2(w, h));
            left += w + spacing;
        }
    }

    /// <summary>
    /// Equal shares after the gaps: 320 wide, spacing 10, three children gives 100 each. Dividing
    /// needs a non-empty list.
    /// </summary>
    private float Width(UiRect child, RectF inner) =>
        controlChildWidth ? (inner.Width - spacing * (Children.Count - 1)) / Children.Count : SizeOf(child, float.PositiveInfinity).X;
}
