/*
 * Waits with two ways out, both leading to OnEnemyNoticed: Check finds someone in the sweep, or
 * Tick runs the countdown set on entry to zero.
 */
namespace NightHaul.Game;

/// <summary>Stands for a while, or until someone on the watched layers comes within sight.</summary>
public sealed class IIdle : AgentState
{
    public EnemyState OnEnemyNoticed = EnemyState.ATTACKING_MELEE_RUNNING;
    public float idleLengthInSeconds = 1000f;
    public bool useRandomIdleLength;
    public float[] minMaxIdleLength = [1f, 2f];
    public float currIdleLengthInSeconds;
    public float seeDistance = 8f;
    public LayerMask seeOnlyOnLayer;

    protected override void Enter(bool deferCheck)
    {
        // The random length reads entries 0 and 1, so minMaxIdleLength needs at least two values.
        currIdleLengthInSeconds = useRandomIdleLength ? Rng.Global.Range(minMaxIdleLength[0], minMaxIdleLength[1]) : idleLengthInSeconds;
        ChooseAnimation();
        Speed(0f);
        StartChecks(Check, deferCheck);
        if (agent.Exists())
            agent.Enabled = true;
    }

    private bool Check()
    {
        if (Sweep(Transform.Position, seeDistance, seeOnlyOnLayer).Length == 0)
            return true;
        Switch(OnEnemyNoticed);
        return false;
    }

    /// <summary>
    /// Running out of time switches even when nobody was seen. A starting length of zero or less
    /// switches on the first tick.
    /// </summary>
    public override void Tick()
    {
        if (currIdleLengthInSeconds > 0f)
            currIdleLengthInSeconds -= Time.Delta;
        if (currIdleLengthInSeconds <= 0f)
            Switch(OnEnemyNoticed);
    }
}
