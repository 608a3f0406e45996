namespace NightHaul.Content.Art;

/// <summary>
/// Everything the art kit builds is built on first use and kept while the game still uses it, so a scene change
/// only builds what the last few scenes did not use. What no scene has asked for in the last
/// <see cref="KeptScenes"/> scenes is let go, so going round the buildings does not pile up their floors and walls.
/// Safe to use from a loading thread.
/// </summary>
public static class ArtCache
{
    /// <summary>Scenes an item outlives without being asked for: the hideout, a building and the one after it.</summary>
    public const int KeptScenes = 3;

    private static readonly Dictionary<object, (object item, long scene)> items = [];
    private static readonly List<object> unused = [];
    private static readonly Lock gate = new();
    private static long scene;

    public static T Get<T>(object key, Func<T> build)
        where T : class
    {
        lock (gate)
        {
            if (items.TryGetValue(key, out var found))
            {
                items[key] = (found.item, scene);
                return (T)found.item;
            }
        }
        T made = build();
        lock (gate)
        {
            if (items.TryGetValue(key, out var raced))
                return (T)raced.item;
            items[key] = (made, scene);
            return made;
        }
    }

    /// <summary>How many items are kept now.</summary>
    public static int Count
    {
        get
        {
            lock (gate)
                return items.Count;
        }
    }

    /// <summary>
    /// Call once a scene has been built: lets go of what the last <see cref="KeptScenes"/> scenes never asked for.
    /// An object that still holds an item keeps it alive; the cache only stops keeping it for others.
    /// </summary>
    public static void SceneBuilt()
    {
        lock (gate)
        {
            scene++;
            unused.Clear();
            foreach (var (key, entry) in items)
                if (scene - entry.scene > KeptScenes)
                    unused.Add(key);
            foreach (var key in unused)
                items.Remove(key);
            unused.Clear();
        }
    }

    /// <summary>Forgets everything, for tests that measure building.</summary>
    public static void Clear()
    {
        lock (gate)
            items.Clear();
    }
}
