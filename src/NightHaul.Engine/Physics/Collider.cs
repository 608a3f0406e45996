using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A shape that takes part in contacts and queries, on its object's layer. It takes part while it is enabled and
/// its object is active; disabling, deactivating or destroying it sends the exits of its contacts at once.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool isTrigger;

    /// <summary>Offset of the shape's centre from the object's origin, in local space.</summary>
    public Vector3 center;

    private PhysicsWorld? physics;

    /// <summary>The body that moves this collider: the nearest enabled one on its object or above it.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    public int Layer => Object.Layer;

    /// <summary>The world-space box around the shape as it is now.</summary>
    public Bounds Bounds => physics is not null ? physics.RefreshedBounds(this) : Place(Transform).Bounds;

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => Geometry.ClosestPoint(Placed, point);

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        Vector3 direction = ray.Direction.Normalized();
        if (direction == Vector3.Zero || !Geometry.Raycast(Placed, ray.Origin, direction, maxDistance, out float distance, out var normal))
            return false;
        hit = new RaycastHit(ray.Origin + direction * distance, normal, distance, this);
        return true;
    }

    /// <summary>Whether this collider reports overlaps rather than blocking.</summary>
    internal virtual bool IsTriggerShape => isTrigger;

    // State kept by the physics world. Contacts are keyed by Id, so it never changes once given.
    internal int Id;
    internal int Index = -1;
    internal WorldShape Shape;
    internal Bounds ShapeBounds;
    internal Bounds StepBounds;
    internal Bounds FatBounds;
    internal int ShapeSerial;
    internal int SeenVersion = -1;
    internal Vector4 SeenParams;
    internal Vector3 SeenCenter;
    internal bool SeenTrigger;
    internal int PairSerial = -1;
    internal WorldShape StepShape;
    internal int QueryMark;
    internal int GridLevel = -1;
    internal int CellMinX,
        CellMinZ,
        CellMaxX,
        CellMaxZ;
    internal readonly List<ContactPair> Pairs = [];

    private ContactKind listens;
    private int listenCount = -1;
    private Component? listenLast;
    private SceneObject? listenBody;
    private int listenBodyCount;

    /// <summary>
    /// The contact calls that some component on this collider's object, or its body's object, overrides; worked out
    /// again when either object's components change.
    /// </summary>
    internal ContactKind Listens
    {
        get
        {
            var own = Object.Components;
            var body = AttachedRigidbody?.Object is { } b && b != Object ? b : null;
            int bodyCount = body?.Components.Count ?? 0;
            var last = own.Count > 0 ? own[^1] : null;
            if (own.Count == listenCount && last == listenLast && body == listenBody && bodyCount == listenBodyCount)
                return listens;
            listenCount = own.Count;
            listenLast = last;
            listenBody = body;
            listenBodyCount = bodyCount;
            listens = ContactHandlers.Of(own) | (body is null ? ContactKind.None : ContactHandlers.Of(body.Components));
            return listens;
        }
    }

    /// <summary>The sizes authored on the subclass, so that an edit of them is noticed.</summary>
    internal abstract Vector4 ShapeParams { get; }

    /// <summary>The shape placed by the object's transform as it is now.</summary>
    internal abstract WorldShape Place(Transform transform);

    /// <summary>The shape as it is now, whether or not the world has looked at it since it moved.</summary>
    private WorldShape Placed => physics is not null ? physics.Refreshed(this) : Place(Transform);

    protected sealed override void OnEnable()
    {
        physics = Object.World?.Physics;
        physics?.Register(this);
    }

    protected sealed override void OnDisable()
    {
        var leaving = physics;
        physics = null;
        leaving?.Unregister(this);
    }

    internal void Forget() => physics = null;

    /// <summary>The centre of the shape in the world.</summary>
    private protected static Vector3 PlacedCenter(Transform transform, Vector3 local) => transform.TransformPoint(local);

    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
