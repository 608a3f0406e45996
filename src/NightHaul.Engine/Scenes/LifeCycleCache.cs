/*
 * Finds by reflection which per-frame operations a component type overrides, and caches the flags
 * by type so later calls skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace NightHaul.Engine;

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

    /// <summary>
    /// True when the lookup finds the parameterless method declared outside Component; a null
    /// lookup also gives true, so the name strings must match the methods exactly.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
