using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Sets which of several overlapping world canvases takes the pointer first. Pointer order follows the canvases'
/// sort order, so the priority is written there.
/// </summary>
public sealed class WorldRaycaster : Component
{
    public int SortOrder;

    public int sortOrderPriority => SortOrder;

    protected override void OnEnable()
    {
        if (GetComponent<Canvas>() is { } canvas)
            canvas.sortOrder = sortOrderPriority;
    }
}
