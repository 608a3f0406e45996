namespace NightHaul.Game;

/// <summary>The device's vibration; a desktop has none, so its haptics do nothing.</summary>
public interface IHaptics
{
    void Init();

    void Vibrate(int milliseconds);

    /// <summary>The short "peek" pattern.</summary>
    void VibratePeek();
}
