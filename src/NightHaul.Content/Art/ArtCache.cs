namespace NightHaul.Content.Art;

/// <summary>
/// Everything the art kit builds is built on first use and kept, so a scene change only builds what it has not
/// seen before. Safe to use from a loading thread.
/// </summary>
public static class ArtCache
{
    private static readonly Dictionary<object, object> items = [];
    private static readonly Lock gate = new();

    public static T Get<T>(object key, Func<T> build)
        where T : class
    {
        lock (gate)
        {
            if (items.TryGetValue(key, out var found))
                return (T)found;
        }
        T made = build();
        lock (gate)
        {
            if (items.TryGetValue(key, out var raced))
                return (T)raced;
            items[key] = made;
            return made;
        }
    }

    /// <summary>Forgets everything, for tests that measure building.</summary>
    public static void Clear()
    {
        lock (gate)
            items.Clear();
    }
}
