using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A solid contact between two colliders, as seen from one of them.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
