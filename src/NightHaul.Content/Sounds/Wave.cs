namespace NightHaul.Content.Sounds;

/// <summary>Shapes of the band-limited oscillator.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A pulse; its width is a parameter, 0.5 being the hollow square.</summary>
    Pulse,
}
