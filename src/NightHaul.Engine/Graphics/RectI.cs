namespace NightHaul.Engine;

/// <summary>A whole-pixel rectangle: x and y from the top-left corner.</summary>
public readonly record struct RectI(int X, int Y, int Width, int Height);
