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

    private System.Collections.IEnumerator Wander()
    {
        var rng = Rng.Global;
        while (true)
        {
            do
            {
                xOffset = rng.Range(-offset, offset);
                zOffset = rng.Range(-offset, offset);
            } while (new Vector2(xOffset, zOffset).Length() < 1.7f);
            yield return new WaitSeconds(rng.Range(2f, 5f));
        }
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
                agent.Destination = player.Position + new Vector3(xOffset, 0, zOffset);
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
