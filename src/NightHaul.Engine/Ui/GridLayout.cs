using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Puts its children in cells of one size, row by row from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(200, 200);

    /// <summary>Space between cells across and down; <see cref="LayoutGroup.spacing"/> is not used.</summary>
    public Vector2 cellSpacing;

    /// <summary>Cells to a row; 0 fits as many as the width allows.</summary>
    public int columns;

    private int Columns(float width)
    {
        if (columns > 0)
            return columns;
        float inner = width - padding.Horizontal;
        return Math.Max(1, (int)((inner + cellSpacing.X) / (cellSize.X + cellSpacing.X) + 1e-3f));
    }

    private protected override Vector2 Content(float width)
    {
        int cols = float.IsFinite(width) || columns > 0 ? Math.Min(Columns(width), Children.Count) : Children.Count;
        int rows = (Children.Count + cols - 1) / cols;
        return new Vector2(
            cols * cellSize.X + (cols - 1) * cellSpacing.X + padding.Horizontal,
            rows * cellSize.Y + (rows - 1) * cellSpacing.Y + padding.Vertical
        );
    }

    private protected override void Lay(RectF inner)
    {
        int cols = Columns(inner.Width + padding.Horizontal);
        int used = Math.Min(cols, Children.Count);
        int rows = (Children.Count + cols - 1) / cols;
        float blockW = used * cellSize.X + (used - 1) * cellSpacing.X;
        float blockH = rows * cellSize.Y + (rows - 1) * cellSpacing.Y;
        float left = (inner.Width - blockW) * ColumnFactor;
        float top = (inner.Height - blockH) * RowFactor;
        for (int i = 0; i < Children.Count; i++)
        {
            int col = i % cols,
                row = i / cols;
            Put(Children[i], inner, left + col * (cellSize.X + cellSpacing.X), top + row * (cellSize.Y + cellSpacing.Y), cellSize);
        }
    }
}
