namespace NightHaul.Content;

/// <summary>How a button stands towards the player.</summary>
public enum ButtonState
{
    /// <summary>Ready to use, and affordable when it has a price.</summary>
    Normal,

    /// <summary>Usable, but its price is more than the player has: the price shows in red.</summary>
    TooDear,

    /// <summary>Not usable now: greyed and inert.</summary>
    Disabled,

    /// <summary>Not yet open to the player: greyed, inert, with a lock in place of its icon.</summary>
    Locked,
}
