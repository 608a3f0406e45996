/*
 * Measures and places children in a column, where Content gives the size the group needs and Lay
 * hands each child its rectangle, both counting one spacing fewer than there are children.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Stacks its children from the top down.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    private protected override Vector2 Content(float width)
    {
        float inner = width - padding.Horizontal;
        float w = 0,
            h = 0;
        foreach (var child in Children)
        {
            Vector2 s = SizeOf(child, inner);
            w = Math.Max(w, s.X);
            h += s.Y;
        }
        return new Vector2(w + padding.Horizontal, h + spacing * (Children.Count - 1) + padding.Vertical);
    }

    private protected override void Lay(RectF inner)
    {
        float total = 0;
        foreach (var child in Children)
            total += Height(child, inner);
        total += spacing * (Children.Count - 1);
        // RowFactor is the share of free height left above the stack: 300 high with a total of 100
        // and a factor of 0.5 starts at 100.
        float top = (inner.Height - total) * RowFactor;
        foreach (var child in Children)
        {
            float h = Height(child, inner);
            float w = controlChildWidth ? inner.Width : SizeOf(child, inner.Width).X;
            Put(child, inner, (inner.Width - w) * ColumnFactor, top, new Vector2(w, h));
            top += h + spacing;
        }
    }

    /// <summary>
    /// Controlled children split what spacing leaves: 320 high with three children and spacing 10
    /// gives 100 each.
    /// </summary>
    private float Height(UiRect child, RectF inner) =>
        controlChildHeight ? (inner.Height - spacing * (Children.Count - 1)) / Children.Count : SizeOf(child, inner.Width).Y;
}
