/*
 * Maps each build index to one scene definition; Add returns the catalog, so registrations can be
 * chained.
 */
namespace NightHaul.Engine;

/// <summary>The scenes a game is made of, by build index.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<int, SceneDefinition> scenes = [];

    public SceneCatalog Add(SceneDefinition scene)
    {
        // A failed TryAdd keeps the earlier scene, which lets the message name it.
        if (!scenes.TryAdd(scene.BuildIndex, scene))
            throw new InvalidOperationException($"Build index {scene.BuildIndex} is taken by '{scenes[scene.BuildIndex].Name}'");
        return this;
    }

    public SceneCatalog Add(int buildIndex, string name, Func<IReadOnlyList<SceneObject>> build) =>
        Add(new SceneDefinition(buildIndex, name, build));

    /// <summary>
    /// When this returns false, scene is null despite its non-nullable type.
    /// </summary>
    public bool TryGet(int buildIndex, out SceneDefinition scene) => scenes.TryGetValue(buildIndex, out scene!);

    public IEnumerable<SceneDefinition> All => scenes.Values.OrderBy(s => s.BuildIndex);

    public int Count => scenes.Count;
}
