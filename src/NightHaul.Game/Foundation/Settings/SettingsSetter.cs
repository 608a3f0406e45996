namespace NightHaul.Game;

/// <summary>Applies the saved sound and vibration settings to the audio listener and the haptics.</summary>
public sealed class SettingsSetter : Component
{
    public int vibrationDefaultValue;

    protected override void OnStart()
    {
        vibrationDefaultValue = 0;
        ApplySaved();
    }

    /// <summary>
    /// What every level start does too: vibration only once it has been switched on (or, never set, when the level's
    /// default is on), sound unless muted.
    /// </summary>
    public static void ApplySaved(int vibrationDefault = 0)
    {
        if (SavedKeys.Vibrate.WithDefault(vibrationDefault).Get() == 1)
            VibrateOn();
        else
            VibrationsController.vibrate = false;
        AudioListener.Volume = SavedKeys.Audio.Get() == 1 ? 1f : 0f;
    }

    public static void UnMute() => AudioListener.Volume = 1f;

    public static void Mute() => AudioListener.Volume = 0f;

    public static void VibrateOn()
    {
        VibrationsController.haptics.Init();
        VibrationsController.vibrate = true;
    }

    public static void VibrateOff() => VibrationsController.vibrate = false;
}
