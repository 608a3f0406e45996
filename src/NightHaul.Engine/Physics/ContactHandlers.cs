/*
 * Finds by reflection which contact call-backs a component's type overrides and caches the answer
 * as flags per type, so later checks cost a dictionary lookup and a bit test. Handles asks about
 * one component and Of unites the flags of a list; both fill the shared cache through Find.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace NightHaul.Engine;

/// <summary>Which contact call-backs a component type overrides, found once per type, so that others are skipped.</summary>
internal static class ContactHandlers
{
    private static readonly ConcurrentDictionary<Type, ContactKind> cache = new();

    /// <summary>
    /// True when at least one bit of kind is handled, so a combined kind asks for either call-back.
    /// </summary>
    public static bool Handles(Component component, ContactKind kind) => (cache.GetOrAdd(component.GetType(), Find) & kind) != 0;

    public static ContactKind Of(IReadOnlyList<Component> components)
    {
        var result = ContactKind.None;
        for (int i = 0; i < components.Count; i++)
            result |= cache.GetOrAdd(components[i].GetType(), Find);
        return result;
    }

    private static ContactKind Find(Type type)
    {
        var result = ContactKind.None;
        if (Overrides(type, "OnTriggerEnter", typeof(Collider)))
            result |= ContactKind.TriggerEnter;
        if (Overrides(type, "OnTriggerStay", typeof(Collider)))
            result |= ContactKind.TriggerStay;
        if (Overrides(type, "OnTriggerExit", typeof(Collider)))
            result |= ContactKind.TriggerExit;
        if (Overrides(type, "OnCollisionEnter", typeof(Collision)))
            result |= ContactKind.CollisionEnter;
        if (Overrides(type, "OnCollisionExit", typeof(Collision)))
            result |= ContactKind.CollisionExit;
        return result;
    }

    /// <summary>
    /// Compares the declaring type of the method found, so an override inherited from a class
    /// between Component and this type counts too.
    /// </summary>
    private static bool Overrides(Type type, string name, Type argument) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [argument])?.DeclaringType
        != typeof(Component);
}
