using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>Keeps an attachment turned the way a character's model faces, for parts that hang off the moving root.</summary>
public sealed class FollowHeading : Component
{
    public required Transform model;

    protected override void OnAfterFrame() => Transform.Rotation = model.Rotation;
}
