using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Places its canvas in the world, seen and pointed at through the main camera; a canvas that is not
/// interactable lets the pointer through, and this component then goes, its work done.
/// </summary>
public sealed class WorldSpaceCanvas : Component
{
    public bool interactable;

    protected override void OnStart()
    {
        if (GetComponent<Canvas>() is not { } canvas)
            return;
        canvas.mode = CanvasMode.World;
        if (interactable)
            return;
        canvas.takesPointer = false;
        if (GetComponent<WorldRaycaster>() is { } raycaster)
            Object.DestroyComponent(raycaster);
        Object.DestroyComponent(this);
    }
}
