namespace NightHaul.Engine;

/// <summary>A colour that is either constant or drawn anew, anywhere between two colours, each time it is used.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Draw(Rng rng) => Min == Max ? Min : Color.Lerp(Min, Max, rng.Value);
}
