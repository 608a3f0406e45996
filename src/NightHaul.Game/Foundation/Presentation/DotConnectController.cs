using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A touch prototype: drag across dots of one colour to chain them, back over the previous dot to undo; a chain of
/// two or more is removed on release. Dots are found through <see cref="Raycast"/>, the scene's ray query.
/// </summary>
public sealed class DotConnectController : Component
{
    /// <summary>The scene's ray query: the object hit and the point, or nothing.</summary>
    public static Func<Ray, float, int, (SceneObject hit, Vector3 point)?> Raycast = (_, _, _) => null;

    /// <summary>The chain's line: its points in order.</summary>
    public List<Vector3> _lineRenderer = [];
    public int _layerMask = ~0;
    public float maxDistanceToRaycastFromAnchor = 3f;
    public Transform? raycastTargetT;
    public DotConnectItem? currDotConnectItem;
    public DotConnectItemType currDotConnectType = DotConnectItemType.Null;
    public List<DotConnectItem> dotConnectedItems = [];

    static DotConnectController() => ProcessState.OnReset(() => Raycast = (_, _, _) => null);

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        if (input.PointerHeld)
            Drag(input.PointerPosition);
        else if (input.PointerWentUp)
            Release();
    }

    /// <summary>Takes a dot under the pointer into the chain, or steps back when it is the dot before the last.</summary>
    public void Take(DotConnectItem dot)
    {
        if (currDotConnectType != DotConnectItemType.Null && dot.type != currDotConnectType)
            return;
        int at = dotConnectedItems.IndexOf(dot);
        if (at >= 0 && at == dotConnectedItems.Count - 2)
        {
            dotConnectedItems[^1].OnDisconnected();
            dotConnectedItems.RemoveAt(dotConnectedItems.Count - 1);
            currDotConnectItem = dot;
        }
        else if (at < 0 && dot != currDotConnectItem)
        {
            currDotConnectItem = dot;
            currDotConnectType = dot.type;
            dot.OnConnected();
            dotConnectedItems.Add(dot);
        }
    }

    public void Release()
    {
        if (dotConnectedItems.Count >= 2)
            for (int i = dotConnectedItems.Count - 1; i >= 0; i--)
                dotConnectedItems[i].Object.Destroy();
        else if (dotConnectedItems.Count == 1)
            dotConnectedItems[0].OnDisconnected();
        dotConnectedItems.Clear();
        _lineRenderer.Clear();
        currDotConnectItem = null;
        currDotConnectType = DotConnectItemType.Null;
    }

    private void Drag(Vector2 pointer)
    {
        if (Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenPointToRay(pointer);
        if (FindDot(ray) is { } dot)
            Take(dot);
        _lineRenderer.Clear();
        _lineRenderer.AddRange(dotConnectedItems.Select(d => d.Transform.Position));
        if (
            currDotConnectItem is not null
            && raycastTargetT is not null
            && Vector3.Distance(currDotConnectItem.Transform.Position, raycastTargetT.Position) >= 0.35f
        )
            _lineRenderer.Add(raycastTargetT.Position);
    }

    private DotConnectItem? FindDot(Ray ray)
    {
        if (currDotConnectItem is null || raycastTargetT is null)
            return DotOf(Raycast(ray, 1000f, _layerMask));
        if (Raycast(ray, 1000f, _layerMask) is not { } aim)
            return null;
        raycastTargetT.Position = aim.point;
        var anchor = currDotConnectItem.Transform.Position;
        if (Vector3.Distance(aim.point, anchor) <= maxDistanceToRaycastFromAnchor)
            return DotOf(aim);
        raycastTargetT.Position = anchor + Vector3.Normalize(aim.point - anchor) * maxDistanceToRaycastFromAnchor;
        return DotOf(Raycast(new Ray(ray.Origin, Vector3.Normalize(raycastTargetT.Position - ray.Origin)), 1000f, _layerMask));
    }

    private static DotConnectItem? DotOf((SceneObject hit, Vector3 point)? hit)
    {
        if (hit is not { } h)
            return null;
        if (h.hit.GetComponent<DotConnectItem>() is { } dot)
            return dot;
        Log.Warning("Raycasted Item needs to have DotConnectItem script attached");
        return null;
    }
}
