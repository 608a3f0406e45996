using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// Shows the settings controller's state in the kit's window and passes the player's taps back to it: the window is
/// open while the controller's toggle is on, and the switches follow its sound and vibration settings.
/// </summary>
public sealed class SettingsPanel : Component
{
    public required SettingsController controller;
    public required KitWindow window;
    public required Toggle soundSwitch;
    public required Toggle vibrationSwitch;
    public required KitButton languageButton;
    public required KitButton privacyButton;

    /// <summary>What the privacy button opens the privacy screen through.</summary>
    public required ZBHelper privacy;

    /// <summary>The controller's toggle as this panel last followed it.</summary>
    private bool followed;

    protected override void OnCreate()
    {
        soundSwitch.onValueChanged.AddListener(SoundSwitched, this);
        vibrationSwitch.onValueChanged.AddListener(VibrationSwitched, this);
        languageButton.onClick.AddListener(NextLanguage, this);
        privacyButton.onClick.AddListener(privacy.OpenPrivacy, this);
        window.onHidden.AddListener(Closed, this);
        Localization.languageChanged += ShowLanguage;
        ShowLanguage();
    }

    protected override void OnDestroyed() => Localization.languageChanged -= ShowLanguage;

    protected override void OnFrame()
    {
        // Only a change of the toggle moves the window: a window closing by itself is not opened again meanwhile.
        if (controller.toggle != followed)
        {
            followed = controller.toggle;
            if (followed)
                window.Show();
            else
                window.Hide();
        }
        // The controller reads the saved values at its first frame; the switches show them without flipping them back.
        soundSwitch.isOn = controller.audio;
        vibrationSwitch.isOn = controller.vibrate;
    }

    private void SoundSwitched(bool on)
    {
        if (on != controller.audio)
            controller.ClickAudio();
    }

    private void VibrationSwitched(bool on)
    {
        if (on != controller.vibrate)
            controller.ClickVibrate();
    }

    /// <summary>Closed by its own button or the dimmer: the controller learns that the panel is down.</summary>
    private void Closed()
    {
        if (controller.toggle)
            controller.ToggleSettings();
        followed = false;
    }

    private void NextLanguage()
    {
        var codes = Localization.LanguageCodes;
        if (codes.Length == 0)
            return;
        int at = Array.IndexOf(codes, Localization.LanguageCode);
        Localization.SetLanguage(codes[(at + 1) % codes.Length]);
    }

    private void ShowLanguage() => languageButton.Set(LanguageNames.Of(Localization.LanguageCode));
}
