using NightHaul.Engine;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// A kit button as the card rules see it: one button whose object shows or hides the whole of it and whose
/// interactable flag greys it, while the taps are taken by the kit button's sinking face.
/// </summary>
public sealed class ActionButton : Component
{
    public required KitButton kit;
    public required Button rule;

    protected override void OnCreate() => kit.onClick.AddListener(Tapped, this);

    protected override void OnAfterFrame()
    {
        var state = rule.interactable ? ButtonState.Normal : ButtonState.Disabled;
        if (kit.State != state)
            kit.SetState(state);
    }

    private void Tapped()
    {
        if (rule.interactable)
            rule.onClick.Invoke();
    }

    /// <summary>Wraps a kit button; the returned button is the one to hand to the rules.</summary>
    public static Button Wrap(KitButton kit)
    {
        var rule = kit.Object.Add(new Button());
        kit.Object.Add(new ActionButton { kit = kit, rule = rule });
        return rule;
    }
}
