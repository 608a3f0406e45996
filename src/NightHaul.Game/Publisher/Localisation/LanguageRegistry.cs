namespace NightHaul.Game;

/// <summary>The texts of one language, by key.</summary>
public sealed class LanguageRegistry
{
    public readonly Dictionary<string, string> translations = [];

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        translations.Clear();
        IsDisposed = true;
    }
}
