namespace NightHaul.Engine;

/// <summary>
/// A component that follows a pointer dragged from it. A drag begins when the pointer has moved a little; if
/// another component took the press, that press is cancelled then, so a list scrolls rather than clicking.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(UiPointer pointer) { }

    void OnDrag(UiPointer pointer) { }

    void OnEndDrag(UiPointer pointer) { }
}
