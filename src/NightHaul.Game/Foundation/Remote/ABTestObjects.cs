using System.Collections;

namespace NightHaul.Game;

/// <summary>Shows a subtree only when the remote gate is open, once the flags have arrived.</summary>
public sealed class ABTestObjects : Component
{
    public required SceneObject root;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        root.SetActive(false);
        yield return new WaitUntil(() => ABTesting.Ready);
        root.SetActive(GOActivator.config.enabled);
    }
}
