namespace NightHaul.Engine;

/// <summary>
/// The look of a run of rich text. <see cref="Size"/> is in canvas units when set (0: the label's size),
/// <see cref="SizeScale"/> a factor of it; <see cref="Link"/> indexes the label's links, -1 outside any.
/// </summary>
public readonly record struct TextStyle(Color? Color, float Size, float SizeScale, bool Sup, bool Bold, int Link)
{
    public static readonly TextStyle Plain = new(null, 0, 1, false, false, -1);
}
