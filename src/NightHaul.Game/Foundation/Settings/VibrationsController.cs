namespace NightHaul.Game;

/// <summary>Haptic feedback in four strengths, switched off as a whole by the "Vibrate" setting.</summary>
public static class VibrationsController
{
    /// <summary>Off until a settings component or a level start turns it on.</summary>
    public static bool vibrate;

    public static IHaptics haptics = NoHaptics.Instance;

    static VibrationsController() =>
        ProcessState.OnReset(() =>
        {
            vibrate = false;
            haptics = NoHaptics.Instance;
        });

    public static void VibrateTiny() => Vibrate(15);

    public static void VibrateMedium() => Vibrate(100);

    public static void VibrateSoft() => Vibrate(25);

    public static void VibrateVictory()
    {
        if (vibrate)
            haptics.VibratePeek();
    }

    private static void Vibrate(int milliseconds)
    {
        if (vibrate)
            haptics.Vibrate(milliseconds);
    }
}
