namespace NightHaul.Content.Sounds;

/// <summary>One sine component of a struck sound: its frequency as a multiple of the fundamental, level and decay time.</summary>
internal readonly record struct Partial(float Ratio, float Amplitude, float Decay);
