using System.Numerics;

namespace NightHaul.Game;

/// <summary>Walks a held statue beside the robber, then to the export point once released.</summary>
public partial class StatueMovement : Component
{
    public bool move;
    public CompanionsManager? cManager;
    public NavAgent? agent;
    public Transform? player;
    public bool export;
    public float xOffset;
    public float zOffset;
    public float offset = 3.5f;
    public int indx;
    public Statue? statueScript;
    public bool dead;

    /// <summary>Room for a person's body, counted once for a holder and once for the robber.</summary>
    public const float BodyRadius = 0.5f;

    /// <summary>
    /// How near the robber the statue's middle may come: its holders stand round it, and none of them may stand on
    /// him, or the group walking up shoves him aside, into a wall or a corner.
    /// </summary>
    public float Clearance
    {
        get
        {
            float reach = 0f;
            foreach (var slot in statueScript?.companionPositions ?? [])
                if (slot.Exists())
                    reach = MathF.Max(reach, FollowSpot.Flat(slot.Position - Transform.Position));
            return reach + 2f * BodyRadius;
        }
    }

    protected override void OnStart()
    {
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        agent ??= GetComponent<NavAgent>();
        statueScript ??= GetComponent<Statue>();
        if (agent.Exists())
            agent.speed = 7f;
        StartRoutine(Wander());
    }

    /// <summary>The widest turn round the robber from one place to the next, so the statue goes round him, not across.</summary>
    private const float MostTurn = MathF.PI / 3f;

    /// <summary>
    /// Every few seconds the statue picks another place beside the robber: a turn of at most <see cref="MostTurn"/>
    /// round him from where it stands, far enough out that even the straight way between two places keeps its holders off him.
    /// </summary>
    private System.Collections.IEnumerator Wander()
    {
        var rng = Rng.Global;
        while (true)
        {
            float near = MathF.Max(1.7f, Clearance / MathF.Cos(MostTurn / 2f));
            float distance = rng.Range(near, MathF.Max(offset, near + 1f));
            // From where the statue stands now, seen from the robber.
            var from = player.Exists() ? Transform.Position - player.Position : new Vector3(xOffset, 0f, zOffset);
            float angle = MathF.Atan2(from.X, from.Z) + rng.Range(-MostTurn, MostTurn);
            xOffset = MathF.Sin(angle) * distance;
            zOffset = MathF.Cos(angle) * distance;
            yield return new WaitSeconds(rng.Range(2f, 5f));
        }
    }

    /// <summary>
    /// Where to walk beside the robber: the place it picked, or a quarter or half turn round him when a wall takes
    /// that; never so near that a holder would stand on him. When he has come too near, it steps out of his way.
    /// </summary>
    private Vector3 Beside(Vector3 robber)
    {
        float clear = Clearance;
        var here = Transform.Position;
        var away = here - robber;
        float apart = FollowSpot.Flat(away);
        if (apart < clear)
            return apart < 1e-3f ? here : here + away * ((clear - apart) / apart);
        return FollowSpot.Beside(robber, new Vector3(xOffset, 0f, zOffset), clear) ?? here;
    }

    protected override void OnFrame()
    {
        if (!move)
            return;
        if (indx > 0 || dead)
        {
            Object.SetActive(false);
            return;
        }
        if (!export)
        {
            if (player.Exists() && agent.Exists() && agent.IsOnNavMesh)
                agent.Destination = Beside(player.Position);
            return;
        }
        var target = cManager?.exportPos?.Position ?? Transform.Position;
        if (agent.Exists() && agent.IsOnNavMesh)
            agent.Destination = target;
        var d = target - Transform.Position;
        if (MathF.Sqrt(d.X * d.X + d.Z * d.Z) < 1f)
        {
            statueScript?.FreeCompanions();
            if (statueScript.Exists())
                statueScript.dead = true;
            indx++;
        }
    }
}
