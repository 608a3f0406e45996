namespace NightHaul.Game;

/// <summary>A tuning panel that shows and hides itself; it edits no value.</summary>
public sealed class EconomyRuntimeSettingsPanel : Component
{
    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);
}
