using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace NightHaul.Engine;

/// <summary>
/// A node of a scene: a name, a tag, a physics layer, an active flag, a transform, ordered children and components.
/// Built detached; goes live when it is part of a loaded scene and active in the hierarchy.
/// </summary>
public sealed class SceneObject : ISceneEntity
{
    public const string Untagged = "Untagged";

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> messageTargets = new();
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private int layer;

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
            Transform.SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this object belongs to; null while it is detached.</summary>
    public Scene? Scene => Transform.Parent?.Object.Scene ?? RootScene;

    internal Scene? RootScene { get; set; }

    internal World? World => Scene?.World;

    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    /// <summary>Part of a loaded scene and active in the hierarchy: its components run.</summary>
    public bool IsLive => ActiveInHierarchy && Scene is { IsLoaded: true } && !IsDestroyed;

    /// <summary>Names from the root down, for diagnostics.</summary>
    public string Path
    {
        get
        {
            var builder = new StringBuilder(Name);
            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
                builder.Insert(0, '/').Insert(0, t.Name);
            if (Scene is { } scene)
                builder.Insert(0, ':').Insert(0, scene.Name);
            return builder.ToString();
        }
    }

    /// <summary>
    /// Activates or deactivates the object. Activation runs creation and enabling of everything that goes live,
    /// inside this call; deactivation disables it and ends the routines of its components.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        bool wasLive = IsLive;
        activeSelf = value;
        World?.OnLivenessChanged(this, wasLive);
    }

    /// <summary>Attaches a component; on a live object it goes live at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null && component.Object != this)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.Object.Path}'");
        component.Object = this;
        components.Add(component);
        if (IsLive)
            World!.GoLive(component);
        return component;
    }

    /// <summary>Creates a child object under this one.</summary>
    public SceneObject AddChild(string name) => new(name, Transform);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                list.Add(match);
        return list;
    }

    /// <summary>The first match on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
            if (child.Object.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
            return;
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                list.Add(match);
        foreach (var child in Transform.Children)
            child.Object.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
            if (t.Object.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Calls the operation of that name on every component of this object that has one, with no argument or the
    /// one given. Nothing happens where no component has it.
    /// </summary>
    public void SendMessage(string operation, object? argument = null)
    {
        // A component added by a receiver waits for the next message; one removed is skipped.
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
                continue;
            var method = messageTargets.GetOrAdd((component.GetType(), operation), FindMessageTarget);
            if (method is null)
                continue;
            object?[] args = method.GetParameters().Length == 0 ? [] : [argument];
            try
            {
                method.Invoke(component, args);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                Log.Exception(e.InnerException, $"{component.GetType().Name}.{operation} on {Path}");
            }
        }
    }

    private static MethodInfo? FindMessageTarget((Type type, string name) key)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
        foreach (var method in key.type.GetMethods(flags))
            if (method.Name == key.name && method.GetParameters().Length <= 1 && !method.IsGenericMethodDefinition)
                return method;
        return null;
    }

    /// <summary>
    /// Marks the object and everything below it for destruction at the end of this frame (or after a delay in game
    /// seconds). From the moment it is marked it counts as missing.
    /// </summary>
    public void Destroy(float delay = 0f)
    {
        if (IsDestroyed)
            return;
        if (delay > 0f && World is { } world)
        {
            world.DestroyLater(this, delay);
            return;
        }
        MarkDestroyed();
        World?.QueueDestruction(this);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void DestroyComponent(Component component)
    {
        if (component.Object != this || component.IsDestroyed)
            return;
        component.IsDestroyed = true;
        if (World is { } world)
            world.QueueComponentDestruction(component);
        else
            components.Remove(component);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.Object.MarkDestroyed();
    }

    /// <summary>Keeps this root object alive through scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent is not null)
            Transform.SetParent(null);
        World?.MoveToPersistent(this);
    }

    internal void RemoveComponentNow(Component component) => components.Remove(component);

    internal void OnReparented(bool wasLive)
    {
        if (World is { } world)
            world.OnLivenessChanged(this, wasLive);
        else if (wasLive)
            Log.Error($"'{Name}' was moved out of its scene while live");
    }

    /// <summary>This object and its descendants depth first, as they stand now.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        AddSelfAndDescendants(all);
        return all;
    }

    /// <summary>Adds this object and its descendants, depth first, to a list the caller keeps and reuses.</summary>
    public void AddSelfAndDescendants(List<SceneObject> into)
    {
        into.Add(this);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Object.AddSelfAndDescendants(into);
    }

    public override string ToString() => $"SceneObject({Path})";
}
