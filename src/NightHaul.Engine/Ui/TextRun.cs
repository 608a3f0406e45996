namespace NightHaul.Engine;

/// <summary>A stretch of the shown characters with one style.</summary>
public readonly record struct TextRun(int Start, int Length, TextStyle Style);
