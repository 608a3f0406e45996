using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;
using Kind = NightHaul.Game.EnemyDelux.EnemyTypeDelux;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Runs the arena's fight: hires a crew of eight around the robber in the street, walks him in through the
/// doorway, and sends waves from the back of the room, each with every agent kind and every older enemy, until
/// the scene is left. Agents come from their pools, so later waves are the earlier waves' agents fighting again.
/// </summary>
public sealed class ArenaDirector : Component
{
    public PlayerController robber = null!;
    public int crewSize = 8;

    /// <summary>Seconds between waves; a wave waits until the last one is down to a few.</summary>
    public float waveSeconds = 9f;

    public bool sendWaves = true;

    /// <summary>
    /// When above zero the director sends no waves: it keeps this many agents standing, sending a new one from its
    /// pool as soon as one falls, so the fight never thins out.
    /// </summary>
    public int holdEnemies;

    /// <summary>With this off neither the robber nor a helper can be killed, so the crew stays whole.</summary>
    public bool crewCanDie = true;
    public float agentHealth = 3f;
    public float olderHealth = 3f;

    /// <summary>
    /// How long the robber walks north at the start: through the doorway and a few steps on, so the crew holds a
    /// line near the door with open floor between it and the back wall.
    /// </summary>
    public float walkInSeconds = 1.7f;

    public readonly List<CompanionMovement> crew = [];
    public readonly List<EnemyDelux> agents = [];
    public readonly List<EnemyMovement> olderEnemies = [];
    public int waves;

    /// <summary>Agent deaths so far, by kind; a pooled agent counts each of its lives.</summary>
    public readonly Dictionary<Kind, int> agentDeaths = [];

    protected override void OnCreate()
    {
        EnemyTypes.config = new() { newEnemySystem = true };
        IterationThree.config = new() { archeTypes = true };
        CombatKeys.Tutorial.Set(crewCanDie ? 1 : 0);
        GameLayers.SetContacts(World.Current.Physics);
        GlobalRef.playerController = robber;
    }

    protected override void OnStart()
    {
        GlobalRef.gameController = Engine.Scenes.FindComponent<GameController>();
        HireCrew();
        StartRoutine(WalkIn());
        if (holdEnemies > 0)
            StartRoutine(Hold());
        else if (sendWaves)
            StartRoutine(Waves());
    }

    private IEnumerator<object?> Hold()
    {
        var kinds = AgentActor.Kinds;
        int next = 0;
        while (Object.IsLive)
        {
            for (int standing = Standing(); standing < holdEnemies; standing++)
            {
                var rng = Rng.Global;
                var at = new Vector3(
                    rng.Range(-0.5f, 0.5f) * (ArenaScene.Width - 4f),
                    GameLayers.PeopleHeight,
                    rng.Range(ArenaScene.Depth - 7f, ArenaScene.Depth - 1.5f)
                );
                SpawnAgent(kinds[next++ % kinds.Count], at);
            }
            yield return null;
        }
    }

    private void HireCrew()
    {
        var squad = GlobalRef.companionsManager!;
        squad.player = robber.Object;
        var cards = HelperActor.Cards();
        for (int i = 0; i < crewSize; i++)
        {
            // Two rows behind the robber, still in the street.
            float x = (i % 4 - 1.5f) * 2.2f;
            float z = -2.5f - i / 4 * 2.2f;
            var helper = cards[i % cards.Count]
                .Spawn(robber.Transform.Position with { Y = GameLayers.PeopleHeight } + new Vector3(x, 0f, z), Quaternion.Identity);
            var brain = helper.GetComponent<CompanionMovement>()!;
            brain.helperIndex = i;
            squad.companions.Add(helper);
            squad.allCompanions.Add(helper);
            crew.Add(brain);
        }
        squad.allCompanions.Add(robber.Object);
    }

    private IEnumerator<object?> WalkIn()
    {
        robber.steer = new Vector2(0f, 1f);
        yield return new WaitSeconds(walkInSeconds);
        robber.steer = Vector2.Zero;
    }

    private IEnumerator<object?> Waves()
    {
        while (Object.IsLive)
        {
            SendWave();
            yield return new WaitSeconds(waveSeconds);
            yield return new WaitUntil(() => Standing() <= WaveRest);
        }
    }

    /// <summary>How few enemies may still stand when the next wave comes, so the crew is not simply overrun.</summary>
    public const int WaveRest = 3;

    /// <summary>Enemies still fighting: agents out of their pool and alive, and older enemies alive.</summary>
    public int Standing()
    {
        int standing = 0;
        foreach (var agent in agents)
            if (agent.Object.ActiveSelf && agent.Object.Layer != Fight.DeadLayer)
                standing++;
        foreach (var enemy in olderEnemies)
            if (enemy.Exists() && !enemy.dead)
                standing++;
        return standing;
    }

    /// <summary>Every agent kind and every older enemy along the back of the room.</summary>
    public void SendWave()
    {
        waves++;
        var kinds = AgentActor.Kinds;
        for (int i = 0; i < kinds.Count; i++)
            SpawnAgent(kinds[i], Back(i, kinds.Count, ArenaScene.Depth - 2f));
        var older = OlderEnemyActor.Kinds;
        for (int i = 0; i < older.Count; i++)
            StartRoutine(Wake(SpawnOlder(older[i], Back(i, older.Count, ArenaScene.Depth - 3.5f))));
    }

    /// <summary>A place along the back wall, kept off the side walls so every newcomer is in the picture.</summary>
    private static Vector3 Back(int i, int count, float z) =>
        new(((i + 0.5f) / count - 0.5f) * (ArenaScene.Width - 6f), GameLayers.PeopleHeight, z);

    /// <summary>An agent from its pool, standing at a point and idle until it sees the crew.</summary>
    public EnemyDelux SpawnAgent(Kind kind, Vector3 at)
    {
        var agent = LegacyEnemyReplacerDELUX.instance!.PoolOf(kind)!.Get();
        agent.SetTransformProperties(at, new Vector3(0f, 180f, 0f));
        agent.GetComponent<EnemyOnDeathWaveNotifierDELUX>()!.SubscribeToEnemyDie();
        agent.Init(EnemyState.IDLE, agentHealth, null, kind == Kind.MeleeShieldTier0 ? agentHealth : -1f);
        if (!agents.Contains(agent))
        {
            agents.Add(agent);
            agent.OnDieEvent.AddListener(() => agentDeaths[kind] = agentDeaths.GetValueOrDefault(kind) + 1, this);
        }
        return agent;
    }

    /// <summary>An older enemy of a kind; it fights once <see cref="Wake"/> has given it its health.</summary>
    public EnemyMovement SpawnOlder(OlderEnemyKind kind, Vector3 at)
    {
        var enemy = OlderEnemyActor.Of(kind).Spawn(at, QuaternionX.Euler(0f, 180f, 0f)).GetComponent<EnemyMovement>()!;
        olderEnemies.Add(enemy);
        return enemy;
    }

    /// <summary>Its health is set once its own start has run, then it goes for the crew.</summary>
    public IEnumerator<object?> Wake(EnemyMovement enemy)
    {
        yield return null;
        yield return null;
        if (!enemy.Exists())
            yield break;
        enemy.GetComponent<EnemyHealth>()!.SetHealthNew(olderHealth);
        enemy.Activate();
    }
}
