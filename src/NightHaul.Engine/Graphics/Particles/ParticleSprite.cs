using System.Numerics;

namespace NightHaul.Engine;

/// <summary>One living particle as the renderer draws it: a camera-facing square in world space.</summary>
/// <param name="Size">Edge length in world units.</param>
/// <param name="Rotation">Turn about the view direction, in radians.</param>
public readonly record struct ParticleSprite(Vector3 Position, float Size, float Rotation, Color Color);
