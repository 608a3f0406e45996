/*
 * Sets up a world in which combat code can run without authored levels. The constructor resets the
 * shared configuration and references, spawns floor, game, squad, robber and pools, then bakes the
 * walkable surface and steps two frames. Tests then add fighters through Helper, Agent and
 * OldEnemy, move time on with Seconds, and end with NoErrors. Configuration, saved keys and global
 * references are static, so building another arena replaces what the last one left there.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Combat;

/// <summary>
/// A small real fight scene: a floor with a walkable surface, the squad, the robber, and helpers, older enemies
/// and pooled agents made of plain objects, as the templates would make them.
/// </summary>
internal sealed class Arena
{
    public const int CrewLayer = 10;
    public const int EnemyLayer = 11;

    public World World { get; }
    public CompanionsManager Squad { get; }
    public PlayerController Robber { get; }
    public PlayerHealth RobberHealth => Robber.GetComponent<PlayerHealth>()!;
    public LegacyEnemyReplacerDELUX Replacer { get; }
    public GameController Game { get; }
    /// <summary>
    /// Log.ErrorCount is shared and carries over between arenas, so the count is taken before
    /// anything is spawned and later compared; errors raised during construction therefore count
    /// too.
    /// </summary>
    private readonly int errorsAtStart;

    public Arena(bool newEnemies = true, bool cards = true, bool gangWar = false, bool tutorialDone = true)
    {
        World = GameWorld.Create();
        errorsAtStart = Log.ErrorCount;
        // Fresh configuration objects drop whatever an earlier test changed. For the same reason a
        // test that wants other settings must change them after building its arena.
        EnemyTypes.config = new() { newEnemySystem = newEnemies };
        IterationThree.config = new() { archeTypes = cards };
        CombatKeys.Tutorial.Set(tutorialDone ? 1 : 0);

        var floor = new SceneObject("Floor");
        // Half the one unit thickness below zero, which puts the walking surface at height 0. The
        // floor reaches 30 units from the origin along each side.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { size = new Vector3(60, 1, 60) });
        World.Spawn(floor);
        var game = new SceneObject("Game");
        Game = game.Add(new GameController { isGangWar = gangWar, levelLoaded = true });
        World.Spawn(game);
        GlobalRef.gameController = Game;

        var squad = new SceneObject("Squad") { Tag = Tags.CompanionsManager };
        Squad = squad.Add(new CompanionsManager());
        World.Spawn(squad);

        var robber = new SceneObject("Robber") { Tag = Tags.Player, Layer = CrewLayer };
        robber.Add(new Rigidbody { useGravity = false });
        robber.Add(new CapsuleCollider());
        // The inner Add runs first, so the bar is already on the robber when the health component
        // that refers to it is attached.
        robber.Add(new PlayerHealth { _barManager = robber.Add(new BarManager { colorType = BarManager.BarColorType.Player }) });
        robber.Add(new PlayerShooting());
        Robber = robber.Add(new PlayerController());
        World.Spawn(robber);
        GlobalRef.playerController = Robber;
        Squad.player = robber;
        // The robber belongs to allCompanions but not to companions, which holds just the helpers.
        // Code that counts one list or the other differs by him.
        Squad.allCompanions.Add(robber);

        var pools = new SceneObject("Pools");
        Replacer = pools.Add(
            new LegacyEnemyReplacerDELUX
            {
                melee_t0Pool = pools
                    .AddChild("melee")
                    .Add(new EnemyDeluxMeleeT0Pool { objectTemplate = MeleeAgent(EnemyDelux.EnemyTypeDelux.MeleeTier0) }),
                melee_t1Pool = pools
                    .AddChild("big")
                    .Add(new EnemyDeluxMeleeT1Pool { objectTemplate = MeleeAgent(EnemyDelux.EnemyTypeDelux.MeleeTier1) }),
            }
        );
        pools.AddChild("bullets").Add(new BulletPool { objectTemplate = Plain<Bullet>("bullet") });
        pools.AddChild("enemy bullets").Add(new EnemyBulletPool { objectTemplate = Plain<EnemyBullet>("enemy bullet") });
        pools.AddChild("agent bullets").Add(new BulletDeluxPool { objectTemplate = Plain<BulletDelux>("agent bullet") });
        pools.AddChild("bars").Add(new HPBarPool { objectTemplate = Plain<EnemyHPBarPoolable>("bar") });
        pools.AddChild("numbers").Add(new DamagePopupPool { objectTemplate = Plain<DamagePopupPoolable>("number") });
        pools.AddChild("grenades").Add(new GrenadeDeluxPool { objectTemplate = Plain<GrenadeDelux>("grenade") });
        World.Spawn(pools);

        // Baked after the floor has been spawned, since the surface is built from what is in the
        // world. Walls added later by a test need a new bake.
        World.Spawn(new SceneObject("Surface")).Add(new NavSurface { floorsOnly = true }).BuildNavMesh();
        World.StepFrames(2);
    }

    /// <summary>Fails the test on any error logged since the arena was built.</summary>
    public void NoErrors() => Assert.True(Log.ErrorCount == errorsAtStart, Log.LastError);

    /// <summary>
    /// Wraps a single component on a bare object as a template; the delegate builds a new object at
    /// each call, so pooled items share nothing.
    /// </summary>
    private static Template Plain<T>(string name)
        where T : Component, new() =>
        new(
            name,
            () =>
            {
                var o = new SceneObject(name);
                o.Add(new T());
                return o;
            }
        );

    public static LayerMask Crew => LayerMask.Of(CrewLayer);

    /// <summary>
    /// Adds a helper to the world and to both squad lists, without stepping; callers step a few
    /// frames themselves before relying on it.
    /// </summary>
    public CompanionMovement Helper(Vector3 at, float health = 2f)
    {
        var o = new SceneObject("Helper") { Tag = Tags.Companion, Layer = CrewLayer };
        o.Transform.Position = at;
        o.Add(new NavAgent { speed = 5f });
        o.Add(new CapsuleCollider());
        // The index is the list's length before this helper joins: 0 for the first, 1 for the
        // second. If a helper has been taken off the list in between, an index can repeat.
        var brain = o.Add(new CompanionMovement { helperIndex = Squad.companions.Count });
        o.Add(new CompanionHealth { health = health });
        o.Add(new CompanionShooting { companion = brain });
        World.Spawn(o);
        Squad.companions.Add(o);
        // Inserted before the last entry to keep the robber at the end: [robber] becomes [first,
        // robber], then [first, second, robber]. The lower bound of 0 covers a list a test has
        // emptied.
        Squad.allCompanions.Insert(Math.Max(Squad.allCompanions.Count - 1, 0), o);
        return brain;
    }

    /// <summary>A tier-0 melee agent: running strike, idle, dead, as a template would author them.</summary>
    public static Template MeleeAgent(EnemyDelux.EnemyTypeDelux kind) =>
        new(
            "melee agent",
            () =>
            {
                var root = new SceneObject("Agent") { Tag = Tags.Enemy, Layer = EnemyLayer };
                root.Add(new NavAgent { speed = 6f });
                root.Add(new BoxCollider { size = new Vector3(0.8f, 2f, 0.8f), center = new Vector3(0, 1, 0) });
                var bar = root.Add(new BarManager { type = BarManager.BarType.Health, colorType = BarManager.BarColorType.Enemy });
                root.Add(new EnemyOnDeathWaveNotifierDELUX());
                // Machine and states sit together on a child object, while body, bar and
                // EnemyDelux sit on the root, so tests look for the running state among the
                // children.
                var brain = root.AddChild("Brain");
                var machine = brain.Add(new AgentStateMachine());
                // Running and idle name each other as the follow-up state and share the same sight
                // distance and layer. The agent stops at 2 units, inside the 2.5 at which a strike
                // still does damage.
                var running = brain.Add(
                    new IAttackRunningMelee
                    {
                        type = EnemyState.ATTACKING_MELEE_RUNNING,
                        OnNoEnemyInSight = EnemyState.IDLE,
                        seeOnlyOnLayer = Crew,
                        seeDistance = 15f,
                        distanceToEnemyToReach = 2f,
                        attackRangeDoDamage = 2.5f,
                        runSpeed = 6f,
                    }
                );
                brain.Add(
                    new IIdle
                    {
                        type = EnemyState.IDLE,
                        OnEnemyNoticed = EnemyState.ATTACKING_MELEE_RUNNING,
                        seeDistance = 15f,
                        seeOnlyOnLayer = Crew,
                    }
                );
                brain.Add(new IDie { type = EnemyState.DEAD });
                root.Add(new AnimationIStateEventTriggerer { iAttackRunningMelee = running, machine = machine });
                root.Add(
                    new EnemyDelux
                    {
                        TypeDelux = kind,
                        healthBar = bar,
                        _agentStateMachine = machine,
                    }
                );
                return root;
            }
        );

    /// <summary>
    /// May return an agent that has already lived and died, so position, death notification and
    /// state are set again on each call. The robber is passed as the target just when the agent
    /// starts out charging.
    /// </summary>
    public EnemyDelux Agent(Vector3 at, float health, EnemyState start = EnemyState.ATTACKING_MELEE_RUNNING)
    {
        var agent = Replacer.melee_t0Pool!.Get();
        agent.SetTransformProperties(at, Vector3.Zero);
        agent.GetComponent<EnemyOnDeathWaveNotifierDELUX>()!.SubscribeToEnemyDie();
        agent.Init(start, health, start == EnemyState.ATTACKING_MELEE_RUNNING ? Robber.Transform : null, -1f);
        return agent;
    }

    /// <summary>An older melee enemy, woken.</summary>
    public EnemyMovement OldEnemy(Vector3 at, float health)
    {
        var o = new SceneObject("Old enemy") { Tag = Tags.Enemy, Layer = EnemyLayer };
        o.Transform.Position = at;
        o.Add(new NavAgent { speed = 6f });
        o.Add(new BoxCollider { size = new Vector3(0.8f, 2f, 0.8f), center = new Vector3(0, 1, 0) });
        var legs = o.Add(new EnemyMovement());
        var h = o.Add(new EnemyHealth());
        World.Spawn(o);
        // Start-up work done in these four frames cannot replace the health set next, and the
        // enemy is woken last.
        World.StepFrames(4);
        h.SetHealthNew(health);
        legs.Activate();
        return legs;
    }

    /// <summary>
    /// Counts 60 frames to the second and rounds up, so 0.5 is 30 frames and 0.51 is 31; a wait is
    /// not cut short by a part frame.
    /// </summary>
    public void Seconds(float seconds) => World.StepFrames((int)MathF.Ceiling(seconds * 60f));
}
