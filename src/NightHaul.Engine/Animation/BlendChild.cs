using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A clip of a blend tree, where it sits (the threshold of a 1D tree is Position.X), and its relative speed.</summary>
public sealed record BlendChild(AnimationClip Clip, Vector2 Position, float TimeScale);
