namespace NightHaul.Content.Characters;

/// <summary>
/// The numbers by which an agent's states choose their animation: a state sets "RND" (or "RND_TORSO") to one of
/// its indices and fires "CHANGESTATE" (or "CHANGESTATE_TORSO"). Templates fill their index lists from here; the
/// ready-made lists below are the usual choice for each kind of state. Events name the operations of the
/// component beside the animator that relays them to the states.
/// </summary>
public static class AgentMotions
{
    // ---- the whole body (layer 0, "RND") ----

    public const int Idle = 0;
    public const int IdleArmed = 1;
    public const int IdleShield = 2;
    public const int Run = 10;
    public const int RunArmed = 11;
    public const int RunShield = 12;

    /// <summary>Standing square to a target, for the melee, shooting and throwing states.</summary>
    public const int Stance = 20;

    public const int StanceArmed = 21;

    /// <summary>
    /// The throw with the legs stepping into it, on the whole body. It carries the throw's events itself, so pair it
    /// with <see cref="TorsoFree"/> on the torso rather than with <see cref="Throw"/>, or they come twice.
    /// </summary>
    public const int ThrowWhole = 22;

    /// <summary>The first of nine falls, 30 to 38.</summary>
    public const int Death = 30;

    public const int Deaths = 9;

    // ---- the upper body (layer 1, "RND_TORSO") ----

    /// <summary>Lets the whole-body animation have the arms.</summary>
    public const int TorsoFree = 0;

    /// <summary>The overhead swing and the backhand.</summary>
    public const int Swing = 1;

    public const int Backhand = 2;
    public const int Aim = 10;
    public const int Shoot = 11;
    public const int Throw = 20;
    public const int ShieldUp = 30;
    public const int ShieldBash = 31;

    public static IReadOnlyList<int> Dying { get; } = [.. Enumerable.Range(Death, Deaths)];

    public static IReadOnlyList<int> Swings { get; } = [Swing, Backhand];

    /// <summary>For a shielded runner: the raised shield first, the bash second.</summary>
    public static IReadOnlyList<int> ShieldSwings { get; } = [ShieldUp, ShieldBash];

    // ---- events ----

    public const string MeleeHit = "OnMeleeAttackDoDamage";
    public const string MeleeFinished = "OnMeleeAttackFinishAnimation";
    public const string RangedHit = "OnRangedAttackDoDamage";
    public const string RangedFinished = "OnRangedAttackAnimationFinish";
    public const string GrenadeHit = "OnThrowGrenadeDoDamage";
    public const string GrenadeFinished = "OnThrowGrenadeAnimationFinish";
    public const string KnockBackFinished = "OnKnockbackAnimationFinish";

    /// <summary>The layer that the dying state turns off, and the layer that a hit turns on.</summary>
    public const int TorsoLayer = 1;

    public const int KnockBackLayer = 2;
}
