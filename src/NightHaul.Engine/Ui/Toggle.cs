namespace NightHaul.Engine;

/// <summary>A control that flips <see cref="isOn"/> when tapped and shows <see cref="graphic"/> while on.</summary>
public sealed class Toggle : Selectable, IPointerHandler
{
    public bool isOn;

    /// <summary>The check mark: active while on.</summary>
    public SceneObject? graphic;

    public GameEvent<bool> onValueChanged = new("toggled");

    /// <summary>Sets the state, telling listeners when it changes.</summary>
    public void Set(bool value)
    {
        if (isOn == value)
            return;
        isOn = value;
        onValueChanged.Invoke(value);
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (IsInteractable)
            Set(!isOn);
    }

    internal override void Arrange(UiRect rect, float realDelta)
    {
        if (graphic is not null && graphic.ActiveSelf != isOn)
            graphic.SetActive(isOn);
    }
}
