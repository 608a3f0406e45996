namespace NightHaul.Game;

/// <summary>
/// The hideout's links to the actors of the scene that its rules do not own: the crew, the robber's freeze, the
/// equipped gun and skin on the hideout player, and the store's review prompt. Unset links do nothing.
/// </summary>
public static class HideoutLinks
{
    public static IHideoutCrew? crew;

    /// <summary>Freezes (false) or frees (true) the robber.</summary>
    public static Action<bool>? setPlayerCanMove;

    /// <summary>Shows a gun slot on the hideout player.</summary>
    public static Action<int>? showGun;

    /// <summary>Shows a skin slot on the hideout player.</summary>
    public static Action<int>? showSkin;

    /// <summary>Asks the store for its review flow and reports whether it came up.</summary>
    public static Func<bool>? requestReview;

    /// <summary>Locks (false) the bonus vault's door while it has not been announced.</summary>
    public static Action<bool>? setBonusDoorUnlocked;

    /// <summary>Whether the robber is free to move, as the hideout last set it.</summary>
    public static bool PlayerCanMove { get; private set; } = true;

    static HideoutLinks() =>
        ProcessState.OnReset(() =>
        {
            crew = null;
            setPlayerCanMove = null;
            showGun = null;
            showSkin = null;
            requestReview = null;
            setBonusDoorUnlocked = null;
            PlayerCanMove = true;
        });

    public static void SetPlayerCanMove(bool canMove)
    {
        PlayerCanMove = canMove;
        setPlayerCanMove?.Invoke(canMove);
    }
}
