namespace NightHaul.Engine;

/// <summary>A loaded scene: its build index, name and root objects, in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(World world, int buildIndex, string name)
    {
        World = world;
        BuildIndex = buildIndex;
        Name = name;
    }

    public World World { get; }

    /// <summary>The index the scene was loaded by; -1 for the scene of objects kept across scene changes.</summary>
    public int BuildIndex { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal int Order { get; set; }

    internal int RootIndex(SceneObject root) => roots.IndexOf(root);

    internal void AddRoot(SceneObject root)
    {
        if (roots.Contains(root))
            return;
        roots.Add(root);
        root.RootScene = this;
    }

    internal void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        if (root.RootScene == this)
            root.RootScene = null;
    }

    internal void MoveRoot(SceneObject root, int index)
    {
        if (!roots.Remove(root))
            return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }

    /// <summary>Every object of the scene, depth first in tree order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in roots.ToArray())
        foreach (var o in root.SelfAndDescendants())
            yield return o;
    }

    public override string ToString() => $"Scene({BuildIndex} {Name})";
}
