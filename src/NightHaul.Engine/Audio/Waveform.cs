namespace NightHaul.Engine;

/// <summary>The shapes of the synthesiser's oscillator.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>White noise; the frequency is ignored.</summary>
    Noise,
}
