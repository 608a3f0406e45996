namespace NightHaul.Content;

/// <summary>What a control's colour says: go ahead, pay, careful, the crew, or nothing in particular.</summary>
public enum Tone
{
    Go,
    Gold,
    Danger,
    Crew,
    Panel,

    /// <summary>A control that cannot be used now.</summary>
    Muted,
}
