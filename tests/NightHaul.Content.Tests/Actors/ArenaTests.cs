using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Content.Scenes;
using NightHaul.Game;
using Kind = NightHaul.Game.EnemyDelux.EnemyTypeDelux;

namespace NightHaul.Content.Tests.Actors;

/// <summary>The real arena, headless: the templates with their models, animators and pools, fighting.</summary>
public sealed class ArenaTests
{
    /// <summary>Where a lone enemy is put: a few steps in front of the crew's line inside the doorway, in sight of it.</summary>
    private static readonly Vector3 Back = new(0f, GameLayers.PeopleHeight, 10f);

    /// <summary>The arena; a lone enemy meets a small crew, so it is not knocked back for good before it strikes.</summary>
    private static HeadlessHost Arena(bool waves, int crew = 8)
    {
        var catalog = new SceneCatalog().Add(ArenaScene.BuildIndex, ArenaScene.Name, () => Scene(waves, crew));
        return new HeadlessHost(new GameSetup(ArenaScene.Name, catalog, ArenaScene.BuildIndex), seed: 7);
    }

    private static IReadOnlyList<SceneObject> Scene(bool waves, int crew)
    {
        var scene = ArenaScene.Build();
        var director = scene.Single(o => o.Name == "Arena").GetComponent<ArenaDirector>()!;
        director.sendWaves = waves;
        director.crewSize = crew;
        if (!waves)
        {
            // A lone enemy may kill the robber; he stays up, so the crew fights on and the enemy dies too.
            director.robber.GetComponent<PlayerHealth>()!.canDie = false;
            // Tough enough to reach the crew and strike before the crew's fire brings it down.
            director.agentHealth = 20f;
            director.olderHealth = 20f;
        }
        return scene;
    }

    private static ArenaDirector Director() => Engine.Scenes.FindComponent<ArenaDirector>()!;

    /// <summary>Hit points the crew has lost since the start; a helper that is gone counts as all of its points.</summary>
    private sealed class Harm(ArenaDirector d)
    {
        private readonly List<(SceneObject who, float start)> crew =
        [
            (d.robber.Object, d.robber.GetComponent<PlayerHealth>()!.health),
            .. d.crew.Where(c => c.Exists()).Select(c => (c.Object, c.GetComponent<CompanionHealth>()!.health)),
        ];

        public float Lost =>
            crew.Sum(c =>
                c.start
                - (
                    !c.who.Exists() ? 0f
                    : c.who.GetComponent<PlayerHealth>() is { } p ? p.health
                    : c.who.GetComponent<CompanionHealth>() is { dead: false } h ? h.health
                    : 0f
                )
            );
    }

    private static void Until(HeadlessHost host, Func<bool> done, double seconds, string what)
    {
        var run = host.Run(_ => !done(), seconds);
        Assert.True(run.Succeeded, string.Join("\n", run.Errors));
        Assert.True(done(), what);
    }

    [Fact]
    public void The_crew_follows_the_robber_through_the_doorway_in_formation()
    {
        using var host = Arena(waves: false);
        var d = Director();
        Assert.True(d.crew.All(c => c.Transform.Position.Z < 0f), "the crew starts in the street");
        host.RunFor(d.walkInSeconds + 4.0);
        var robber = d.robber.Transform.Position;
        Assert.True(robber.Z > 2f, $"the robber is in the room at {robber}");
        Assert.All(
            d.crew,
            c =>
            {
                var at = c.Transform.Position;
                Assert.True(at.Z > 0.5f, $"{c.Object.Name} is left outside at {at}");
                Assert.InRange(Vector2.Distance(new(at.X, at.Z), new(robber.X, robber.Z)), 0f, 6.5f);
                Assert.Equal(GameLayers.PeopleHeight, at.Y, 0.05f);
            }
        );
    }

    public static TheoryData<Kind> AgentKinds => [.. AgentActor.Kinds];

    [Theory]
    [MemberData(nameof(AgentKinds))]
    public void Each_agent_kind_hurts_the_crew_dies_and_fights_again_from_its_pool(Kind kind)
    {
        using var host = Arena(waves: false, crew: 2);
        var d = Director();
        host.RunFor(d.walkInSeconds);
        var pool = LegacyEnemyReplacerDELUX.instance!.PoolOf(kind)!;
        EnemyDelux? first = null;
        for (int life = 1; life <= 2; life++)
        {
            // The robber cannot die here; his points are given back so each life's blows can show.
            var robber = d.robber.GetComponent<PlayerHealth>()!;
            robber.health = robber.maxHealth;
            if (first is not null)
            {
                // The pool hands out its agents in turn; bring the one that died to the front.
                while (pool.objects.Peek() != first)
                    pool.objects.Enqueue(pool.objects.Dequeue());
            }
            var harm = new Harm(d);
            var agent = d.SpawnAgent(kind, Back);
            Assert.True(first is null || agent == first);
            first = agent;
            // A shield broken in the first life is whole again in the next.
            var shield = agent.Object.GetComponentInChildren<EnemyShieldDELUX>(includeInactive: true);
            Assert.True(shield is null || shield.shieldGO!.ActiveInHierarchy, $"{kind} came out without its shield in life {life}");
            Until(host, () => harm.Lost > 0f, 30, $"{kind} hurt nobody in life {life}");
            if (life == 2)
                break;
            Until(host, () => d.agentDeaths.GetValueOrDefault(kind) >= 1, 40, $"{kind} did not die");
            // Its body goes back to the pool, to come out again for the next wave.
            Until(host, () => !agent.Object.ActiveSelf, EnemyDelux.ReturnSeconds + 2, $"{kind} never went back to its pool");
        }
    }

