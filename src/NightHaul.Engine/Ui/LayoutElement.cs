namespace NightHaul.Engine;

/// <summary>Tells a layout group how large this child wants to be, or to leave it where it is.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves this child alone, as for a badge placed over a list.</summary>
    public bool ignoreLayout;

    /// <summary>Wanted width and height in canvas units; 0 or less leaves that side to the content.</summary>
    public float preferredWidth;
    public float preferredHeight;
}
