namespace NightHaul.Content.Sounds;

/// <summary>Which output of the state-variable filter to keep.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}
