namespace NightHaul.Game;

/// <summary>The gate of the subtrees that <see cref="ABTestObjects"/> shows; closed by default.</summary>
public sealed class GOActivator
{
    public static GOActivator config = new();

    public bool enabled;

    static GOActivator() => ProcessState.OnReset(() => config = new());

    public static GOActivator GetConfig() => config;

    public static void SetConfig() => config = ZorvikBrix.GetItemOrDefault<GOActivator>();
}
