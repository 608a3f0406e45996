namespace NightHaul.Game;

/// <summary>Keeps a flag of whether the publisher's services have initialised; nothing reads it.</summary>
public sealed class BrixHelper : Component
{
    public static bool initialized;

    private static Action<ZorvikBrixInitCallbackResult>? onInit;

    static BrixHelper() =>
        ProcessState.OnReset(() =>
        {
            initialized = false;
            onInit = null;
        });

    protected override void OnStart()
    {
        initialized = false;
        ZorvikBrix.SubscribeOnInitFinishedEvent(onInit ??= _ => initialized = true);
    }
}
