namespace NightHaul.Game;

/// <summary>
/// A square of the raft that piranhas bite. Five bite points line each side; only the sides without a
/// neighbouring chunk offer theirs.
/// </summary>
public sealed class RaftChunk : Component
{
    public const int PointsPerSide = 5;

    public List<RaftPoint> AllBitePoints = [];
    public List<RaftPoint> EnabledBitePoints = [];
    public bool[] neighbourTaken = new bool[4];
    public RaftChunkHealth? raftChunkHealth;
    public List<Piranha> connectedPiranhas = [];
    public bool Destructable = true;

    /// <summary>Raised with the side (0 up, 1 right, 2 down, 3 left) of each bite, before the bite does its damage.</summary>
    public readonly GameEvent<int> bitten = new(nameof(bitten));

    /// <summary>A random free point, or null when none is left.</summary>
    public RaftPoint? GetAvailableBitePoint() =>
        EnabledBitePoints.Count == 0 ? null : EnabledBitePoints[Rng.Global.Range(0, EnabledBitePoints.Count)];

    public void OnRaftPointTaken(RaftPoint point, Piranha piranha)
    {
        point.taken = true;
        EnabledBitePoints.Remove(point);
        connectedPiranhas.Add(piranha);
    }

    public bool HasAvailablePoints() => EnabledBitePoints.Count > 0;

    public void SetRaftPointToNotTaken(RaftPoint point)
    {
        point.taken = false;
        EnabledBitePoints.Add(point);
    }

    public void UnparentPiranha(Piranha piranha) => connectedPiranhas.Remove(piranha);

    public void TakeDamageByPiranha() => raftChunkHealth?.TakeDamageByPiranha();

    /// <summary>The side a bite point lines, or −1 for a point that is not this chunk's.</summary>
    public int SideOf(RaftPoint? point)
    {
        int i = point is null ? -1 : AllBitePoints.IndexOf(point);
        return i < 0 ? -1 : i / PointsPerSide;
    }

    /// <summary>
    /// Offers the points of the open sides again. A point a piranha holds stays on but is not offered: it would
    /// send a second piranha to the same place.
    /// </summary>
    public void SetNeighboursOccupancy(bool up, bool right, bool down, bool left)
    {
        neighbourTaken = [up, right, down, left];
        EnabledBitePoints.Clear();
        var open = new List<RaftPoint>();
        for (int side = 0; side < 4; side++)
        for (int k = side * PointsPerSide; k < (side + 1) * PointsPerSide && k < AllBitePoints.Count; k++)
        {
            if (neighbourTaken[side])
                AllBitePoints[k].Object.SetActive(false);
            else
                open.Add(AllBitePoints[k]);
        }
        foreach (var p in open)
        {
            p.Object.SetActive(true);
            if (!p.taken)
                EnabledBitePoints.Add(p);
        }
    }

    public void DisableCollider()
    {
        if (GetComponent<Collider>() is { } c)
            c.Enabled = false;
    }

    /// <summary>Sends every piranha on this chunk to look for another one.</summary>
    public void UnParentAllPiranhas()
    {
        foreach (var p in connectedPiranhas.ToArray())
        {
            p.Transform.SetParent(null);
            p.FindNewTarget();
        }
        connectedPiranhas.Clear();
    }
}
