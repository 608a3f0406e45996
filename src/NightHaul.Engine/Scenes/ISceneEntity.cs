using System.Diagnostics.CodeAnalysis;

namespace NightHaul.Engine;

/// <summary>Something that lives in a scene and can be destroyed: a scene object, its transform or a component.</summary>
public interface ISceneEntity
{
    /// <summary>Marked for destruction or destroyed. Its fields stay readable.</summary>
    bool IsDestroyed { get; }
}

public static class SceneEntityExtensions
{
    /// <summary>
    /// The one test for presence: false for null, for something destroyed and for something marked for destruction
    /// at the end of this frame.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this ISceneEntity? entity) => entity is { IsDestroyed: false };
}
