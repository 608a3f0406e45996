using NightHaul.Game;

namespace NightHaul.Content.Tests.Heist;

/// <summary>
/// The game as someone who has done the tutorial opens it: scene 0 stays the hideout instead of sending a new
/// player into the lesson. Tests of scene 0 itself start from here.
/// </summary>
internal static class ReturningPlayer
{
    public static GameSetup Setup(Action<World>? openProfile = null)
    {
        var setup = GameContent.Setup();
        return setup with
        {
            Prepare = world =>
            {
                setup.Prepare?.Invoke(world);
                openProfile?.Invoke(world);
                CombatKeys.Tutorial.Set(1);
            },
        };
    }
}
