using System.Numerics;

namespace NightHaul.Content.Levels;

/// <summary>Where a plan places an enemy: its kind (by name and number), its spot at body height, and its room.</summary>
public sealed record EnemySite(string Kind, int KindNumber, Vector3 Position, float Yaw, int Room);
