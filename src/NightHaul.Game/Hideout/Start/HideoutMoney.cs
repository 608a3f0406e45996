namespace NightHaul.Game;

/// <summary>Piles money props in the hideout by the map counter: all of them from counter 16 on.</summary>
public sealed class HideoutMoney : Component
{
    public const int FullAtMap = 16;

    public List<SceneObject> money = [];
    public int map;
    public NavSurface? navmesh;

    protected override void OnStart()
    {
        map = Math.Min(SavedKeys.Map_Fake.Get(), FullAtMap);
        int n = PilesShown(map, money.Count);
        for (int i = 0; i < n; i++)
            money[i].SetActive(true);
        navmesh?.BuildNavMesh();
    }

    public static int PilesShown(int mapCounter, int piles) => Math.Min(mapCounter, FullAtMap) * piles / FullAtMap;
}
