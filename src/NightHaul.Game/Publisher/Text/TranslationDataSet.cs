namespace NightHaul.Game;

public partial class TranslatorGroup
{
    /// <summary>One part of a composed label: fixed text before and after a translated key.</summary>
    public sealed class TranslationDataSet
    {
        public string inFront = "";
        public Translator? Translator;
        public string inBack = "";
        public bool localizedTextToUpperCase;
    }
}
