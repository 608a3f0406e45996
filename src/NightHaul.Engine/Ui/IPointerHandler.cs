namespace NightHaul.Engine;

/// <summary>
/// A component above the element that a press lands on hears of the press, its release, and a click when the
/// release is over the same component again. A press and release within one frame is a click.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(UiPointer pointer) { }

    void OnPointerUp(UiPointer pointer) { }

    void OnPointerClick(UiPointer pointer) { }
}
