using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The rival robber's steering. Each frame it chooses anew, in order: drop an enemy that has just died, back off
/// from one that is too close, lead a free helper to the chosen valuable, wander while nobody carries, or take the
/// carriers home and hand their loads in. A routine alongside picks which valuable to go for next.
/// </summary>
public sealed class OpponentMovement : Component
{
    public const float ArriveDistance = 2.5f;
    public const float WanderArrive = 3f;
    public const float ExportSeconds = 1.5f;

    /// <summary>Beyond this distance from home the rival sends another helper even while one already carries.</summary>
    public const float FarFromExport = 6f;

    public const float CalmEnemyDistance = 5f;
    public const float FleeingEnemyDistance = 7f;

    /// <summary>Share of the rival's crew that may carry at once in a big crew.</summary>
    public const float CarryShare = 0.7f;

    /// <summary>Once this share of the building's enemies is down, every helper may carry.</summary>
    public const float ClearedShare = 0.7f;

    public LevelManager? levelManager;
    public CompanionMovement? cMovement;
    public CompanionsManager? cManager;
    public PvPManager? pvpManager;
    public Vector3 opponentStartPos;
    public Transform? opponentExportPos;
    public Vector3 pos;
    public bool canMove;
    public bool isClose;
    public bool checkDist;
    public List<SceneObject> newList = [];
    public float exportTime;
    public SceneObject? targetedPainting;
    public Transform? floors;
    public bool startedRandom;
    public bool stealingFirst = true;
    public float enemyDist = CalmEnemyDistance;
    public int maxCarrying;

    /// <summary>After the level, which hires both crews in its first frame.</summary>
    protected override int FirstFrameRank => 10;

    protected override void OnStart()
    {
        opponentStartPos = Transform.Position;
        cMovement ??= GetComponent<CompanionMovement>();
        cManager ??= GlobalRef.companionsManager;
        opponentExportPos ??= cManager?.opponentExportPos;
        // The chosen building keeps the rival's wander points beside its three markers.
        if (pvpManager?.opponentPositions is { ChildCount: > 3 } markers)
            floors = markers.GetChild(3);
        GlobalEvents.OnStartPvp.AddListener(() => canMove = true, this);
        StartRoutine(ChooseTargets());
        int crew = CrewCount;
        if (crew > 6)
        {
            maxCarrying = CarryLimit(crew);
            GlobalEvents.dovelOpponentHelperDead.AddListener(_ => maxCarrying = CarryLimit(CrewCount), this);
        }
    }

    private int CrewCount => cManager?.opponentAllCompanions.Count ?? 0;

    /// <summary>How many of a crew may carry at once; 0 means no limit, as for a crew of under four.</summary>
    public static int CarryLimit(int crew) => crew < 4 ? 0 : (int)MathF.Round(crew * CarryShare, MidpointRounding.ToEven);

    private IEnumerator ChooseTargets()
    {
        while (true)
        {
            newList = Remaining();
            if (newList.Count == 0)
                yield break;
            var chosen = Choose();
            pos = chosen.Transform.Position + new Vector3(Rng.Global.Range(-1.5f, 1.5f), 0f, -2f);
            targetedPainting = chosen;
            isClose = false;
            checkDist = true;
            yield return new WaitUntil(() => isClose || !Remaining().Contains(chosen));
            checkDist = false;
            yield return new WaitSeconds(Rng.Global.Range(1f, 2f));
        }
    }

    /// <summary>The valuables still in the building, nearest to where the rival started first.</summary>
    private List<SceneObject> Remaining()
    {
        var all = levelManager?.valuablesObject ?? [];
        return
        [
            .. all.Where(v => v.Exists() && StillThere(v!))
                .Select(v => v!)
                .OrderBy(v => (v.Transform.Position - opponentStartPos).Flat().Length()),
        ];
    }

