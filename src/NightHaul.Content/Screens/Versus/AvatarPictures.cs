using NightHaul.Engine;

namespace NightHaul.Content.Screens.Versus;

/// <summary>
/// Hands the avatar pictures to a screen once its scene is live: they are photographed from the real models, and
/// the photo studio needs a world with a scene in it, which the first scene of a run does not yet have while built.
/// </summary>
public sealed class AvatarPictures : Component
{
    public required Action<Sprite?[]> give;

    protected override void OnCreate() => give(VersusScreens.Avatars());
}
