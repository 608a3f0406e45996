namespace NightHaul.Engine.Tests;

/// <summary>A fresh world with one empty scene (index 0) and any extra scenes a test adds.</summary>
internal static class TestWorld
{
    public static World Create(params (int index, Func<IReadOnlyList<SceneObject>> build)[] extra)
    {
        var catalog = new SceneCatalog().Add(0, "Empty", () => []);
        foreach (var (index, build) in extra)
            catalog.Add(index, $"Scene {index}", build);
        var world = World.Create(catalog);
        world.Start(0);
        return world;
    }
}

/// <summary>Writes every life-cycle call it receives into a shared journal.</summary>
internal sealed class Probe(List<string> journal, string id, int rank = 0) : Component
{
    protected override int FirstFrameRank => rank;

    protected override void OnCreate() => journal.Add($"{id}.create");

    protected override void OnEnable() => journal.Add($"{id}.enable");

    protected override void OnStart() => journal.Add($"{id}.start");

    protected override void OnFrame() => journal.Add($"{id}.frame");

    protected override void OnDisable() => journal.Add($"{id}.disable");

    protected override void OnDestroyed() => journal.Add($"{id}.destroyed");
}