    /// <summary>Not yet taken by either side: a picked painting is on its way out even where the list still names it.</summary>
    private static bool StillThere(SceneObject v) =>
        v.GetComponent<Painting>() is not { picked: true }
        && v.GetComponent<Valuable>() is not ({ unavailable: true } or { exported: true });

    private SceneObject Choose()
    {
        if (stealingFirst)
        {
            stealingFirst = false;
            return newList[Rng.Global.Range(0, Math.Max(1, newList.Count / 2))];
        }
        if (Rng.Global.Chance(0.8f))
        {
            var here = Transform.Position;
            var nearest = newList[0];
            foreach (var v in newList)
                if ((v.Transform.Position - here).Flat().Length() < (nearest.Transform.Position - here).Flat().Length())
                    nearest = v;
            return nearest;
        }
        return newList[Rng.Global.Range(0, Math.Min(3, newList.Count))];
    }

    protected override void OnFrame()
    {
        cMovement?.ManualCanMove(canMove);
        if (!canMove || !cMovement.Exists())
            return;
        if (pvpManager.Exists() && pvpManager.enemiesKilled > ClearedShare * pvpManager.allEnemies)
            maxCarrying = 0;
        if (AvoidEnemy())
            return;
        var here = Transform.Position;
        int carrying = Carrying();
        bool hasFree = cManager is { opponentCompanions.Count: > 0 };
        bool farFromHome = !opponentExportPos.Exists() || Apart(here, opponentExportPos.Position) >= FarFromExport;
        if (hasFree && Remaining().Count > 0 && (carrying <= 1 || farFromHome) && (maxCarrying == 0 || carrying < maxCarrying))
        {
            exportTime = 0f;
            cMovement.ManualMove(pos);
        }
        else if (carrying == 0)
            Wander(here);
        else if (opponentExportPos.Exists())
            Export(here);
        if (checkDist && Apart(here, pos) <= ArriveDistance)
            isClose = true;
    }

    /// <summary>Drops a target that has just died, or backs off one step from one that is too close.</summary>
    private bool AvoidEnemy()
    {
        if (cMovement!.enemyTarget is not { } enemy || !enemy.Exists())
            return false;
        if (IsDown(enemy))
        {
            cMovement.enemyTarget = null;
            return true;
        }
        var away = (Transform.Position - enemy.Position).Flat();
        if (away.Length() < enemyDist)
        {
            enemyDist = FleeingEnemyDistance;
            var step = away.Length() > 1e-4f ? Vector3.Normalize(away) : Vector3.UnitZ * -1f;
            cMovement.ManualMove(Transform.Position + step);
            return true;
        }
        enemyDist = CalmEnemyDistance;
        return false;
    }

    private static bool IsDown(Transform enemy) =>
        !enemy.Object.ActiveInHierarchy
        || enemy.Object.Layer == Fight.DeadLayer
        || enemy.Object.GetComponentInChildren<BarManager>() is { dead: true }
        || enemy.GetComponent<EnemyHealth>() is { dead: true };

    private int Carrying() =>
        cManager?.opponentAllCompanions.Count(c => c.GetComponent<CompanionMovement>() is { carryingPainting: true }) ?? 0;

    private void Wander(Vector3 here)
    {
        if (!startedRandom || Apart(here, pos) <= WanderArrive)
        {
            startedRandom = true;
            if (floors is { ChildCount: > 0 } points)
                pos = points.GetChild(Rng.Global.Range(0, points.ChildCount)).Position;
        }
        cMovement!.ManualMove(pos);
    }

    private void Export(Vector3 here)
    {
        cMovement!.ManualMove(opponentExportPos!.Position);
        if (Apart(here, opponentExportPos.Position) > ArriveDistance)
            return;
        exportTime += Time.Delta;
        if (exportTime >= ExportSeconds)
            cManager?.ExportOpponentHelpers();
    }

    private static float Apart(Vector3 a, Vector3 b) => (a - b).Flat().Length();
}
