using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// What every agent state shares: its id, the machine, the agent's legs and animator, the animation choice, the
/// periodic check and the facing. A state entered a second time within one frame makes its first check on the
/// next frame, so two states that hand over to each other at once cannot recurse without end.
/// </summary>
public abstract class AgentState : Component, IAgentState
{
    public EnemyState type;
    public AgentStateMachine? _agentStateMachine;
    public NavAgent? agent;
    public Animator? Animator;
    public int[] animationIndexes = [];
    public float checkIfPlayerNearRefreshRateWFS = 0.25f;
    protected Quaternion _refQ;
    private long enteredOnFrame = -1;

    public EnemyState GetEnemyType() => type;

    public void Init(AgentStateMachine machine)
    {
        _agentStateMachine = machine;
        agent ??= Root.GetComponent<NavAgent>();
    }

    protected Transform Root => _agentStateMachine?.Transform.Parent ?? Transform.Root;

    protected EnemyDelux? Agent => Root.GetComponent<EnemyDelux>();

    protected bool Running => _agentStateMachine is { } m && m.currState == this;

    public void OnEnter()
    {
        bool again = enteredOnFrame == Time.FrameCount;
        enteredOnFrame = Time.FrameCount;
        Enter(again);
    }

    /// <summary>Entry; <paramref name="deferCheck"/> says the first check must wait for the next frame.</summary>
    protected abstract void Enter(bool deferCheck);

    public virtual void OnExit() => StopAllRoutines();

    public virtual void Tick() { }

    public void FixedTick() { }

    public void OnObjectTriggerEnter(Collider other) => _ = other.Tag == Tags.Player;

    public void OnObjectTriggerExit(Collider other) => _ = other.Tag == Tags.Player;

    protected void Switch(EnemyState next) => _agentStateMachine?.UpdateState(next);

    protected void ChooseAnimation() => Choose(animationIndexes, "RND", "CHANGESTATE");

    protected void Choose(int[] indexes, string parameter, string trigger)
    {
        if (indexes.Length == 0 || !Animator.Exists())
            return;
        Animator.SetInteger(parameter, indexes[Rng.Global.Range(0, indexes.Length)]);
        Animator.SetTrigger(trigger);
    }

    protected void ChooseTorso(int[] indexes) => Choose(indexes, "RND_TORSO", "CHANGESTATE_TORSO");

    protected void SetTorso(int index)
    {
        Animator?.SetInteger("RND_TORSO", index);
        Animator?.SetTrigger("CHANGESTATE_TORSO");
    }

    protected void Speed(float speed)
    {
        if (agent.Exists())
            agent.speed = speed;
    }

    /// <summary>Checks at once (or on the next frame after a same-frame re-entry), then every refresh interval.</summary>
    protected void StartChecks(Func<bool> check, bool deferCheck) => StartRoutine(Checks(check, deferCheck));

    private IEnumerator<object?> Checks(Func<bool> check, bool deferCheck)
    {
        if (deferCheck)
            yield return null;
        while (true)
        {
            if (!check())
                yield break;
            yield return new WaitSeconds(checkIfPlayerNearRefreshRateWFS);
        }
    }

    protected Collider[] Sweep(Vector3 at, float radius, LayerMask mask) => Physics.OverlapSphere(at, radius, mask, QueryTriggers.Ignore);

    /// <summary>The touched collider nearest to this state that qualifies; the first of equal distances stays.</summary>
    protected Transform? Nearest(float radius, LayerMask mask, Func<Collider, bool> qualifies)
    {
        Transform? best = null;
        float bestDistance = 100000f;
        foreach (var c in Sweep(Transform.Position, radius, mask))
        {
            if (!qualifies(c))
                continue;
            float d = Vector3.Distance(c.Transform.Position, Transform.Position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = c.Transform;
            }
        }
        return best;
    }

    protected void Face(Transform? target)
    {
        if (!target.Exists())
            return;
        var look = target.Position - Root.Position;
        if (look.LengthSquared() < 1e-10f)
            return;
        Root.Rotation = QuaternionUtil.SmoothDamp(Root.Rotation, QuaternionX.LookRotation(Vector3.Normalize(look)), ref _refQ, 0.1f);
    }

    /// <summary>A helper the enemies may hurt: on the free list, the opponent's, or the opponent itself.</summary>
    protected static bool Damageable(Collider c) =>
        c.GetComponentInParent<CompanionMovement>() is not { } helper || CompanionsManager.MayHurt(helper.Object);

    /// <summary>One melee hit on every damageable helper and the robber touched by the sweep, once each.</summary>
    protected void Strike(Vector3 at, float radius, LayerMask mask)
    {
        var hurt = new HashSet<Component>();
        foreach (var c in Sweep(at, radius, mask))
        {
            if (c.GetComponentInParent<CompanionHealth>() is { } helper)
            {
                if (CompanionsManager.MayHurt(helper.Object) && hurt.Add(helper))
                    helper.TakeDamage();
            }
            else if (c.GetComponentInParent<PlayerController>() is { } robber && hurt.Add(robber))
                robber.TakeDamage();
        }
    }
}
