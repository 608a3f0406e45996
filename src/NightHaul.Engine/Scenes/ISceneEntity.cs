namespace NightHaul.Engine;

/// <summary>Something that lives in a scene and can be destroyed: a scene object, its transform or a component.</summary>
public interface ISceneEntity
{
    /// <summary>Marked for destruction or destroyed. Its fields stay readable.</summary>
    bool IsDestroyed { get; }
}
