using System.Text;

namespace NightHaul.Game;

/// <summary>Builds one label from several translated parts, each with fixed text around it.</summary>
public partial class TranslatorGroup : Component
{
    public Text? _label;
    public List<TranslationDataSet> listOfTranslatorData = [];
    public bool _atStart = true;
    public bool _onEnable;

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

    /// <summary>The parts are always in the current language; the argument is not passed on.</summary>
    public virtual void Translate(string? language)
    {
        var text = new StringBuilder();
        foreach (var data in listOfTranslatorData)
        {
            string part = data.Translator is { } translator ? Localization.GetTranslation(translator.key) : "";
            if (data.localizedTextToUpperCase)
                part = part.ToUpperInvariant();
            text.Append(data.inFront).Append(part).Append(data.inBack);
        }
        if (Label is { } label)
            label.text = text.ToString();
    }
}
