namespace NightHaul.Game;

/// <summary>
/// What a raft match is: on its start it calls for a wave of piranhas; it is won once every piranha that joined
/// the wave is dead and lost once every chunk that can be bitten is eaten.
/// </summary>
public sealed class RaftMatch : Component
{
    public int piranhasPerMatch = 4;
    public int reward = 100;
    public bool running;
    public readonly List<Piranha> wave = [];

    /// <summary>The piranhas of this wave the robber has killed; the match is won once it holds the whole wave.</summary>
    public readonly HashSet<Piranha> killed = [];

    /// <summary>Raised as a match starts, before the piranhas look for a chunk, so that the scene can lay its chunks out.</summary>
    public readonly GameEvent beforeWave = new(nameof(beforeWave));

    /// <summary>Raised with the size of the wave as a match starts; the scene sends that many piranhas.</summary>
    public readonly GameEvent<int> sendWave = new(nameof(sendWave));

    protected override void OnStart() => GlobalEvents.startBattle.AddListener(Begin, this);

    public void Begin()
    {
        if (running)
            return;
        running = true;
        beforeWave.Invoke();
        wave.Clear();
        killed.Clear();
        sendWave.Invoke(piranhasPerMatch);
    }

    /// <summary>A piranha sent while the match runs joins its wave.</summary>
    public void Enlist(Piranha piranha)
    {
        if (!running || wave.Contains(piranha))
            return;
        wave.Add(piranha);
        piranha.onKilled += OnKilled;
    }

    private void OnKilled(Piranha piranha)
    {
        // A pooled piranha may come back in a later wave; one death counts once, for this wave only.
        piranha.onKilled -= OnKilled;
        killed.Add(piranha);
    }

    protected override void OnFrame()
    {
        if (!running)
            return;
        if (RaftEaten())
            Finish(false);
        else if (wave.TrueForAll(killed.Contains))
            Finish(true);
    }

    private static bool RaftEaten()
    {
        var chunks = RaftChunksController.instance?.raftChunks;
        return chunks is { Count: > 0 } && chunks.TrueForAll(c => !c.Exists() || !c.Destructable || !c.Object.ActiveSelf);
    }

    private void Finish(bool success)
    {
        running = false;
        foreach (var piranha in wave)
            piranha.onKilled -= OnKilled;
        wave.Clear();
        killed.Clear();
        if (success)
            GlobalEvents.addMoney.Invoke(reward);
        GlobalEvents.endBattleSuccess.Invoke(success);
    }
}
