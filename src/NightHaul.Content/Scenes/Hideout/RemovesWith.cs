using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>Removes another object, kept elsewhere in the scene, together with this one: a person's panel on the screen.</summary>
public sealed class RemovesWith : Component
{
    public required SceneObject other;

    protected override void OnDestroyed() => other.Destroy();
}
