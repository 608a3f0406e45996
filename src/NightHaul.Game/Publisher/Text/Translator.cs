namespace NightHaul.Game;

/// <summary>Shows the translation of one key on the label of its object, at start and/or each time it is enabled.</summary>
public class Translator : Component
{
    public Text? _label;
    public string _defaultValue = "";
    public bool _atStart = true;
    public bool _onEnable;
    public string key = "";

    /// <summary>Whether the label's text is marked as running right to left, as <see cref="UpdateRightToLeft"/> last set it.</summary>
    public bool rightToLeft;

    protected Text? Label => _label ??= GetComponent<Text>();

    protected override void OnStart()
    {
        if (_atStart)
            Translate(null);
    }

    protected override void OnEnable()
    {
        if (_onEnable)
            Translate(null);
    }

    public virtual void Translate(string? language)
    {
        if (Label is { } label)
            label.text = Localization.GetTranslation(key, language, false);
    }

    /// <summary>Aligns the label and marks its text for a right-to-left language, or clears both.</summary>
    public void UpdateRightToLeft()
    {
        if (Label is not { } label)
            return;
        rightToLeft = Localization.IsRightToLeftLanguage;
        label.alignment = rightToLeft ? TextAlign.Right : TextAlign.Left;
    }
}