    /// <summary>Notes, at each blow of a swing, whether the running strike had started an attack.</summary>
    private sealed class BlowProbe : Component
    {
        public IAttackRunningMelee? strike;
        public List<bool> Blows { get; } = [];

        public void OnMeleeAttackDoDamage() => Blows.Add(strike!.attackingAnimationInProgress);
    }

    [Fact]
    public void A_shield_agent_whose_shield_breaks_strikes_only_when_it_has_closed_in()
    {
        using var host = Arena(waves: false, crew: 2);
        var d = Director();
        host.RunFor(d.walkInSeconds);
        var agent = d.SpawnAgent(Kind.MeleeShieldTier0, Back);
        var strike = agent.Object.GetComponentInChildren<IAttackRunningMelee>()!;
        var probe = agent.Object.GetComponentInChildren<Animator>()!.Object.Add(new BlowProbe { strike = strike });
        host.RunFor(0.3);
        agent.OnTakeDamage(d.agentHealth, Vector3.Zero, false);
        Assert.False(agent.ShieldActive());

        // Breaking into the run raises the guard; a swing's blow before any attack would hurt from afar.
        Until(host, () => probe.Blows.Count >= 2 || !agent.Object.ActiveSelf, 20, "the shieldless agent never struck");
        Assert.NotEmpty(probe.Blows);
        Assert.All(probe.Blows, Assert.True);
    }

    public static TheoryData<OlderEnemyKind> OlderKinds => [.. OlderEnemyActor.Kinds];

    [Theory]
    [MemberData(nameof(OlderKinds))]
    public void Each_older_enemy_hurts_the_crew_and_dies(OlderEnemyKind kind)
    {
        using var host = Arena(waves: false, crew: 2);
        var d = Director();
        host.RunFor(d.walkInSeconds);
        var harm = new Harm(d);
        var enemy = d.SpawnOlder(kind, Back);
        d.StartRoutine(d.Wake(enemy));
        Until(host, () => !enemy.Exists() || enemy.dead, 40, $"{kind} did not die");
        Assert.True(harm.Lost > 0f, $"{kind} hurt nobody");
        // It dissolves alone: the material that every enemy is made from is untouched.
        host.RunFor(1);
        Assert.Equal(0f, Content.Art.Materials.Enemy.Dissolve);
    }

    [Fact]
    public void Waves_of_every_kind_fight_without_errors()
    {
        using var host = Arena(waves: true);
        var run = host.RunFor(20);
        Assert.True(run.Succeeded, string.Join("\n", run.Errors));
        Assert.Equal(8, Director().crew.Count);
        Assert.NotEmpty(Director().agentDeaths);
    }

    [Fact]
    public void Every_template_goes_live_in_the_arena()
    {
        using var host = Arena(waves: false);
        Template[] all =
        [
            .. HelperActor.Cards(),
            HelperActor.Basic(),
            HelperActor.Special(),
            .. OlderEnemyActor.Kinds.Select(OlderEnemyActor.Of),
            .. AgentActor.Kinds.Select(AgentActor.Of),
            ProjectileTemplates.CrewTracer(),
            ProjectileTemplates.EnemyTracer(),
            ProjectileTemplates.AgentBullet(),
            ProjectileTemplates.Grenade(),
            BarTemplates.HealthBar(),
            BarTemplates.DamageNumber(),
        ];
        for (int i = 0; i < all.Length; i++)
            all[i].Spawn(new Vector3(-8f + i % 8 * 2f, GameLayers.PeopleHeight, 4f + i / 8 * 2f), Quaternion.Identity);
        var run = host.RunFor(1);
        Assert.True(run.Succeeded, string.Join("\n", run.Errors));
    }

    [Fact]
    public void A_helper_card_tells_the_truth()
    {
        using var host = Arena(waves: false);
        var gun = GunTable.Record(HelperActor.CardGun);
        for (int slot = 0; slot < HelperTable.Rows.Length; slot++)
        {
            var helper = HelperActor.Card(slot).Build();
            Assert.Equal(HelperTable.Record(slot).baseHP, helper.GetComponent<CompanionHealth>()!.health);
            var shooting = helper.GetComponent<CompanionShooting>()!;
            Assert.Equal(gun.attackDamage, shooting.damage);
            Assert.Equal(1f / gun.attackPerSecond, shooting.fireRate, 1e-5f);
            // With cards on its shot data pushes that gun at the card's level into this shooter.
            var data = helper.GetComponent<WeaponShootingData>()!;
            Assert.Same(shooting, data.helperShooting);
            Assert.Equal(slot, data.helperIndex);
            var held = helper.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.mesh);
            Assert.Contains(Armory.Guns[HelperActor.CardGun].Mesh, held);
        }
    }
}
