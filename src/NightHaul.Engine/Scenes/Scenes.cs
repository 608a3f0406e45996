using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Scene changes and look-ups in the current world. Look-ups see active objects unless asked otherwise, and never
/// one that is marked for destruction.
/// </summary>
public static class Scenes
{
    private static World World => World.Current;

    /// <summary>The build index of the active scene.</summary>
    public static int ActiveIndex => World.ActiveScene.BuildIndex;

    /// <summary>Replaces the open scenes with this one at the end of the frame.</summary>
    public static void Load(int buildIndex) => World.LoadScene(buildIndex);

    /// <summary>Adds a scene to the open ones, at once.</summary>
    public static Scene LoadAdditive(int buildIndex) => World.LoadSceneAdditive(buildIndex);

    public static SceneObject Spawn(SceneObject root, Transform? parent = null, bool keepWorld = false) =>
        World.Spawn(root, parent, keepWorld);

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Spawn(position, rotation, parent);

    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false)
    {
        foreach (var scene in World.SearchOrder())
        foreach (var root in scene.Roots.ToArray())
        foreach (var obj in Walk(root, includeInactive))
            yield return obj;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject obj, bool includeInactive)
    {
        if (obj.IsDestroyed || (!includeInactive && !obj.ActiveSelf))
            yield break;
        yield return obj;
        foreach (var child in obj.Transform.Children.ToArray())
        foreach (var descendant in Walk(child.Object, includeInactive))
            yield return descendant;
    }

    /// <summary>The first object with this name.</summary>
    public static SceneObject? Find(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindWithTag(string tag, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(o => o.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag, bool includeInactive = false) =>
        AllObjects(includeInactive).Where(o => o.Tag == tag).ToList();

    /// <summary>The first component of type T on an object that the look-up sees.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var obj in AllObjects(includeInactive))
            if (obj.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        foreach (var obj in AllObjects(includeInactive))
        foreach (var component in obj.Components)
            if (component is T match && !component.IsDestroyed)
                list.Add(match);
        return list;
    }
}
