/*
 * States found through the object's children are registered once by id, and UpdateState then moves
 * the agent from one to the next: exit the old, store the new, enter it. Registration is lazy, so
 * a caller may ask for a state or set a run target without preparing the machine first.
 */
namespace NightHaul.Game;

/// <summary>Runs one state of an agent at a time and forwards the frame and trigger callbacks to it.</summary>
public sealed class AgentStateMachine : Component
{
    public IAgentState? currState;
    public bool initAndUpdateStateOnAwakeDEBUG;
    public EnemyState startingState;
    public Dictionary<EnemyState, IAgentState>? _states;

    protected override void OnCreate()
    {
        if (!initAndUpdateStateOnAwakeDEBUG)
            return;
        InitStates();
        UpdateState(startingState);
    }

    public void InitStates()
    {
        if (_states is not null)
            return;
        _states = [];
        foreach (var state in Object.GetComponentsInChildren<IAgentState>())
        {
            // Two states with the same id make Add throw.
            _states.Add(state.GetEnemyType(), state);
            state.Init(this);
        }
    }

    public void UpdateState(EnemyState newState)
    {
        InitStates();
        // Looked up before the old state exits, so an unknown id throws with the current state
        // still in place.
        if (!_states!.TryGetValue(newState, out var next))
            throw new InvalidOperationException($"{Object.Path} has no state {newState}");
        currState?.OnExit();
        // Stored before OnEnter, because a state may switch again while entering, and that nested
        // call must exit this one.
        currState = next;
        next.OnEnter();
    }

    /// <summary>
    /// Also reads IDLE before any state has been entered.
    /// </summary>
    public EnemyState GetCurrStateType() => currState?.GetEnemyType() ?? EnemyState.IDLE;

    public void SetIRunTowardsTransformRunTarget(Transform target)
    {
        InitStates();
        if (_states!.GetValueOrDefault(EnemyState.ATTACKING_MELEE_RUNNING) is not IAttackRunningMelee running)
            throw new InvalidOperationException($"{Object.Path} runs at a target without a running melee state");
        running.SetRunTarget(target);
    }

    protected override void OnFrame() => currState?.Tick();

    protected override void OnTriggerEnter(Collider other) => currState?.OnObjectTriggerEnter(other);

    protected override void OnTriggerExit(Collider other) => currState?.OnObjectTriggerExit(other);
}
