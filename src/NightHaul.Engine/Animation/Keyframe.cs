namespace NightHaul.Engine;

/// <summary>
/// One point of an <see cref="AnimationCurve"/>: a value at a time, with the slopes (value per second) on which the
/// curve arrives and leaves. An infinite out tangent holds the value until the next key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
