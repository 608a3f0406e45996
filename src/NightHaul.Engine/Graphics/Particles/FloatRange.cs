namespace NightHaul.Engine;

/// <summary>A value that is either constant or drawn anew, evenly, between two bounds each time it is used.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public bool IsConstant => Min == Max;

    public float Draw(Rng rng) => IsConstant ? Min : rng.Range(Min, Max);
}
