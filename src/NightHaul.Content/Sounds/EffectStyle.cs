namespace NightHaul.Content.Sounds;

/// <summary>
/// How a scene's sound table should play one kind: its volume and the ranges of its pitch modes. Every kind has a
/// style; the pitch modes only matter when the caller asks for them.
/// </summary>
public sealed record EffectStyle
{
    /// <summary>Steps of a major scale, for kinds that pick a pitch from a list.</summary>
    public static IReadOnlyList<float> ScaleSteps { get; } = [1f, 1.1225f, 1.2599f, 1.3348f, 1.4983f];

    /// <summary>Source volume, 0..1. The clips are already level with each other, so this sets importance alone.</summary>
    public float Volume { get; init; } = 0.8f;

    public float Pitch { get; init; } = 1f;

    /// <summary>Range of the random pitch mode: close around 1, so a repeated sound varies without going out of tune.</summary>
    public float MinPitch { get; init; } = 0.93f;

    public float MaxPitch { get; init; } = 1.07f;

    public IReadOnlyList<float> PossiblePitches { get; init; } = ScaleSteps;

    /// <summary>First pitch of a rising run.</summary>
    public float StartPitch { get; init; } = 1f;

    /// <summary>Added after each play of a rising run.</summary>
    public float PitchDelta { get; init; }

    /// <summary>Quiet seconds after which a rising run starts over; 0 never.</summary>
    public float PitchResetAfterSecond { get; init; }

    /// <summary>Seconds during which the kind refuses to play again; 0 for none.</summary>
    public float CooldownSeconds { get; init; }
}
