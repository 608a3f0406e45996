using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// Binds every sensor of the floor that has loaded to the mission's alarm. The floor comes in after the scene is
/// built, so the binding is made on the first frame, once the floor stands.
/// </summary>
public sealed class AlarmBinder : Component
{
    public required AssassinationManager manager;

    protected override void OnStart() => StartRoutine(Bind());

    private IEnumerator<object?> Bind()
    {
        yield return new WaitUntil(() => manager.mapTransform is not null);
        foreach (var sensor in manager.mapTransform!.Object.GetComponentsInChildren<AlarmTrip>(includeInactive: true))
            sensor.tripped.AddListener(manager.Lock, manager);
    }
}
