using System.Diagnostics.CodeAnalysis;

namespace NightHaul.Engine;

public static class SceneEntityExtensions
{
    /// <summary>
    /// The one test for presence: false for null, for something destroyed and for something marked for destruction
    /// at the end of this frame.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this ISceneEntity? entity) => entity is { IsDestroyed: false };
}
