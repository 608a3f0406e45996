using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A line of text that the player types into. A tap focuses it; typed text goes in up to
/// <see cref="characterLimit"/>, backspace takes the last character off, and Enter, Escape or a tap elsewhere ends
/// the edit and raises <see cref="onEndEdit"/>. It shows its text in <see cref="textComponent"/>, the
/// <see cref="placeholder"/> while empty, and a blinking caret while focused.
/// </summary>
public sealed class TextField : UiElement, IPointerHandler
{
    public required Text textComponent;
    public Text? placeholder;
    public string text = "";

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int characterLimit;
    public bool interactable = true;
    public Color caretColor = Color.White;

    /// <summary>Caret width in canvas units.</summary>
    public float caretWidth = 4f;

    public GameEvent<string> onValueChanged = new("typed");
    public GameEvent<string> onEndEdit = new("edited");

    private double focusedAt;

    public TextField() => color = Color.Clear;

    public bool IsFocused => Object.World?.Ui.Focused == this;

    public void OnPointerClick(UiPointer pointer)
    {
        if (interactable && (GetComponent<UiRect>()?.InteractableInTree ?? true))
            Focus();
    }

    public void Focus()
    {
        focusedAt = Time.RealElapsed;
        Object.World?.Ui.Focus(this);
    }

    /// <summary>Ends editing if focused: the field loses focus and raises <see cref="onEndEdit"/>.</summary>
    public void Unfocus()
    {
        if (IsFocused)
            Object.World!.Ui.Focus(null);
    }

    internal void EndEdit() => onEndEdit.Invoke(text);

    internal void TakeTyping(InputState input)
    {
        string before = text;
        if (input.WentDown(Key.Backspace) && text.Length > 0)
            text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        foreach (char c in input.Text)
        {
            if (char.IsControl(c) || (characterLimit > 0 && text.Length >= characterLimit))
                continue;
            text += c;
        }
        if (text != before)
        {
            focusedAt = Time.RealElapsed;
            onValueChanged.Invoke(text);
        }
        if (input.WentDown(Key.Enter) || input.WentDown(Key.Escape))
            Unfocus();
    }

    internal override void Arrange(UiRect rect, float realDelta)
    {
        textComponent.richText = false;
        textComponent.text = text;
        if (placeholder is not null && placeholder.Object.ActiveSelf != (text.Length == 0 && !IsFocused))
            placeholder.Object.SetActive(text.Length == 0 && !IsFocused);
    }

    internal override void Paint(UiPainter painter, UiRect rect)
    {
        if (!IsFocused || (Time.RealElapsed - focusedAt) % 1.0 > 0.5 || textComponent.GetComponent<UiRect>() is not { } textRect)
            return;
        var (pen, height) = textComponent.CaretAt();
        Vector2 top = textRect.LocalToPixel(pen + new Vector2(0, height * 0.8f));
        Vector2 bottom = textRect.LocalToPixel(pen - new Vector2(0, height * 0.2f));
        float w = caretWidth * painter.PixelsPerUnit;
        var min = new Vector2(MathF.Round(top.X), Math.Min(top.Y, bottom.Y));
        painter.PixelRect(
            null,
            min,
            new Vector2(min.X + Math.Max(1, w), Math.Max(top.Y, bottom.Y)),
            Vector2.Zero,
            Vector2.Zero,
            FinalColor(caretColor, painter.Alpha)
        );
    }
}
