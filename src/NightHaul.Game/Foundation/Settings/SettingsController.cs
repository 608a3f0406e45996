/*
 * Loads the audio and vibrate flags from saved keys at start, then keeps them in step with the
 * clicks. Each click saves the new value, applies it through SettingsSetter and redraws the icons,
 * while ToggleSettings only drives the animator.
 */
namespace NightHaul.Game;

/// <summary>The settings panel: shows and flips the sound and vibration settings, and opens and closes itself.</summary>
public sealed class SettingsController : Component
{
    public Animator? settingsAnim;

    /// <summary>Whether the panel is shown.</summary>
    public bool toggle;
    public Sprite? soundOn;
    public Sprite? soundOff;
    public Sprite? vibrationOn;
    public Sprite? vibrationOff;
    public Image? sound;
    public Image? vibration;
    public bool vibrate = true;
    public bool audio;
    public SettingsSetter? setter;

    protected override void OnStart()
    {
        setter = GetComponent<SettingsSetter>();
        vibrate = SavedKeys.VibrateInPanel.Get() == 1;
        audio = SavedKeys.Audio.Get() == 1;
        ShowIcons();
        settingsAnim?.SetBool("Show", toggle);
    }

    public void ToggleSettings()
    {
        toggle = !toggle;
        settingsAnim?.SetBool("Show", toggle);
    }

    public void ClickAudio()
    {
        // The flag still holds the old state here, so its opposite is saved: with audio true, 0 is
        // stored and the sound is muted.
        SavedKeys.Audio.Set(audio ? 0 : 1);
        if (audio)
            SettingsSetter.Mute();
        else
            SettingsSetter.UnMute();
        // Flipped only after the save and the branch have read the old state, and before
        // ShowIcons, which draws the new one.
        audio = !audio;
        ShowIcons();
    }

    public void ClickVibrate()
    {
        // Same order as in ClickAudio; switching on goes through VibrateOn, which also initialises
        // the haptics.
        SavedKeys.Vibrate.Set(vibrate ? 0 : 1);
        if (vibrate)
            SettingsSetter.VibrateOff();
        else
            SettingsSetter.VibrateOn();
        vibrate = !vibrate;
        ShowIcons();
    }

    private void ShowIcons()
    {
        if (sound is not null)
            sound.sprite = audio ? soundOn : soundOff;
        if (vibration is not null)
            vibration.sprite = vibrate ? vibrationOn : vibrationOff;
    }
}
