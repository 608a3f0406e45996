/*
 * Drives an enemy's whole life from OnFrame, which handles death first, then the dissolve-in, SWAT
 * gunners, sleeping or patrolling enemies, woken gunners and finally melee. Two routines run
 * beside it: Patrol redraws the point in posX and posY, and AttackCycle times the swing through
 * attacking and attack. The Activate methods wake the enemy, as does a hit taken by EnemyHealth.
 * Die sets dead, after which OnFrame does nothing but the fade and the final destroy.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// An older enemy's legs and fists: idles or patrols until woken, then chases its target, swings in a two-second
/// cycle, and on death turns grey, falls and dissolves.
/// </summary>
public sealed class EnemyMovement : Component
{
    public enum EnemyType
    {
        regular = 0,
        shooting = 1,
        tasing = 2,
    }

    public const float ChaseSpeed = 6f;
    public const float PatrolSpeed = 3.5f;
    public const float StrikeReach = 2.1f;
    public const float CloseEnough = 2f;

    public NavAgent? agent;
    public CompanionsManager? cManager;
    public Transform? player;
    public Transform? target;
    public Animator? anim;
    public float startSpeed;
    public Transform? modelHolder;
    public Quaternion vel;
    /// <summary>
    /// True for the whole swing cycle, while attack is true just for the part in which a blow can
    /// land.
    /// </summary>
    public bool attacking;
    public MeshRenderer? rend;
    public Material? deadMaterial;
    public bool dead;
    public float deathFactor;
    public List<MeshRenderer> outlines = [];
    public bool fadeOut;
    public SceneObject? weapon;
    public bool activated;
    public bool attack;
    public bool waveEnemy;
    public bool dissolveIn;
    public float dissTime = 1f;
    public bool patroling;
    public float[] xBounds = [-2f, 2f];
    public float[] zBoudns = [-2f, 2f];
    public float posX;
    /// <summary>
    /// Holds a world Z coordinate, not a height; PatrolPoint puts it in the Z slot.
    /// </summary>
    public float posY;
    public Vector3 startPos;
    public EnemyType enemyType;
    public EnemyShooting? shooting;
    public HandIK? ik;
    public bool firstTime = true;
    public float xSlow;
    public float ySlow;
    public bool finalEnemy;
    public List<Transform> killList = [];
    public bool stayInPlace;
    public bool isBoss;
    public List<MeshRenderer> additionalCharProps = [];
    public bool isSwat;

    protected override void OnStart()
    {
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        if (enemyType == EnemyType.shooting)
        {
            shooting ??= Object.GetComponentInChildren<EnemyShooting>(true);
            if (shooting.Exists())
                shooting.isSwat = isSwat;
        }
        agent ??= GetComponent<NavAgent>();
        if (agent.Exists())
            agent.speed = ChaseSpeed;
        startSpeed = ChaseSpeed;
        if (!Fight.GangWar)
            Model.Rotation = QuaternionX.Yaw(Rng.Global.Range(0, 360));
        outlines = Object.GetComponentsInChildren<MeshRenderer>(true);
        startPos = Transform.Position;
        if (patroling)
        {
            // The first patrol point is the start position, so the enemy stands still until Patrol
            // draws another.
            posX = startPos.X;
            posY = startPos.Z;
            StartRoutine(Patrol());
        }
        GlobalEvents.removeCompanion.AddListener(RemoveFromList, this);
        GlobalEvents.swatTeam.AddListener(SwatTeamShowing, this);
    }

    private Transform Model => modelHolder ?? Transform;

    /// <summary>
    /// Points are drawn around startPos, not the current position, so the enemy does not drift
    /// away. With bounds of -2 to 2, a scale of 1.5 gives -3 to 3.
    /// </summary>
    private void DrawPatrolPoint(float scale)
    {
        posX = startPos.X + Rng.Global.Range(xBounds[0] * scale, xBounds[1] * scale);
        posY = startPos.Z + Rng.Global.Range(zBoudns[0] * scale, zBoudns[1] * scale);
    }

    private IEnumerator<object?> Patrol()
    {
        // The random first wait keeps enemies placed together from setting off in step.
        yield return new WaitSeconds(Rng.Global.Range(0f, 2f));
        while (true)
        {
            if (activated)
            {
                DrawPatrolPoint(1.5f);
                yield return new WaitSeconds(Rng.Global.Range(0.25f, 1.4f));
            }
            else
            {
                DrawPatrolPoint(1f);
                yield return new WaitSeconds(Rng.Global.Range(2f, 5f));
            }
        }
    }

    public void Activate() => activated = true;

    public void ActivateWaveSpawned()
    {
        activated = waveEnemy = true;
        DissolveIn();
    }

    /// <summary>
    /// The caller's list is kept by reference, so RemoveFromList also changes it for whoever else
    /// holds it.
    /// </summary>
    public void ActivateFinalEnemy(List<Transform> list)
    {
        finalEnemy = activated = true;
        killList = list;
        DissolveIn();
    }

    public void DissolveIn()
    {
        dissolveIn = true;
        dissTime = 1f;
    }

    public void RemoveFromList(Transform helper)
    {
        if (finalEnemy)
            killList.Remove(helper);
    }

    public void SwatTeamShowing()
    {
        if (GetComponent<EnemyHealth>() is { } h)
            h.moreDamage = true;
    }

    /// <summary>
    /// Uses the enemy's own height, so the point differs from its position just on the ground
    /// plane.
    /// </summary>
    private Vector3 PatrolPoint => new(posX, Transform.Position.Y, posY);

    private static float Flat(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    private void MoveTo(Vector3 p)
    {
        if (agent is { IsActiveAndEnabled: true })
        {
            // Clears the halt left by Stop, without which a new destination would not get the
            // agent moving.
            agent.isStopped = false;
            agent.SetDestination(p);
        }
    }

    private void Stop()
    {
        if (agent is { IsActiveAndEnabled: true })
            agent.isStopped = true;
    }

    protected override void OnFrame()
    {
        if (dead)
        {
            if (!fadeOut)
                return;
            if (rend.Exists())
                rend.material.Dissolve = deathFactor;
            // Goes from 0 to 1 in two seconds, so with the wait in FadeLater the body is destroyed
            // about five seconds after death.
            deathFactor += 0.5f * Time.Delta;
            if (deathFactor >= 1f)
                Object.Destroy();
            return;
        }
        if (dissolveIn)
        {
            if (rend.Exists())
                rend.material.Dissolve = dissTime;
            // Takes about 0.67 seconds from 1 to 0. There is no return in this block, so the enemy
            // already moves and fights while it appears.
            dissTime -= 1.5f * Time.Delta;
            if (dissTime <= 0f)
            {
                // The last step lands below zero; the body must end fully solid, not a sliver dissolved.
                if (rend.Exists())
                    rend.material.Dissolve = 0f;
                dissolveIn = false;
            }
        }
        // SWAT gunners act without being activated and run at their target rather than to a patrol
        // point.
        if (isSwat && enemyType == EnemyType.shooting)
        {
            SetTarget();
            if (target.Exists())
                MoveTo(target.Position);
            GunnerAnimation();
            Face(target?.Position);
            return;
        }
        if (!activated)
        {
            if (patroling && Flat(PatrolPoint, Transform.Position) > 0.1f)
            {
                if (agent.Exists())
                    agent.speed = PatrolSpeed;
                MoveTo(PatrolPoint);
                MeleeAnimation();
                Face(PatrolPoint);
            }
            return;
        }
        // Undoes the slower patrol speed. Melee may set it to zero afterwards for an enemy that
        // stays in place, so this has to come first.
        if (agent.Exists())
            agent.speed = startSpeed;
        target = player;
        // A gunner that does not patrol still has posX and posY at zero here, so without this
        // first draw it would walk toward the world origin.
        if (firstTime)
        {
            firstTime = false;
            DrawPatrolPoint(1.5f);
        }
        if (enemyType == EnemyType.shooting)
        {
            if (!stayInPlace)
            {
                // The boss draws a new point on arrival, while other gunners hold theirs unless a
                // Patrol routine is running.
                if (isBoss && Flat(PatrolPoint, Transform.Position) < 0.1f)
                    DrawPatrolPoint(1.5f);
                MoveTo(PatrolPoint);
                GunnerAnimation();
            }
            Face(player?.Position);
            return;
        }
        Melee();
    }

    private void Melee()
    {
        SetTarget();
        if (!target.Exists())
            return;
        float d = Flat(target.Position, Transform.Position);
        bool robber = target == player;
        // Clearing attack at once limits a cycle to one blow. The reach of 2.1 is slightly more
        // than the stopping distance of 2, so a target that edges back a little is still hit. A
        // final enemy does not hurt the player.
        if (attack && d < StrikeReach && !(finalEnemy && robber))
        {
            attack = false;
            target.Object.SendMessage("TakeDamage");
        }
        if (!finalEnemy)
        {
            if (d < CloseEnough || attacking)
            {
                if (!attacking)
                    StartRoutine(AttackCycle());
                Stop();
            }
            else
                MoveTo(target.Position);
        }
        else if (robber || d >= CloseEnough && !attacking)
            MoveTo(target.Position);
        else
        {
            if (!attacking)
                StartRoutine(AttackCycle());
            Stop();
        }
        MeleeAnimation();
        Face(target.Position);
        // Comes last because OnFrame restores the speed each frame; the enemy still turns and
        // swings but does not walk.
        if (stayInPlace && agent.Exists())
            agent.speed = 0f;
    }

    /// <summary>
    /// A blow can land from 0.6 to 1.2 seconds into the swing, and the cycle ends at 2.0. A target
    /// out of reach during that window is missed.
    /// </summary>
    private IEnumerator<object?> AttackCycle()
    {
        attacking = true;
        anim?.SetBool("Attack", true);
        yield return new WaitSeconds(0.6f);
        attack = true;
        yield return new WaitSeconds(0.6f);
        attack = false;
        yield return new WaitSeconds(0.8f);
        anim?.SetBool("Attack", false);
        attacking = false;
    }

    /// <summary>
    /// Chooses in order: the player when no companions are listed, the gang war rule, the nearest
    /// on a final enemy's kill list, then the nearest companion. In that last case a regular enemy
    /// takes the player instead if he is nearer, while a final enemy stays with the helper.
    /// </summary>
    public void SetTarget()
    {
        var free = cManager?.companions ?? [];
        if (free.Count == 0)
        {
            target = player;
            return;
        }
        var position = Transform.Position;
        if (Fight.GangWar)
        {
            // cManager cannot be null here, since a missing manager gives an empty list and
            // returns above.
            target = cManager!.allCompanions.Count == 1 ? player : Fight.Nearest(free.Select(c => (Transform?)c.Transform), position);
            return;
        }
        if (finalEnemy && killList.Count > 0)
        {
            target = Fight.Nearest(killList, position) ?? player;
            return;
        }
        var helper = Fight.Nearest(free.Select(c => (Transform?)c.Transform), position);
        if (helper is null)
        {
            target = player;
            return;
        }
        target =
            !finalEnemy && player.Exists() && Vector3.Distance(player.Position, position) < Vector3.Distance(helper.Position, position)
                ? player
                : helper;
    }

    private void MeleeAnimation()
    {
        float speed = agent?.Velocity.Length() ?? 0f;
        // The blend value runs from 0 at rest to 2 at startSpeed. The check on startSpeed avoids
        // an interval of zero width.
        anim?.SetFloat("Move_Forward", 2f * (startSpeed > 0f ? IntervalShift.Shift(speed, 0f, startSpeed, 0f, 1f) : 0f));
    }

    private void GunnerAnimation()
    {
        var v = agent?.Velocity ?? Vector3.Zero;
        // Normalizing a zero vector would give NaN, which would then stay in xSlow and ySlow, so a
        // standing enemy uses zero.
        var n = v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;
        var f = Model.Forward;
        // The angle between the direction of travel and the model's facing splits the movement
        // into forward and sideways parts.
        float d = (Fight.Heading(n.X, n.Z) - Fight.Heading(f.X, f.Z)) * MathX.Deg2Rad;
        float step = 2f * Time.Delta;
        xSlow = Fight.Follow(xSlow, MathF.Abs(n.X) * MathF.Sin(d), step);
        ySlow = Fight.Follow(ySlow, MathF.Abs(n.Z) * MathF.Cos(d), step);
        anim?.SetFloat("Move_Forward", 1.5f * ySlow);
        anim?.SetFloat("Move_Side", 1.5f * xSlow);
    }

    private void Face(Vector3? point)
    {
        if (point is not { } p)
            return;
        // Dropping the height difference keeps the model upright. vel carries the damping between
        // frames, and a null point leaves the rotation alone.
        var look = (p - Model.Position).Flat();
        Model.Rotation = QuaternionUtil.SmoothDamp(Model.Rotation, Fight.LookAlong(look), ref vel, 0.2f);
    }

    public void Die()
    {
        // The guard makes the kill events go out once per enemy, however often Die is called.
        if (dead)
            return;
        Object.Tag = SceneObject.Untagged;
        dead = true;
        // Has to run before the agent is disabled below, because Stop skips a disabled agent.
        Stop();
        if (rend.Exists() && deadMaterial is not null)
            rend.material = deadMaterial.Clone();
        foreach (var r in additionalCharProps)
            if (deadMaterial is not null)
                r.material = deadMaterial;
        if (agent.Exists())
            agent.Enabled = false;
        if (enemyType == EnemyType.shooting && ik.Exists())
            ik.positionWeight = 0f;
        // The index is set before the trigger so that the animator has it when the death
        // transition starts.
        anim?.SetInteger("DeathIndex", Fight.DeathIndex());
        anim?.SetTrigger("Die");
        // These checks are independent, so a SWAT enemy that came with a wave raises both events.
        if (isSwat)
            GlobalEvents.onSwatEnemyKilled.Invoke();
        if (waveEnemy || Fight.GangWar)
            GlobalEvents.onEnemyKilled.Invoke();
        if (finalEnemy)
            GlobalEvents.onFinalEnemyKilled.Invoke();
        foreach (var r in outlines)
            r.material.Outline = false;
        Fight.Show(weapon, false);
        Fight.SetLayerAllChildren(Transform, Fight.DeadLayer);
        StartRoutine(FadeLater());
    }

    private IEnumerator<object?> FadeLater()
    {
        yield return new WaitSeconds(3f);
        fadeOut = true;
    }

    /// <summary>Heading of a 2D vector in degrees, 0 to 360.</summary>
    public static float Angle(Vector2 v)
    {
        float a = MathF.Atan2(v.Y, v.X) * MathX.Rad2Deg;
        // Atan2 gives -180 to 180, so negative headings are moved up a turn: (0, -1) gives -90 and
        // becomes 270.
        return a < 0f ? a + 360f : a;
    }

    /// <summary>
    /// Runs the other way from Angle and returns a unit vector: 90 degrees gives about (0, 1).
    /// </summary>
    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(degrees * MathX.Deg2Rad);

    public static Vector2 RadianToVector2(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
