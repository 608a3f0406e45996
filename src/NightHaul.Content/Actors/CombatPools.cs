using NightHaul.Engine;
using NightHaul.Game;
using Kind = NightHaul.Game.EnemyDelux.EnemyTypeDelux;

namespace NightHaul.Content;

/// <summary>
/// A fight scene's pools and particles: the agents of each kind (reached through the replacer), the shots, the
/// grenades, the bars and the numbers, each filled at the start for a busy wave; and the particle service with
/// one effect of each kind it plays.
/// </summary>
public static class CombatPools
{
    /// <summary>Agents of one kind a busy wave has on the floor at once.</summary>
    public const int AgentsAtStart = 6;

    /// <summary>Shots in the air at once when the whole crew and a wave are firing.</summary>
    public const int ShotsAtStart = 40;

    /// <summary>Everyone with a bar: a crew of nine and two waves.</summary>
    public const int BarsAtStart = 40;

    public const int NumbersAtStart = 30;
    public const int GrenadesAtStart = 6;

    /// <summary>
    /// The pools of a fight, with this many agents of each kind made at the start; without agents (and without the
    /// replacer that would turn older enemies into agents) for the scenes whose enemies are all of the older line.
    /// </summary>
    public static SceneObject Build(int agentsPerKind = AgentsAtStart, bool agents = true)
    {
        var pools = new SceneObject("Pools");
        if (agents)
        {
            T Agents<T>(T pool)
                where T : GenericObjectPool<EnemyDelux>
            {
                pool.numOfObjectsAtStart = agentsPerKind;
                return Pool(pools, pool);
            }
            pools.Add(
                new LegacyEnemyReplacerDELUX
                {
                    melee_t0Pool = Agents(new EnemyDeluxMeleeT0Pool { objectTemplate = AgentActor.Of(Kind.MeleeTier0) }),
                    melee_t1Pool = Agents(new EnemyDeluxMeleeT1Pool { objectTemplate = AgentActor.Of(Kind.MeleeTier1) }),
                    rangedPistol_t0Pool = Agents(
                        new EnemyDeluxRangedPistolT0Pool { objectTemplate = AgentActor.Of(Kind.RangedPistolTier0) }
                    ),
                    rangedSMG_t0Pool = Agents(new EnemyDeluxRangedSMGT0Pool { objectTemplate = AgentActor.Of(Kind.RangedSMGTier0) }),
                    grenadier_t0Pool = Agents(new EnemyDeluxGrenadierT0Pool { objectTemplate = AgentActor.Of(Kind.RangedGrenadeTier0) }),
                    meleeShield_t0Pool = Agents(new EnemyDeluxMeleeShieldT0Pool { objectTemplate = AgentActor.Of(Kind.MeleeShieldTier0) }),
                }
            );
        }
        Pool(pools, new BulletPool { objectTemplate = ProjectileTemplates.CrewTracer(), numOfObjectsAtStart = ShotsAtStart });
        Pool(pools, new EnemyBulletPool { objectTemplate = ProjectileTemplates.EnemyTracer(), numOfObjectsAtStart = ShotsAtStart });
        Pool(pools, new BulletDeluxPool { objectTemplate = ProjectileTemplates.AgentBullet(), numOfObjectsAtStart = ShotsAtStart });
        Pool(pools, new GrenadeDeluxPool { objectTemplate = ProjectileTemplates.Grenade(), numOfObjectsAtStart = GrenadesAtStart });
        Pool(pools, new HPBarPool { objectTemplate = BarTemplates.HealthBar(), numOfObjectsAtStart = BarsAtStart });
        Pool(pools, new DamagePopupPool { objectTemplate = BarTemplates.DamageNumber(), numOfObjectsAtStart = NumbersAtStart });
        return pools;
    }

    /// <summary>The particle service with one live effect per kind, parked under the returned object.</summary>
    public static SceneObject Particles()
    {
        var root = new SceneObject("Particles");
        var service = root.Add(new ParticlesController());
        foreach (var type in Enum.GetValues<TypeOfParticleToEmit>())
        {
            string name = type.ToString();
            if (!Effects.Has(name))
                continue;
            var effect = Effects.Make(name);
            effect.Transform.SetParent(root.Transform, keepWorld: false);
            service._particleItems.Add(new ParticleItem { type = type, ps = new EffectParticle(effect) });
        }
        return root;
    }

    private static T Pool<T>(SceneObject pools, T pool)
        where T : Component
    {
        pools.AddChild(pool.GetType().Name).Add(pool);
        return pool;
    }
}
