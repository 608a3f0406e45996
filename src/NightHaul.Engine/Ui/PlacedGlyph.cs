using System.Numerics;

namespace NightHaul.Engine;

/// <summary>One placed glyph: its pen position in the label (x right, y down from the top), size and run.</summary>
internal readonly record struct PlacedGlyph(ushort Glyph, Vector2 Pen, float Size, int Run, Vector2 Box);
