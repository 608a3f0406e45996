namespace NightHaul.Game;

/// <summary>Turns one agent death into one kill on the bus, however often the agent is reused.</summary>
public sealed class EnemyOnDeathWaveNotifierDELUX : Component
{
    private bool listening;

    public void SubscribeToEnemyDie()
    {
        if (listening || GetComponent<EnemyDelux>() is not { } agent)
            return;
        listening = true;
        agent.OnDieEvent.AddListener(OnDie, this);
    }

    public void OnDie()
    {
        GetComponent<EnemyDelux>()?.OnDieEvent.RemoveAllListeners();
        listening = false;
        GlobalEvents.onEnemyKilled.Invoke();
    }
}
