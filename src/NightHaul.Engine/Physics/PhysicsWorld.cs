using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Bodies, colliders, contacts and queries of one world. Each step moves the bodies, then finds which triggers
/// overlap what and which solids touch, and reports the changes to the objects on both sides. Queries read the
/// transforms as they are at the moment of the query, so they see moves made earlier in the same frame.
/// </summary>
public sealed partial class PhysicsWorld(World world)
{
    private const float CellSize = 4f;

    private readonly List<Collider> colliders = [];

    // Beside each collider, by the same index: its transform and the transform version it was last placed at, so
    // that a query can find what moved without visiting every collider.
    private readonly List<Transform> colliderTransforms = [];
    private readonly List<int> placedVersions = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly SpatialGrid grid = new(CellSize);
    private readonly uint[] layerCollisions = CreateMatrix();
    private int nextId;
    private int stepNumber;

    internal World World { get; } = world;

    /// <summary>Acceleration of bodies that use gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries that leave it to the world report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>
    /// Colliders taking part now (enabled, on active objects), in no particular order; for building navigation
    /// surfaces from the level and for diagnostics.
    /// </summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Sets whether colliders on two layers touch and report to each other. All pairs do at first.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        Layers.Check(a);
        Layers.Check(b);
        if (collide)
        {
            layerCollisions[a] |= 1u << b;
            layerCollisions[b] |= 1u << a;
        }
        else
        {
            layerCollisions[a] &= ~(1u << b);
            layerCollisions[b] &= ~(1u << a);
        }
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        Layers.Check(a);
        Layers.Check(b);
        return !LayersCollide(a, b);
    }

    internal bool LayersCollide(int a, int b) => (layerCollisions[a] & (1u << b)) != 0;

    private static uint[] CreateMatrix()
    {
        var matrix = new uint[Layers.Count];
        Array.Fill(matrix, uint.MaxValue);
        return matrix;
    }

    internal void Step(float step)
    {
        stepNumber++;
        RefreshAll();
        MoveBodies(step);
        RefreshMoved();
        EndCollisionPairs();
        FindTriggerPairs();
        Deliver();
    }

    internal void Clear()
    {
        foreach (var collider in colliders)
        {
            collider.Forget();
            collider.Index = -1;
            collider.Pairs.Clear();
            collider.GridLevel = -1;
        }
        foreach (var body in bodies)
        {
            body.Forget();
            body.Index = -1;
            body.Colliders.Clear();
        }
        colliders.Clear();
        colliderTransforms.Clear();
        placedVersions.Clear();
        bodies.Clear();
        grid.Clear();
        pairs.Clear();
        events.Clear();
        retired.Clear();
        sparePairs.Clear();
    }

    // ---- taking part ----

    internal void Register(Collider collider)
    {
        if (collider.Index >= 0)
            return;
        if (collider.Id == 0)
            collider.Id = ++nextId;
        collider.Index = colliders.Count;
        colliders.Add(collider);
        colliderTransforms.Add(collider.Transform);
        placedVersions.Add(-1);
        collider.SeenVersion = -1;
        collider.PairSerial = -1;
        Attach(collider);
        Refresh(collider);
        collider.StepShape = collider.Shape;
        collider.StepBounds = collider.ShapeBounds;
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Index < 0)
            return;
        int index = collider.Index;
        var last = colliders[^1];
        colliders[index] = last;
        colliderTransforms[index] = colliderTransforms[^1];
        placedVersions[index] = placedVersions[^1];
        last.Index = index;
        colliders.RemoveAt(colliders.Count - 1);
        colliderTransforms.RemoveAt(colliderTransforms.Count - 1);
        placedVersions.RemoveAt(placedVersions.Count - 1);
        collider.Index = -1;
        grid.Remove(collider);
        collider.AttachedRigidbody?.Colliders.Remove(collider);
        collider.AttachedRigidbody = null;
        EndAllPairs(collider);
    }

    internal void Register(Rigidbody body)
    {
        if (body.Index >= 0)
            return;
        body.Index = bodies.Count;
        bodies.Add(body);
        body.WakeUp();
        ReattachBelow(body.Transform);
    }

    internal void Unregister(Rigidbody body)
    {
        if (body.Index < 0)
            return;
        int index = body.Index;
        var last = bodies[^1];
        bodies[index] = last;
        last.Index = index;
        bodies.RemoveAt(bodies.Count - 1);
        body.Index = -1;
        foreach (var collider in body.Colliders)
            collider.AttachedRigidbody = null;
        body.Colliders.Clear();
        ReattachBelow(body.Transform);
    }

    /// <summary>A body came or went: the colliders on its object and below it look for their body again.</summary>
    private void ReattachBelow(Transform root)
    {
        foreach (var collider in colliders)
            if (collider.Transform.IsChildOf(root))
            {
                collider.AttachedRigidbody?.Colliders.Remove(collider);
                collider.AttachedRigidbody = null;
                Attach(collider);
            }
    }

    private static void Attach(Collider collider)
    {
        for (Transform? t = collider.Transform; t is not null; t = t.Parent)
            if (t.Object.GetComponent<Rigidbody>() is { Index: >= 0 } body)
            {
                collider.AttachedRigidbody = body;
                body.Colliders.Add(collider);
                return;
            }
    }

    // ---- keeping shapes up to date ----

    /// <summary>Places every collider whose transform or size changed since it was last placed.</summary>
    internal void RefreshAll()
    {
        foreach (var collider in colliders)
            Refresh(collider);
    }

    /// <summary>
    /// Places again every collider whose transform moved since it was last placed, without visiting the others.
    /// Queries use it, and then look at the sizes of the colliders they find; a step looks at everything.
    /// </summary>
    private void RefreshMoved()
    {
        for (int i = 0; i < colliders.Count; i++)
            if (colliderTransforms[i].Version != placedVersions[i])
                Refresh(colliders[i]);
    }

    internal WorldShape Refreshed(Collider collider)
    {
        Refresh(collider);
        return collider.Shape;
    }

    internal Bounds RefreshedBounds(Collider collider)
    {
        Refresh(collider);
        return collider.ShapeBounds;
    }

    private void Refresh(Collider collider)
    {
        var transform = collider.Transform;
        Vector4 sizes = collider.ShapeParams;
        bool trigger = collider.IsTriggerShape;
        if (
            transform.Version == collider.SeenVersion
            && sizes == collider.SeenParams
            && collider.center == collider.SeenCenter
            && trigger == collider.SeenTrigger
        )
            return;
        collider.SeenVersion = transform.Version;
        if (collider.Index >= 0)
            placedVersions[collider.Index] = transform.Version;
        collider.SeenParams = sizes;
        collider.SeenCenter = collider.center;
        collider.SeenTrigger = trigger;
        collider.Shape = collider.Place(transform);
        collider.ShapeBounds = collider.Shape.Bounds;
        collider.ShapeSerial++;
        if (collider.Index >= 0)
            grid.Place(collider, collider.ShapeBounds);
    }

    /// <summary>Whether a collider may be found by contacts and queries now.</summary>
    private static bool TakesPart(Collider collider) => collider.Index >= 0 && !collider.IsDestroyed;
}
