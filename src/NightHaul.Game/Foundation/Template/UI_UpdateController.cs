/*
 * Pushes values handed in by other code into the display's labels, bars and icons, skipping a
 * widget that is not assigned. The score and multiplier are also kept in fields, because the final
 * score label is their product: UpdateGameScoreText has to run before UpdateMultiplierText. The
 * sound and vibration choices live in Prefs, where 1 means on; OnStart and the toggle methods both
 * pass them to ShowIcons.
 */
using System.Globalization;

namespace NightHaul.Game;

/// <summary>The template heads-up display: level header, score, multiplier, currency, progress and the settings toggles.</summary>
public partial class UI_UpdateController : Component
{
    public const string SoundKey = "_usingSound";
    public const string VibrationKey = "_usingVibrations";

    public Text? levelHeaderText;
    public Text? gameScoreText;
    public Text? gameCurrencyText;
    public Text? finalScoreText;
    public Text? finalMultiplier;
    public Text? gameOverScore;
    public UiRect? progresBarIndicator;
    public float progresBarXBounds = 289f;
    public Slider? progressSlider;
    public Animator? hurtAnimation;
    public Image? progressBarImage;
    public SceneObject?[] sound = new SceneObject?[2];
    public SceneObject?[] vibration = new SceneObject?[2];
    public Animator? settingsAnimation;
    public int currentScore;
    public int multiplier;
    public bool settingsOpened;

    protected override void OnStart()
    {
        // A key that was never saved reads as 1, so sound and vibration start out on.
        ShowIcons(sound, Prefs.GetInt(SoundKey, 1) == 1);
        ShowIcons(vibration, Prefs.GetInt(VibrationKey, 1) == 1);
    }

    /// <summary>Shows the template money balance.</summary>
    public void UpdateGameCurrencyText() => UpdateGameCurrencyText(GameData.currency);

    public void UpdateGameCurrencyText(double currency)
    {
        if (gameCurrencyText.Exists())
            gameCurrencyText.text = CalcUtils.FormatNumber(currency);
    }

    public void UpdateLevelHeaderText(int level)
    {
        if (levelHeaderText.Exists())
            levelHeaderText.text = "Level " + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Writes the plain score to the final label too, replacing a multiplied value shown there
    /// earlier.
    /// </summary>
    public void UpdateGameScoreText(int score)
    {
        currentScore = score;
        string s = score.ToString(CultureInfo.InvariantCulture);
        foreach (var label in new[] { gameScoreText, gameOverScore, finalScoreText })
            if (label.Exists())
                label.text = s;
    }

    public void UpdateMultiplierText(int m)
    {
        multiplier = m;
        if (finalMultiplier.Exists())
            finalMultiplier.text = "X" + m.ToString(CultureInfo.InvariantCulture);
        // With a stored score of 120 and a multiplier of 3 this shows 360; currentScore itself
        // stays 120, so another call multiplies the plain score again.
        if (finalScoreText.Exists())
            finalScoreText.text = (currentScore * m).ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateProgressSlider(float value)
    {
        if (progressSlider.Exists())
            progressSlider.value = value;
    }

    /// <summary>
    /// UI_ProgresBarController calls this from its frame step with a fill already limited to
    /// between 0 and 1.
    /// </summary>
    public void UpdateProgressBarIndicator(float value)
    {
        if (progressBarImage.Exists())
            progressBarImage.fillAmount = value;
    }

    public void OnHurtUI() => hurtAnimation?.Play("HurtUI");

    /// <summary>
    /// The flag picks the clip before it is flipped: false plays "Settings_On" and becomes true.
    /// </summary>
    public void openSettings()
    {
        settingsAnimation?.Play(settingsOpened ? "Settings_Off" : "Settings_On");
        settingsOpened = !settingsOpened;
    }

    public void toggleSound() => ShowIcons(sound, Toggle(SoundKey));

    public void toggleVibrations() => ShowIcons(vibration, Toggle(VibrationKey));

    /// <summary>
    /// Clears the whole preference store, not just the two keys used here.
    /// </summary>
    public void resetPreferences() => Prefs.DeleteAll();

    /// <summary>
    /// Returns the new state after saving it. An unsaved key counts as 1, so the first toggle
    /// stores 0 and returns false; a stored value other than 1 turns on.
    /// </summary>
    private static bool Toggle(string key)
    {
        bool on = Prefs.GetInt(key, 1) != 1;
        Prefs.SetInt(key, on ? 1 : 0);
        return on;
    }

    /// <summary>
    /// Slot 0 is the icon for on and slot 1 the icon for off; a short array or an empty slot is
    /// tolerated.
    /// </summary>
    private static void ShowIcons(SceneObject?[] icons, bool on)
    {
        if (icons.Length > 0)
            icons[0]?.SetActive(on);
        if (icons.Length > 1)
            icons[1]?.SetActive(!on);
    }
}
