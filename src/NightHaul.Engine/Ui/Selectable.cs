namespace NightHaul.Engine;

/// <summary>A control that the pointer works: it can be made inert, and so can a canvas group above it.</summary>
public abstract class Selectable : UiBehaviour
{
    public bool interactable = true;

    /// <summary>Interactable, and not below a canvas group that is not.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && (GetComponent<UiRect>()?.InteractableInTree ?? true);
}
