using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A glyph in the atlas: its texture coordinates and where its bitmap sits from the pen, in pixels.</summary>
internal readonly record struct AtlasGlyph(Vector2 UvMin, Vector2 UvMax, Vector2 Offset, Vector2 Size);
