using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Sizes its rectangle to what its content needs: the text on it, or the children of a layout group on it. A side
/// that fits should not stretch (its anchors meet on that axis).
/// </summary>
public sealed class ContentSizeFitter : UiBehaviour
{
    public bool fitWidth;
    public bool fitHeight = true;

    internal override void Measure(UiRect rect, RectF parent)
    {
        float width = fitWidth ? float.PositiveInfinity : parent.Width * (rect.anchorMax.X - rect.anchorMin.X) + rect.sizeDelta.X;
        Vector2 size;
        if (GetComponent<LayoutGroup>() is { } group)
            size = group.PreferredSize(width);
        else if (GetComponent<Text>() is { } text)
            size = text.Measure(width);
        else
            return;
        rect.sizeDelta = new Vector2(fitWidth ? size.X : rect.sizeDelta.X, fitHeight ? size.Y : rect.sizeDelta.Y);
    }
}
