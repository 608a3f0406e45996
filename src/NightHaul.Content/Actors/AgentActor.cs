using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;
using Kind = NightHaul.Game.EnemyDelux.EnemyTypeDelux;
using M = NightHaul.Content.Characters.AgentMotions;

namespace NightHaul.Content;

/// <summary>
/// The six agent kinds, each with its state graph on a child of its root:
/// melee kinds idle, then run and strike; gunners and the grenadier idle, run until they see the target from
/// their range, then shoot or throw and run again; the shielded kind runs up behind its shield, strikes standing,
/// and once the shield breaks strikes on the run like the melee kinds. Every kind dies by the same state.
/// Placed agents idle until they see someone.
/// </summary>
public static class AgentActor
{
    public const float SeeDistance = 15f;

    /// <summary>
    /// How near someone must come to rouse a standing agent. Its look goes through walls, so it is a room's reach
    /// rather than a chase's: at the full sight a placed guard would wake to the crew in another hall, and the
    /// whole building would come at once.
    /// </summary>
    public const float NoticeDistance = 9f;
    public const float MeleeReach = 2.5f;
    public const float RangedReach = 9f;

    public static IReadOnlyList<Kind> Kinds { get; } = Enum.GetValues<Kind>();

    public static Template Of(Kind kind) => new($"Agent {kind}", () => Build(kind));

    private static SceneObject Build(Kind kind)
    {
        var (root, holder, rig) = ActorParts.Person($"Agent {kind}", Tags.Enemy, GameLayers.Enemy, h => Outfitter.Agent((int)kind, h));
        var anim = Animators.Agent(rig, (int)kind, GunOf(kind));
        if (kind == Kind.MeleeTier1)
            holder.LocalScale = new System.Numerics.Vector3(1.2f);

        // Quick to get back to speed, so that a crew's volleys slow a charge without stopping it for good.
        var agent = root.Add(
            new NavAgent
            {
                speed = 6f,
                acceleration = 30f,
                radius = 0.45f,
            }
        );
        root.Add(ActorParts.BodyBox());
        var bar = ActorParts.Bar(root, BarManager.BarColorType.Enemy);
        root.Add(new EnemyOnDeathWaveNotifierDELUX());
        var hit = root.Add(
            new EnemyOnTakeDamageEffect
            {
                navMeshAgent = agent,
                animator = anim,
                knockBackForce = 0.12f,
            }
        );
        var skin = root.Add(
            new EnemyMaterialSwitcherDELUX
            {
                _meshRenderer = rig.body,
                _skinMaterialAlive = rig.body.material,
                _skinMaterialDead = Materials.Dead,
            }
        );

        var brain = root.AddChild("Brain");
        var machine = brain.Add(new AgentStateMachine { startingState = EnemyState.IDLE });
        var events = new AnimationIStateEventTriggerer { machine = machine, enemyOnTakeDamageEffect = hit };
        var graph = new Graph(brain, anim, rig, events);
        graph.Build(kind);
        rig.Object.Add(events);

        BarManager? shieldBar = null;
        if (Cast.Shields((int)kind))
        {
            shieldBar = ActorParts.Bar(root, BarManager.BarColorType.Shield, BarManager.BarType.Shield);
            var shield = rig.Object.GetComponentsInChildren<MeshRenderer>(true).First(r => r.Object.Name == "Shield").Object;
            var breaking = Effects.Make("ShieldBreak");
            breaking.Transform.SetParent(shield.Transform.Parent, keepWorld: false);
            // On the hand that holds it, not on the shield: hidden when broken, the shield could not show itself again
            // when the agent comes back from its pool.
            shield.Transform.Parent!.Object.Add(new EnemyShieldDELUX { shieldGO = shield, particleSystem = Effects.SystemOf(breaking) });
        }
        root.Add(
            new EnemyDelux
            {
                TypeDelux = kind,
                healthBar = bar,
                shieldBar = shieldBar,
                _agentStateMachine = machine,
                _enemyOnTakeDamageEffect = hit,
                _enemyMaterialSwitcherDelux = skin,
            }
        );
        return root;
    }

    private static GunModel? GunOf(Kind kind) =>
        kind switch
        {
            Kind.RangedPistolTier0 => Armory.Pistol,
            Kind.RangedSMGTier0 => Armory.OlderGuns[3],
            _ => null,
        };

