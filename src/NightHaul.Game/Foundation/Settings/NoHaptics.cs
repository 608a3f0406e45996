namespace NightHaul.Game;

/// <summary>Haptics of a machine that cannot vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public static readonly NoHaptics Instance = new();

    public void Init() { }

    public void Vibrate(int milliseconds) { }

    public void VibratePeek() { }
}
