/*
 * Forwards static calls to the physics of whichever world is current and keeps no state of its
 * own. Every member reads World.Current afresh through one private property, so a call made after
 * the current world changes reaches the new one, and a setting belongs to one world, not to the
 * whole program. Arguments pass through as given, nulls included, which leaves defaults and checks
 * to PhysicsWorld.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Queries and settings of the current world's physics, so that rules read <c>Physics.Raycast(...)</c>. A mask
/// left out means every layer; triggers are reported as <see cref="PhysicsWorld.QueriesHitTriggers"/> says unless
/// the query asks otherwise.
/// </summary>
public static class Physics
{
    private static PhysicsWorld Current => World.Current.Physics;

    /// <summary>
    /// An acceleration: each step adds Gravity times the step length to the velocity of awake,
    /// non-kinematic bodies with useGravity set. With Y at -10 and a step of 0.02, velocity.Y falls
    /// by 0.2. A body that stays asleep skips this.
    /// </summary>
    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    /// <summary>
    /// Concerns queries only; trigger enter, stay and exit calls to components are found and
    /// delivered without consulting it.
    /// </summary>
    public static bool QueriesHitTriggers
    {
        get => Current.QueriesHitTriggers;
        set => Current.QueriesHitTriggers = value;
    }

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// A bare number in third place is the distance: Raycast(o, d, 8) looks 8 units far and does
    /// not filter by layer. Name the layerMask argument when leaving the distance out.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    public static RaycastHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.RaycastAll(origin, direction, maxDistance, layerMask, triggers);

    /// <summary>
    /// The radius comes before the direction, unlike the argument order of Raycast.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static bool Linecast(
        Vector3 start,
        Vector3 end,
        out RaycastHit hit,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.Linecast(start, end, out hit, layerMask, triggers);

    public static bool Linecast(
        Vector3 start,
        Vector3 end,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.Linecast(start, end, out _, layerMask, triggers);

    public static Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.OverlapSphere(center, radius, layerMask, triggers);

    public static int OverlapSphereNonAlloc(
        Vector3 center,
        float radius,
        Collider[] results,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.OverlapSphereNonAlloc(center, radius, results, layerMask, triggers);

    /// <summary>
    /// Takes half sizes, so a box of 2 by 1 by 4 is passed as (1, 0.5, 2). The orientation is
    /// nullable because Quaternion.Identity is no compile-time constant, and default would be all
    /// zeros, which is not a rotation.
    /// </summary>
    public static Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion? orientation = null,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.OverlapBox(center, halfExtents, orientation, layerMask, triggers);

    public static bool CheckSphere(
        Vector3 center,
        float radius,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Current.CheckSphere(center, radius, layerMask, triggers);

    /// <summary>
    /// Layers go by number, 0 to 31. Layers.NameToLayer returns -1 for an unknown name, so check
    /// its result before passing it here.
    /// </summary>
    public static void SetLayerCollision(int a, int b, bool collide) => Current.SetLayerCollision(a, b, collide);

    public static bool GetIgnoreLayerCollision(int a, int b) => Current.GetIgnoreLayerCollision(a, b);
}
