/*
 * Init prepares the agent for a life: it hooks the bars' zero events, fills the bars, enters a
 * state and restores the alive look. Hits arrive through OnTakeDamage, which plays the reaction
 * and charges the shield bar while that holds anything, otherwise the health bar. An emptied bar
 * calls back into OnShieldBreak or OnDie, which switch the state machine before raising this
 * agent's own event; OnDie also starts the timed return to the pool.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A pooled enemy agent: its kind, health and optional shield bars, its state machine, its hit reaction and dead
/// look. It goes back to its kind's pool 5 s after death and is reused with a fresh <see cref="Init"/>.
/// </summary>
public partial class EnemyDelux : Component, IPoolable
{
    public enum EnemyTypeDelux
    {
        MeleeTier0 = 0,
        MeleeTier1 = 1,
        RangedPistolTier0 = 2,
        RangedSMGTier0 = 3,
        RangedGrenadeTier0 = 4,
        MeleeShieldTier0 = 5,
    }

    public const float ReturnSeconds = 5f;

    public EnemyTypeDelux TypeDelux;
    public BarManager? healthBar;
    public BarManager? shieldBar;
    public AgentStateMachine? _agentStateMachine;
    public EnemyOnTakeDamageEffect? _enemyOnTakeDamageEffect;
    public EnemyMaterialSwitcherDELUX? _enemyMaterialSwitcherDelux;
    public readonly GameEvent OnDieEvent = new(nameof(OnDieEvent));
    public readonly GameEvent OnShieldBreakEvent = new(nameof(OnShieldBreakEvent));
    private bool subscribed;
    private bool shieldSubscribed;

    protected override void OnCreate()
    {
        _agentStateMachine ??= Object.GetComponentInChildren<AgentStateMachine>(true);
        // The -1 values leave both bars unfilled; this call hooks their events and enters IDLE.
        Init(EnemyState.IDLE, -1f, null, -1f);
    }

    public void Init(EnemyState startState, float health, Transform? runTowardsTarget, float shield)
    {
        // The flags outlast a trip through the pool, so a reused agent adds no second listener and
        // does not die twice from one empty bar.
        if (!subscribed && healthBar.Exists())
        {
            subscribed = true;
            healthBar.OnBarValueReach0Event.AddListener(OnDie, this);
        }
        if (!shieldSubscribed && shieldBar.Exists())
        {
            shieldSubscribed = true;
            shieldBar.OnBarValueReach0Event.AddListener(OnShieldBreak, this);
        }
        if (health != -1f)
            healthBar?.Init(health);
        if (shield != -1f)
            shieldBar?.Init(shield);
        if (_agentStateMachine.Exists())
        {
            _agentStateMachine.InitStates();
            // Set before the state is entered, so a running state already has its target in
            // OnEnter.
            if (runTowardsTarget is not null)
                _agentStateMachine.SetIRunTowardsTransformRunTarget(runTowardsTarget);
            _agentStateMachine.UpdateState(startState);
        }
        if (GetComponent<BoxCollider>() is { } box)
            box.Enabled = true;
        _enemyMaterialSwitcherDelux?.SwitchToAliveMaterial();
    }

    public void SetTransformProperties(Vector3 position, Vector3 eulerAngles)
    {
        // Without an active nav agent, or when Warp returns false, the position is written
        // directly.
        if (GetComponent<NavAgent>() is not { IsActiveAndEnabled: true } agent || !agent.Warp(position))
            Transform.Position = position;
        Transform.LocalEulerAngles = eulerAngles;
    }

    public void OnTakeDamage(float damage, Vector3 forceDir, bool opponentCompanion)
    {
        if (_enemyOnTakeDamageEffect.Exists())
        {
            // Normalizing a zero vector gives NaN, so lengths up to 0.00001 become Zero, which the
            // effect treats as no shove.
            var direction = forceDir.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(forceDir);
            _enemyOnTakeDamageEffect.OnTakeDamage(damage, direction);
        }
        healthBar?.FetchBarFromPoolAndInit();
        // The shield takes the whole hit: with 1 point left and 5 damage, all 5 go to the shield
        // bar and this method sends none on to health.
        if (ShieldActive())
        {
            shieldBar!.DecreaseBarValue(damage, opponentCompanion, true);
            shieldBar.Show();
            Fight.Play(SoundController.SoundType.BulletRicochetMetal, false);
            return;
        }
        healthBar?.DecreaseBarValue(damage, opponentCompanion, true);
    }

    public bool ShieldActive() => shieldBar.Exists() && shieldBar.currBarValue > 0f;

    public void OnShieldBreak()
    {
        _agentStateMachine?.UpdateState(EnemyState.ATTACKING_MELEE_RUNNING);
        OnShieldBreakEvent.Invoke();
    }

    public void OnDie()
    {
        _agentStateMachine?.UpdateState(EnemyState.DEAD);
        _enemyMaterialSwitcherDelux?.SwitchToDeadMaterial();
        StartRoutine(ReturnLater());
        // A subscribed EnemyOnDeathWaveNotifierDELUX removes all of this event's listeners during
        // the call, so they must be added again for the next life.
        OnDieEvent.Invoke();
    }

    private IEnumerator<object?> ReturnLater()
    {
        yield return new WaitSeconds(ReturnSeconds);
        // Without a replacer or a pool for this kind, the dead agent is not returned.
        LegacyEnemyReplacerDELUX.instance?.PoolOf(TypeDelux)?.ReturnToPool(this);
    }

    public void onExitPool() { }

    public void onEnterPool() { }
}
