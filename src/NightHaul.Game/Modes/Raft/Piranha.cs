/*
 * Runs a pooled piranha through three states: waiting in the pool, swimming to a claimed bite
 * point, and biting. The caller places it first and then calls Init, because FindNewTarget
 * measures chunk distances from where it stands; OnFrame moves it and starts Bite on arrival. The
 * claim made in TakeBitePoint is shared with RaftChunk, which stops offering the point and lists
 * the piranha; OnDie undoes both. At most one of Jump, LookAgainLater and Bite runs at a time, and
 * StopRoutines ends whichever it is.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A pooled piranha: swims leaping to a free bite point of the nearest chunk, holds on there and bites until the
/// chunk is gone or the robber shoots it.
/// </summary>
public sealed class Piranha : Shootable, IPoolable
{
    public enum PiranhaState
    {
        MovingToTarget = 0,
        Biting = 1,
        WaitingForInit = 2,
    }

    public const float SwimHeight = -1.1f;
    public static readonly Vector3 SwimModelOffset = new(0f, -0.445f, 0.565f);

    public PiranhaState state = PiranhaState.WaitingForInit;
    public RaftPoint? moveTarget;
    public RaftChunk? raftChunkTarget;
    public float maxDistanceDelta;
    /// <summary>
    /// Measured on the water plane only, so the height of the bite point plays no part.
    /// </summary>
    public float distanceToReachTarget = 1f;
    public ShootableCollision? shootableCollision;
    public NavAgent? agent;
    public Transform? meshTransform;
    public AnimationCurve jumpCurve = AnimationCurve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public AnimationCurve rotationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float jumpLengthInSeconds = 1f;
    public float jumpHeight = 1f;
    public float startYoffset;
    public float maxRotationInJump = 30f;
    /// <summary>
    /// Holds the leaping routine or, when no bite point was free, the wait of LookAgainLater.
    /// </summary>
    public Routine? jumpRoutine;
    public AnimationCurve biteAngleCurve = AnimationCurve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public float bitLengthInSeconds = 0.6f;
    public float maxRotationInBite = 25f;
    public Routine? biteRoutine;
    public LayerMask RaftChunkLayer = LayerMask.Everything;
    public float OverlapSphereRadious = 100f;
    public Vector3 newPos;

    /// <summary>How fast it swims when no navigation surface covers the water.</summary>
    public float swimSpeed = 3f;

    /// <summary>The pool it returns to; the scene's piranha pool when not set.</summary>
    public PiranhaPool? pool;

    /// <summary>How long it circles before it looks again when every bite point is taken.</summary>
    public float secondsBeforeLookingAgain = 1f;

    /// <summary>Raised when the robber kills it, before it goes back to its pool.</summary>
    public Action<Piranha>? onKilled;

    public void Init()
    {
        startYoffset = meshTransform.Exists() ? meshTransform.Position.Y : 0f;
        // The object is reused after death, so the lives lost last time must be refilled.
        CurrHealth = StartHealth;
        FindNewTarget();
    }

    /// <summary>
    /// Releases no earlier claim: RaftChunk.UnParentAllPiranhas detaches the piranha before calling
    /// this and clears its own list afterwards.
    /// </summary>
    public void FindNewTarget()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, SwimHeight, p.Z);
        if (meshTransform.Exists())
            meshTransform.LocalPosition = SwimModelOffset;
        StopRoutines();
        if (!TakeBitePoint())
        {
            // It stays in the fight, so a match cannot end because no piranha found room to bite.
            state = PiranhaState.MovingToTarget;
            // Without a moveTarget OnFrame returns at once, so arrival cannot trigger.
            moveTarget = null;
            raftChunkTarget = null;
            jumpRoutine = StartRoutine(LookAgainLater());
            return;
        }
        if (agent.Exists())
        {
            // Arrival switches the agent off, so a second search has to switch it on again before
            // giving it a destination.
            agent.Enabled = true;
            agent.Destination = moveTarget!.Transform.Position;
        }
        state = PiranhaState.MovingToTarget;
        jumpRoutine = StartRoutine(Jump());
    }

    /// <summary>
    /// Picks the chunk whose centre is nearest, then a random free point on it. With chunks at 12
    /// and 9 units, the second replaces the first; an equal distance does not. False means that no
    /// claim was made.
    /// </summary>
    private bool TakeBitePoint()
    {
        RaftChunk? best = null;
        float bestDistance = 10000f;
        foreach (var c in Physics.OverlapSphere(Transform.Position, OverlapSphereRadious, RaftChunkLayer))
        {
            // The collider may sit on the chunk itself or on a child of it.
            var chunk = c.GetComponent<RaftChunk>() ?? c.GetComponentInParent<RaftChunk>();
            if (chunk is null || !chunk.Destructable || !chunk.HasAvailablePoints())
                continue;
            float d = Vector3.Distance(Transform.Position, chunk.Transform.Position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = chunk;
            }
        }
        if (best is null || best.GetAvailableBitePoint() is not { } point)
            return false;
        // Claiming at once, before the swim, keeps another piranha from choosing the same point.
        best.OnRaftPointTaken(point, this);
        moveTarget = point;
        raftChunkTarget = best;
        return true;
    }

    protected override void OnFrame()
    {
        if (state != PiranhaState.MovingToTarget || !moveTarget.Exists())
            return;
        var target = moveTarget.Transform.Position;
        if (!agent.Exists() || !agent.IsOnNavMesh)
        {
            // Keeps its own height, so it swims level even when the point lies higher.
            var flat = new Vector3(target.X, Transform.Position.Y, target.Z);
            Transform.Position = VectorX.MoveTowards(Transform.Position, flat, swimSpeed * Time.Delta);
            var heading = flat - Transform.Position;
            // This is a squared length: with 0.001 units or less to go there is no usable
            // direction, and the old facing stays.
            if (heading.LengthSquared() > 1e-6f)
                Transform.Rotation = QuaternionX.LookRotation(heading, Vector3.UnitY);
        }
        var here = Transform.Position;
        if (Vector2.Distance(new(here.X, here.Z), new(target.X, target.Z)) > distanceToReachTarget)
            return;
        // The agent must let go before the transform is pinned to the bite point below.
        if (agent.Exists())
            agent.Enabled = false;
        // Jump writes the mesh height every frame and would lift the mesh off the bite point.
        StopRoutine(jumpRoutine);
        jumpRoutine = null;
        state = PiranhaState.Biting;
        biteRoutine = StartRoutine(Bite());
        // As a child at zero offset, it sits exactly on the point and follows it.
        Transform.SetParent(moveTarget.Transform, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        if (meshTransform.Exists())
            meshTransform.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<object?> Jump()
    {
        // A random starting phase keeps piranhas sent together from leaping in step.
        float t = Rng.Global.Value;
        while (true)
        {
            if (meshTransform.Exists())
            {
                var m = meshTransform.LocalPosition;
                meshTransform.LocalPosition = new Vector3(m.X, jumpCurve.Evaluate(t) * jumpHeight + startYoffset, m.Z);
                // Maps the curve's 0 to 1 onto minus to plus maxRotationInJump: with 30 degrees, 0
                // gives -30, 0.5 gives 0 and 0.75 gives 15.
                float pitch = 2f * maxRotationInJump * MathX.Clamp01(rotationCurve.Evaluate(t)) - maxRotationInJump;
                var e = meshTransform.LocalEulerAngles;
                meshTransform.LocalEulerAngles = new Vector3(pitch, e.Y, e.Z);
            }
            t += Time.Delta / jumpLengthInSeconds;
            if (t >= 1f)
            {
                t = 0f;
                ParticlesController.instance?.EmitAt(TypeOfParticleToEmit.WaterSplashPiranha, Transform.Position, 7);
            }
            yield return null;
        }
    }

    private IEnumerator<object?> LookAgainLater()
    {
        yield return new WaitSeconds(secondsBeforeLookingAgain);
        FindNewTarget();
    }

    /// <summary>
    /// Swings the mesh and lands one bite per bitLengthInSeconds: at 0.6 seconds, a chunk with 10
    /// health lasts one piranha about 6 seconds.
    /// </summary>
    private IEnumerator<object?> Bite()
    {
        float t = 0f;
        while (true)
        {
            if (meshTransform.Exists())
            {
                // The default curve rises and falls, so the yaw goes from -25 to 25 degrees and
                // back within one bite.
                float yaw = 2f * maxRotationInBite * MathX.Clamp01(biteAngleCurve.Evaluate(t)) - maxRotationInBite;
                var e = meshTransform.LocalEulerAngles;
                meshTransform.LocalEulerAngles = new Vector3(e.X, yaw, e.Z);
            }
            t += Time.Delta / bitLengthInSeconds;
            if (t >= 1f)
            {
                t = Time.Delta / bitLengthInSeconds;
                var at = Transform.Position + 0.3f * Transform.Forward - new Vector3(0f, 0.2f, 0f);
                ParticlesController.instance?.EmitAt(TypeOfParticleToEmit.WoodChunks, at, 5);
                if (raftChunkTarget.Exists())
                {
                    // Must come before the damage: the last bite destroys the chunk, which calls
                    // FindNewTarget on this piranha and so changes raftChunkTarget and moveTarget.
                    raftChunkTarget.bitten.Invoke(raftChunkTarget.SideOf(moveTarget));
                    raftChunkTarget.TakeDamageByPiranha();
                }
            }
            yield return null;
        }
    }

    /// <summary>Every hit takes one life, however hard it was.</summary>
    public override void OnTakeDamage(float dmg)
    {
        // A piranha that is pooled or not yet initialised cannot be hurt.
        if (state == PiranhaState.WaitingForInit)
            return;
        CurrHealth--;
        if (CurrHealth <= 0)
            OnDie();
    }

    public override void OnDie()
    {
        StopRoutines();
        // The claim exists from the start of the swim, so it is given back whether the piranha
        // dies swimming or biting.
        if (raftChunkTarget.Exists() && moveTarget.Exists())
        {
            raftChunkTarget.SetRaftPointToNotTaken(moveTarget);
            raftChunkTarget.UnparentPiranha(this);
        }
        var aim = shootableCollision.Exists() ? shootableCollision.Transform : Transform;
        PlayerShooting.instance?.RemoveCurrTarget(aim);
        GlobalEvents.removeEnemy.Invoke(aim);
        // Read before the callback and the pool get hold of the object, so the splash appears
        // where it died.
        var at = Transform.Position;
        onKilled?.Invoke(this);
        ReturnToPool();
        ParticlesController.instance?.EmitAt(TypeOfParticleToEmit.PiranhaDeathSplash, at, 4);
        Transform.SetParent(null);
    }

    private void ReturnToPool()
    {
        // Its own pool comes first, then the scene's; with neither, it puts itself to sleep
        // through onEnterPool.
        var home = pool ?? PiranhaPool.instance as PiranhaPool;
        if (home is not null)
            home.ReturnToPool(this);
        else
            onEnterPool();
    }

    private void StopRoutines()
    {
        StopRoutine(jumpRoutine);
        StopRoutine(biteRoutine);
        jumpRoutine = biteRoutine = null;
    }

    /// <summary>
    /// Only wakes the object; the state stays WaitingForInit until Init runs.
    /// </summary>
    public void onExitPool()
    {
        Object.SetActive(true);
        Enabled = true;
    }

    public void onEnterPool()
    {
        Object.SetActive(false);
        StopRoutines();
        moveTarget = null;
        raftChunkTarget = null;
        // Makes OnFrame and OnTakeDamage ignore the piranha until the next Init.
        state = PiranhaState.WaitingForInit;
        Enabled = false;
    }
}