    /// <summary>Adds an agent's states to its brain, all sharing its animator.</summary>
    private sealed class Graph(SceneObject brain, Animator anim, CharacterRig rig, AnimationIStateEventTriggerer events)
    {
        public void Build(Kind kind)
        {
            switch (kind)
            {
                case Kind.MeleeTier0:
                case Kind.MeleeTier1:
                    Idle(M.Idle, EnemyState.ATTACKING_MELEE_RUNNING);
                    events.iAttackRunningMelee = RunningStrike(M.Run, M.Swings, shield: false);
                    break;
                case Kind.RangedPistolTier0:
                case Kind.RangedSMGTier0:
                    Idle(M.IdleArmed, EnemyState.RUNNINGTOWARDSPLAYER);
                    Run(M.RunArmed, EnemyState.ATTACKING_RANGED_STATIC, RangedReach, M.Aim);
                    events.iAttackRangedStatic = Add(
                        new IAttackRangedStatic
                        {
                            type = EnemyState.ATTACKING_RANGED_STATIC,
                            OnNoEnemyInSight = EnemyState.RUNNINGTOWARDSPLAYER,
                            seeOnlyOnLayer = GameLayers.CrewOnly,
                            attackRange = RangedReach + 1f,
                            animationIndexes = [M.StanceArmed],
                            animationIndexesTorso = [M.Shoot],
                            bulletSpawnT = ChestMuzzle(),
                        }
                    );
                    break;
                case Kind.RangedGrenadeTier0:
                    Idle(M.Idle, EnemyState.RUNNINGTOWARDSPLAYER);
                    Run(M.Run, EnemyState.ATTACKING_THROW_GRENADE, RangedReach, M.TorsoFree);
                    events.iAttackThrowGrenade = Add(
                        new IAttackThrowGrenade
                        {
                            type = EnemyState.ATTACKING_THROW_GRENADE,
                            OnNoEnemyInSight = EnemyState.RUNNINGTOWARDSPLAYER,
                            seeOnlyOnLayer = GameLayers.CrewOnly,
                            attackRange = RangedReach + 1f,
                            animationIndexes = [M.ThrowWhole],
                            animationIndexesTorso = [M.TorsoFree],
                            grenadeSpawnT = rig.Grip,
                        }
                    );
                    break;
                case Kind.MeleeShieldTier0:
                    Idle(M.IdleShield, EnemyState.RUNNINGTOWARDSPLAYER);
                    Run(M.RunShield, EnemyState.ATTACKING_MELEE, MeleeReach - 0.5f, M.ShieldUp);
                    events.iAttackMeleeState = Add(
                        new IAttackMelee
                        {
                            type = EnemyState.ATTACKING_MELEE,
                            OnEnemyNotInAttackRangeAndShieldActive = EnemyState.RUNNINGTOWARDSPLAYER,
                            OnEnemyNotInAttackRangeAndShieldNotActive = EnemyState.ATTACKING_MELEE_RUNNING,
                            animationIndexes = [M.Stance],
                            animationTorsoIndexes = [M.ShieldBash],
                            attackOnlyOnLayer = GameLayers.CrewOnly,
                            attackRangeDoDamage = MeleeReach,
                        }
                    );
                    events.iAttackRunningMelee = RunningStrike(M.Run, M.ShieldSwings, shield: true);
                    break;
            }
            Add(new IDie { type = EnemyState.DEAD, animationIndexes = [.. M.Dying] });
        }

        /// <summary>
        /// Shots leave from chest height in front of the body, not from the raised hand: a bullet flies along the
        /// agent's facing, and from the hand it would pass over the heads of the crew.
        /// </summary>
        private Transform ChestMuzzle()
        {
            var muzzle = new SceneObject("Bullet spawn", brain.Transform.Parent);
            muzzle.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.9f, 0.7f);
            return muzzle.Transform;
        }

        private T Add<T>(T state)
            where T : AgentState
        {
            state.Animator = anim;
            return brain.Add(state);
        }

        private void Idle(int motion, EnemyState onNoticed) =>
            Add(
                new IIdle
                {
                    type = EnemyState.IDLE,
                    OnEnemyNoticed = onNoticed,
                    seeDistance = NoticeDistance,
                    seeOnlyOnLayer = GameLayers.CrewOnly,
                    animationIndexes = [motion],
                }
            );

        private void Run(int motion, EnemyState onReached, float reach, int torso) =>
            Add(
                new IRunTowardsTransform
                {
                    type = EnemyState.RUNNINGTOWARDSPLAYER,
                    OnEnemyReached = onReached,
                    OnNoEnemyInSight = EnemyState.IDLE,
                    seeDistance = SeeDistance,
                    seeOnlyOnLayer = GameLayers.CrewOnly,
                    distanceToEnemyToReach = reach,
                    animationIndexes = [motion],
                    animationTorsoIndexes = [torso],
                    OnlyTriggerOnEnemyReachedIfEnemyCanBeRaycasted = true,
                    raycastOnlyOnLayer = GameLayers.WallsAndCrew,
                }
            );

        private IAttackRunningMelee RunningStrike(int motion, IReadOnlyList<int> swings, bool shield) =>
            Add(
                new IAttackRunningMelee
                {
                    type = EnemyState.ATTACKING_MELEE_RUNNING,
                    OnNoEnemyInSight = EnemyState.IDLE,
                    seeDistance = SeeDistance,
                    seeOnlyOnLayer = GameLayers.CrewOnly,
                    distanceToEnemyToReach = 2f,
                    attackRangeDoDamage = MeleeReach,
                    animationIndexes = [motion],
                    animationIndexesTorso = [.. swings],
                    useShieldSpecificTorsoAnimation = shield,
                }
            );
    }
}
