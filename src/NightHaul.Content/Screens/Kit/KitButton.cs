using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A chunky button: a face on a darker base that it sinks onto while held, with a label, an optional icon and an
/// optional price. Its state greys it out, locks it or marks its price as too dear.
/// </summary>
public sealed class KitButton : Component
{
    public required Button button;
    public required Image face;
    public required Image bed;
    public required Text label;
    public Image? icon;
    public Text? price;
    public Image? priceIcon;

    /// <summary>Shown in place of the icon while locked.</summary>
    public Image? lockIcon;
    public Tone tone;

    public ButtonState State { get; private set; }

    public GameEvent onClick => button.onClick;

    public void SetState(ButtonState state)
    {
        State = state;
        bool usable = state is ButtonState.Normal or ButtonState.TooDear;
        Tone shown = usable ? tone : Tone.Muted;
        face.sprite = KitSprites.ButtonFace(shown);
        bed.sprite = KitSprites.ButtonBase(shown);
        button.interactable = usable;
        if (price is not null)
        {
            price.color = state == ButtonState.TooDear ? Palette.Danger : Palette.White;
            price.Transform.Parent!.Object.SetActive(state != ButtonState.Locked);
        }
        if (icon is not null)
            icon.Object.SetActive(state != ButtonState.Locked);
        lockIcon?.Object.SetActive(state == ButtonState.Locked);
    }

    /// <summary>
    /// Keeps the face down on its base, as the chosen tab of a row stays pressed; a tap still works as usual.
    /// </summary>
    public void SetHeld(bool held)
    {
        var rect = face.GetComponent<UiRect>()!;
        rect.SetOffsets(new Vector2(0, held ? Kit.ButtonDepth - 2 : Kit.ButtonDepth), new Vector2(0, held ? -(Kit.ButtonDepth - 2) : 0));
        face.color = held ? button.pressedColor : Color.White;
    }

    /// <summary>Changes the icon, as an offer paid by video turns into one paid by a skip ticket.</summary>
    public void SetIcon(Icon symbol)
    {
        if (icon is not null)
            icon.sprite = Icons.Get(symbol, (int)MathF.Ceiling(icon.GetComponent<UiRect>()!.sizeDelta.Y));
    }

    /// <summary>Changes the label, and the price when the button has one.</summary>
    public void Set(string text, string? cost = null)
    {
        label.text = text;
        if (price is not null && cost is not null)
            price.text = cost;
    }
}
