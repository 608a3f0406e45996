using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Where a query met a surface: the point on the ground and its distance from the point asked about.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance);
