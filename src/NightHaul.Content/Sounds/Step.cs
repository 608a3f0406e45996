namespace NightHaul.Content.Sounds;

/// <summary>One note of a part: when it starts (beats into its bar), its pitch number and how many beats it lasts.</summary>
internal readonly record struct Step(double Beat, int Pitch, double Length);
