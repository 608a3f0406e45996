namespace NightHaul.Game;

/// <summary>Shows the translation of one key on the label of its object, at start and/or each time it is enabled.</summary>
public class Translator : Component
{
    public Text? _label;
    public string _defaultValue = "";
    public bool _atStart = true;
    public bool _onEnable;
    public string key = "";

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

    /// <summary>Aligns the label for a right-to-left language, or back.</summary>
    public void UpdateRightToLeft()
    {
        if (Label is { } label)
            label.alignment = Localization.IsRightToLeftLanguage ? TextAlign.Right : TextAlign.Left;
    }
}
