using System.Numerics;

namespace NightHaul.Engine;

/// <summary>An asset load under way. As a wait, it lets a routine go on once the template is ready.</summary>
public sealed class AssetHandle : Wait
{
    private SceneObject? prepared;

    internal AssetHandle(AssetReference reference) => Reference = reference;

    public AssetReference Reference { get; }

    public bool IsDone { get; private set; }

    /// <summary>The loaded template, once <see cref="IsDone"/>.</summary>
    public Template? Result => IsDone ? Reference.Template : null;

    /// <summary>Raised once, on the frame the load completes.</summary>
    public event Action<AssetHandle>? Completed;

    /// <summary>
    /// Makes a live copy of the loaded template under parent (or at the scene's root), keeping the template's own
    /// world placement rather than placing it relative to the parent.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        if (!IsDone)
            throw new InvalidOperationException($"{Reference} has not finished loading");
        var copy = prepared ?? Reference.Template.Build();
        prepared = null;
        Vector3 position = copy.Transform.LocalPosition;
        Quaternion rotation = copy.Transform.LocalRotation;
        Vector3 scale = copy.Transform.LocalScale;
        Scenes.Spawn(copy, parent, keepWorld: true);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        if (parent is not null)
        {
            Vector3 parentScale = parent.LossyScale;
            copy.Transform.LocalScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z
            );
        }
        return copy;
    }

    internal override bool IsOver(in WaitStart start) => IsDone;

    /// <summary>Builds the first copy, detached, and completes the load.</summary>
    internal void Complete()
    {
        try
        {
            prepared = Reference.Template.Build();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"loading {Reference}");
        }
        IsDone = true;
        var completed = Completed;
        Completed = null;
        completed?.Invoke(this);
    }
}
