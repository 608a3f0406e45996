namespace NightHaul.Game;

/// <summary>The tuning panel's look: its button closes the panel.</summary>
public sealed class EconomyRuntimeSettingsPanelView : Component
{
    public required EconomyRuntimeSettingsPanel panel;
    public required Button closeButton;

    protected override void OnCreate() => closeButton.onClick.AddListener(panel.Close, this);
}
