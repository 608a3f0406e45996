namespace NightHaul.Game;

/// <summary>Keeps a label showing the same text as another.</summary>
public sealed class TextClone : Component
{
    public required Text textToCopy;
    public required Text text;

    protected override void OnAfterFrame()
    {
        if (text.text != textToCopy.text)
            text.text = textToCopy.text;
    }
}
