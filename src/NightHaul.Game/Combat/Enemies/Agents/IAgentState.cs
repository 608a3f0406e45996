namespace NightHaul.Game;

/// <summary>One behaviour of an agent, run by its state machine one at a time.</summary>
public interface IAgentState
{
    EnemyState GetEnemyType();

    void Init(AgentStateMachine machine);

    void OnEnter();

    void OnExit();

    void Tick();

    void FixedTick();

    void OnObjectTriggerEnter(Collider other);

    void OnObjectTriggerExit(Collider other);
}
