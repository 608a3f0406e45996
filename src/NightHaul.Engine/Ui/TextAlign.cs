namespace NightHaul.Engine;

/// <summary>Where text sits in its rectangle: rows top, middle, bottom; columns left, centre, right.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
