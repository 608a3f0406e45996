using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A named function that builds a fresh, detached tree each time it is called.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new detached copy; nothing of it is live.</summary>
    public SceneObject Build()
    {
        var root = build();
        return root;
    }

    /// <summary>Builds a copy and makes it live under parent (or at the root of the active scene).</summary>
    public SceneObject Spawn(Transform? parent = null) => Scenes.Spawn(Build(), parent);

    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build();
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return Scenes.Spawn(root, parent, keepWorld: true);
    }

    /// <summary>Spawns a copy and returns its component of type T; the template's root must carry one.</summary>
    public T Spawn<T>(Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class =>
        Spawn(position, rotation, parent).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template '{Name}' has no {typeof(T).Name} on its root");

    public override string ToString() => $"Template({Name})";
}
