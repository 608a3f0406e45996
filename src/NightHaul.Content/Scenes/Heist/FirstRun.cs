using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// The way into the game for someone who has never played: scene 0 sends a profile that has not finished the
/// tutorial straight into it, once the remote flags are in. Scene 0 carries <see cref="Objects"/>.
/// </summary>
public static class FirstRun
{
    public static IReadOnlyList<SceneObject> Objects()
    {
        var o = new SceneObject("First run");
        o.Add(new ToTutorialOnFirstRun());
        return [o];
    }
}

/// <summary>Loads the tutorial heist when the saved "Tutorial" is still 0.</summary>
public sealed class ToTutorialOnFirstRun : Component
{
    protected override void OnStart()
    {
        if (CombatKeys.Tutorial.Get() == 0)
            StartRoutine(Go());
    }

    private IEnumerator<object?> Go()
    {
        yield return Fight.ConfigReady();
        yield return null;
        Engine.Scenes.Load(SceneIndex.Tutorial);
    }
}
