namespace NightHaul.Engine;

/// <summary>
/// Everything process-wide (static records, event buses, singletons) registers how to put itself back, so that one
/// call returns the process to its starting state between tests and playtest runs.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> resetters = [];

    /// <summary>Registers a reset, run by <see cref="Reset"/> in the order of registration.</summary>
    public static void OnReset(Action reset)
    {
        lock (resetters)
            resetters.Add(reset);
    }

    public static void Reset()
    {
        Action[] all;
        lock (resetters)
            all = [.. resetters];
        foreach (var reset in all)
            reset();
    }
}
