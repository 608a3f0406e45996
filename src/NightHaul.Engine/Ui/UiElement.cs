namespace NightHaul.Engine;

/// <summary>Something drawn in an interface rectangle: an image or a text. It may catch the pointer.</summary>
public abstract class UiElement : UiBehaviour
{
    public Color color = Color.White;

    /// <summary>Whether the pointer lands on this element (and so on the controls above it in the tree).</summary>
    public bool raycastTarget = true;

    /// <summary>A tint that a control lays over the colour, as a button does when pressed.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Adds the element's triangles; the painter is set to the element's rectangle.</summary>
    internal abstract void Paint(UiPainter painter, UiRect rect);

    /// <summary>The colour to draw with, premultiplied, after tint and fading.</summary>
    internal uint FinalColor(Color c, float alpha) => UiPainter.Premultiply(c * Tint, alpha);
}
