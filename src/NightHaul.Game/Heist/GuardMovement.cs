using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A guard walking a fixed round with a view cone before him. In the bonus vault a catch freezes every guard until
/// the revive, after which the one who caught the robber drops and the rest walk on. An assassination guard who
/// catches the robber leaves the round, closes in around him and shoots.
/// </summary>
public partial class GuardMovement : Component
{
    public NavAgent? agent;
    public Transform? modelHolder;
    public Animator? anim;

    /// <summary>Its children are the round's points, in order.</summary>
    public Transform? movePositionsHolder;

    /// <summary>This guard's cone has caught the robber.</summary>
    public bool isTriggeredHitBonus;

    public Transform[] movePoints = [];
    public int moveIndex;
    public Quaternion vel;
    public SceneObject? viewCone;

    /// <summary>A vault guard frozen by a catch.</summary>
    public bool playerCaught;

    public Transform? player;
    public bool dead;
    public Collider? col;
    public SceneObject? weaponHolder;
    public HandIK? ik;

    /// <summary>An assassination guard that has caught the robber and hunts him.</summary>
    public bool caughtPlayer;

    public bool assassinationEnemy;
    public float xSlow;
    public float ySlow;
    public float xAround;
    public float zAround;

    /// <summary>Walking speed on the round.</summary>
    public const float Speed = 3f;

    /// <summary>How close to a point counts as reached.</summary>
    public const float PointReached = 0.2f;

    /// <summary>How far around the robber a hunting guard picks his spot, each way.</summary>
    public const float AroundReach = 4f;

    protected override void OnStart()
    {
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        if (movePositionsHolder is not null)
        {
            movePoints = new Transform[movePositionsHolder.ChildCount];
            for (int i = 0; i < movePoints.Length; i++)
                movePoints[i] = movePositionsHolder.GetChild(i);
        }
        if (agent.Exists())
            agent.speed = Speed;
        StartRoutine(ChangeOffset());
        GlobalEvents.touchedPlayer.AddListener(Touched, this);
        GlobalEvents.bonusRevived.AddListener(DieBonus, this);
        GlobalEvents.allHelpersDie.AddListener(ForceDie, this);
    }

    private IEnumerator ChangeOffset()
    {
        var rng = Rng.Global;
        while (true)
        {
            yield return new WaitSeconds(rng.Range(1f, 3f));
            xAround = rng.Range(-AroundReach, AroundReach);
            zAround = rng.Range(-AroundReach, AroundReach);
        }
    }

    protected override void OnFrame()
    {
        if (dead || !agent.Exists())
            return;
        if (assassinationEnemy && caughtPlayer && player.Exists())
            agent.Destination = new Vector3(player.Position.X + xAround, 0f, player.Position.Z + zAround);
        else
            Patrol();
        Face();
        Animate();
    }

    private void Patrol()
    {
        if (movePoints.Length == 0 || playerCaught)
            return;
        moveIndex = Math.Clamp(moveIndex, 0, movePoints.Length - 1);
        var point = movePoints[moveIndex].Position;
        agent!.Destination = new Vector3(point.X, Transform.Position.Y, point.Z);
        var flat = new Vector2(point.X - Transform.Position.X, point.Z - Transform.Position.Z);
        if (flat.Length() < PointReached)
            moveIndex = (moveIndex + 1) % movePoints.Length;
    }

    private bool WatchesRobber => (!assassinationEnemy && playerCaught) || (assassinationEnemy && caughtPlayer);

    private void Face()
    {
        if (!modelHolder.Exists())
            return;
        Vector3 look = WatchesRobber && player.Exists() ? player.Position - Transform.Position : agent!.Velocity;
        look.Y = 0f;
        if (look.LengthSquared() < 1e-4f)
            return;
        modelHolder.Rotation = QuaternionUtil.SmoothDamp(modelHolder.Rotation, Fight.LookAlong(look), ref vel, 0.15f);
    }

    private void Animate()
    {
        if (!anim.Exists())
            return;
        var v = agent!.Velocity;
        if (assassinationEnemy && caughtPlayer && modelHolder.Exists())
        {
            var forward = modelHolder.Forward;
            var right = Vector3.Cross(Vector3.UnitY, forward);
            float step = 2f * Time.Delta;
            xSlow = Fight.Follow(xSlow, Vector3.Dot(v, right) / Speed, step);
            ySlow = Fight.Follow(ySlow, Vector3.Dot(v, forward) / Speed, step);
            anim.SetFloat("Move_Forward", 1.5f * ySlow);
            anim.SetFloat("Move_Side", xSlow);
            return;
        }
        anim.SetFloat("Move_Forward", 0.25f * new Vector2(v.X, v.Z).Length());
        anim.SetFloat("Move_Side", 0f);
    }

    /// <summary>Any catch: a vault guard stops where he stands and watches the robber.</summary>
    public void Touched()
    {
        if (assassinationEnemy || dead)
            return;
        playerCaught = true;
        if (agent.Exists())
            agent.isStopped = true;
    }

    /// <summary>This guard's own cone caught the robber: an assassination guard starts the hunt, once.</summary>
    public void CaughtPlayer()
    {
        if (!assassinationEnemy || caughtPlayer || dead)
            return;
        caughtPlayer = true;
        viewCone?.SetActive(false);
        if (GetComponent<GuardShooting>() is { } gun)
            gun.canShoot = true;
    }

    /// <summary>Shot by the robber.</summary>
    public void Die()
    {
        if (dead)
            return;
        if (GetComponent<GuardShooting>() is { } gun)
            gun.canShoot = false;
        viewCone?.SetActive(false);
        PlayDeath();
        if (col.Exists())
            col.Enabled = false;
        if (agent.Exists())
            agent.Enabled = false;
        if (ik.Exists())
            ik.positionWeight = 0f;
        weaponHolder?.SetActive(false);
        GlobalEvents.removeEnemy.Invoke(Transform);
    }

    /// <summary>After the vault's revive: the guard who caught the robber drops, the others walk on.</summary>
    public void DieBonus()
    {
        if (dead)
            return;
        if (isTriggeredHitBonus)
        {
            ForceDie();
            return;
        }
        playerCaught = false;
        if (agent.Exists())
            agent.isStopped = false;
    }

    /// <summary>
    /// Drops where he stands, without telling the robber's sights; his cone goes out and he stops walking, so that
    /// no dead guard slides along his round or is seen still watching.
    /// </summary>
    public void ForceDie()
    {
        if (dead)
            return;
        PlayDeath();
        viewCone?.SetActive(false);
        if (agent.Exists())
            agent.isStopped = true;
        if (Transform.ChildCount > 0 && Transform.GetChild(0) is { ChildCount: > 1 } first)
            first.GetChild(1).Object.SetActive(false);
    }

    private void PlayDeath()
    {
        dead = true;
        if (!anim.Exists())
            return;
        anim.SetInteger("DeathIndex", Fight.DeathIndex());
        anim.SetTrigger("Die");
    }

    /// <summary>The heading of a flat direction, 0 to 360 degrees.</summary>
    public static float Angle(Vector2 p) => (MathF.Atan2(p.Y, p.X) * MathX.Rad2Deg + 360f) % 360f;

    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(degree * MathX.Deg2Rad);

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));
}
