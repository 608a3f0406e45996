using System.Collections.Concurrent;
using System.Reflection;

namespace NightHaul.Engine;

/// <summary>The per-frame operations a component type overrides, found once per type.</summary>
[Flags]
internal enum LifeCycle
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
}

internal static class LifeCycleCache
{
    private static readonly ConcurrentDictionary<Type, LifeCycle> cache = new();

    public static LifeCycle Of(Type type) => cache.GetOrAdd(type, Find);

    private static LifeCycle Find(Type type)
    {
        var result = LifeCycle.None;
        if (Overrides(type, "OnPhysicsStep"))
            result |= LifeCycle.PhysicsStep;
        if (Overrides(type, "OnFrame"))
            result |= LifeCycle.Frame;
        if (Overrides(type, "OnAfterFrame"))
            result |= LifeCycle.AfterFrame;
        return result;
    }

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}

/// <summary>
/// A list of live components that one phase calls. Removal during a pass leaves a hole that is closed after it,
/// so a pass never skips or repeats an entry; entries added during a pass wait for the next one.
/// </summary>
internal sealed class PhaseList
{
    private readonly List<Component?> items = [];
    private int holes;

    public void Add(Component component) => items.Add(component);

    public void Remove(Component component)
    {
        int index = items.IndexOf(component);
        if (index < 0)
            return;
        items[index] = null;
        holes++;
    }

    public int Count => items.Count;

    public Component? this[int index] => items[index];

    public void Compact()
    {
        if (holes == 0)
            return;
        items.RemoveAll(c => c is null);
        holes = 0;
    }

    public void Clear()
    {
        items.Clear();
        holes = 0;
    }
}
