namespace NightHaul.Engine;

/// <summary>Fades everything below it together and can make it inert or let the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;

    /// <summary>When false, no control below reacts to the pointer, though it may still catch it.</summary>
    public bool interactable = true;

    /// <summary>When false, the pointer passes through everything below to whatever lies beneath.</summary>
    public bool blocksPointer = true;
}
