using System.Numerics;

namespace NightHaul.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Contacts closer than this count as touching without pushing.</summary>
    private const float TouchSlop = 0.005f;

    /// <summary>An existing solid contact lasts while the gap stays below this.</summary>
    private const float KeepSlop = 0.05f;

    /// <summary>How far a body may move between two overlap tests, as a share of its thinnest half-size.</summary>
    private const float SliceShare = 0.4f;

    private const int MaxSlices = 256;

    /// <summary>Below these speeds a supported body counts as resting; after RestSeconds of rest it sleeps.</summary>
    private const float RestSpeed = 0.05f;
    private const float RestSeconds = 0.3f;

    /// <summary>Share per second by which a box on the ground loses sliding speed and spin, and turns flat.</summary>
    private const float GroundFriction = 6f;
    private const float SettleRate = 10f;

    private readonly List<Collider> obstacles = [];
    private readonly List<(Collider collider, WorldShape shape)> ownShapes = [];

    private void MoveBodies(float step)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsDestroyed)
                continue;
            if (body.isKinematic)
                MoveKinematic(body);
            else
                MoveDynamic(body, step);
        }
    }

    private static void MoveKinematic(Rigidbody body)
    {
        if (body.PendingRotation is { } rotation)
            body.Transform.Rotation = rotation;
        if (body.PendingPosition is { } position)
            body.Transform.Position = position;
        body.PendingPosition = null;
        body.PendingRotation = null;
        body.PendingForce = Vector3.Zero;
        body.PendingTorque = Vector3.Zero;
    }

    private void MoveDynamic(Rigidbody body, float step)
    {
        if (body.Sleeping)
        {
            if (!body.AskedToMove && SupportsHold(body))
            {
                KeepContacts(body);
                return;
            }
            body.WakeUp();
        }
        Accelerate(body, step);
        Turn(body, step);
        Vector3 start = body.Transform.Position;
        Vector3 delta = body.PendingPosition is { } target ? target - start : body.velocity * step;
        body.PendingPosition = null;
        delta = Freeze(delta, body.constraints);
        Vector3 offset = Slide(body, delta);
        if (offset != Vector3.Zero)
            body.Transform.Position = start + offset;
        Rest(body, step);
    }

    private void Accelerate(Rigidbody body, float step)
    {
        if (body.useGravity)
            body.velocity += Gravity * step;
        body.velocity += body.PendingForce * step;
        body.angularVelocity += body.PendingTorque * step;
        body.PendingForce = Vector3.Zero;
        body.PendingTorque = Vector3.Zero;
        if (body.drag > 0f)
            body.velocity /= 1f + body.drag * step;
        if (body.angularDrag > 0f)
            body.angularVelocity /= 1f + body.angularDrag * step;
        float spin = body.angularVelocity.Length();
        if (spin > body.maxAngularVelocity && spin > 0f)
            body.angularVelocity *= body.maxAngularVelocity / spin;
        body.velocity = Freeze(body.velocity, body.constraints);
        body.angularVelocity = FreezeTurn(body.angularVelocity, body.constraints);
    }

    private void Turn(Rigidbody body, float step)
    {
        Quaternion rotation = body.Transform.Rotation;
        Quaternion turned = rotation;
        if (body.PendingRotation is { } target)
            turned = target;
        else
        {
            Vector3 w = body.angularVelocity;
            float angle = w.Length() * step;
            if (angle > 1e-7f)
                turned = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / w.Length(), angle) * rotation);
            if (body.Grounded && (body.constraints & RigidbodyConstraints.FreezeRotation) == 0)
                turned = Settle(body, turned, step);
        }
        body.PendingRotation = null;
        if (turned == rotation)
            return;
        if (!body.Grounded || body.Colliders.Count == 0 || body.Colliders[0] is not BoxCollider box)
        {
            body.Transform.Rotation = turned;
            return;
        }
        // On the ground a box turns about the point it stands on, not its centre, so that it rolls over an edge
        // instead of lifting off and dropping back.
        Vector3 down = -body.GroundNormal;
        Refresh(box);
        Vector3 before = Support(box.Shape, down);
        body.Transform.Rotation = turned;
        Refresh(box);
        Vector3 after = Support(box.Shape, down);
        body.Transform.Position += body.GroundNormal * Vector3.Dot(after - before, down);
    }

    /// <summary>The corner of a box farthest along a direction.</summary>
    private static Vector3 Support(in WorldShape box, Vector3 direction) =>
        box.Center
        + box.AxisX * (box.Half.X * MathF.Sign(Vector3.Dot(box.AxisX, direction)))
        + box.AxisY * (box.Half.Y * MathF.Sign(Vector3.Dot(box.AxisY, direction)))
        + box.AxisZ * (box.Half.Z * MathF.Sign(Vector3.Dot(box.AxisZ, direction)));

    /// <summary>
    /// A box on the ground turns toward lying flat on a face and loses its spin, so that it tumbles a little as it
    /// lands and then rests without rocking. It keeps to the face it is nearest to only while it leans less than
    /// that face could hold it; otherwise it topples onto a broader one, as a flat board landing on its edge falls flat.
    /// </summary>
    private static Quaternion Settle(Rigidbody body, Quaternion rotation, float step)
    {
        if (body.Colliders.Count == 0 || body.Colliders[0] is not BoxCollider box)
            return rotation;
        Vector3 up = body.GroundNormal;
        Vector3 half = box.Shape.Half;
        Vector3 best = Vector3.UnitY;
        float bestScore = float.NegativeInfinity;
        for (int i = 0; i < 6; i++)
        {
            (Vector3 local, float height, float footing) = (i % 3) switch
            {
                0 => (Vector3.UnitX, half.X, MathF.Min(half.Y, half.Z)),
                1 => (Vector3.UnitY, half.Y, MathF.Min(half.X, half.Z)),
                _ => (Vector3.UnitZ, half.Z, MathF.Min(half.X, half.Y)),
            };
            Vector3 axis = Vector3.Transform(i < 3 ? local : -local, rotation);
            float dot = Vector3.Dot(axis, up);
            if (dot <= 0f)
                continue;
            float lean = VectorX.Angle(axis, up) * MathX.Deg2Rad;
            bool holds = lean < MathF.Atan2(footing, MathF.Max(height, 1e-4f));
            // A face that holds always beats one that does not; among equals the nearer one wins.
            float score = (holds ? 2f : 0f) + dot;
            if (score > bestScore)
            {
                bestScore = score;
                best = axis;
            }
        }
        body.angularVelocity *= MathF.Max(0f, 1f - SettleRate * step);
        Quaternion fix = QuaternionX.FromToRotation(best, up);
        body.Flat = VectorX.Angle(best, up) < 0.5f;
        if (body.Flat)
            return Quaternion.Normalize(fix * rotation);
        return Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, fix, MathF.Min(1f, SettleRate * step)) * rotation);
    }

    /// <summary>
    /// Moves the body's solid colliders by delta in slices thin enough that no wall is passed, pushing them out of
    /// whatever they enter after each slice. What is pushed back is taken off the velocity only along the contact
    /// normal, so a body driven into a wall slides along it.
    /// </summary>
    private Vector3 Slide(Rigidbody body, Vector3 delta)
    {
        body.Grounded = false;
        ownShapes.Clear();
        float thinnest = float.MaxValue;
        Bounds reach = default;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTriggerShape || collider.IsDestroyed)
                continue;
            Refresh(collider);
            var shape = collider.Shape;
            ownShapes.Add((collider, shape));
            thinnest = MathF.Min(thinnest, shape.MinExtent);
            Bounds b = shape.Bounds;
            b = b.Encapsulate(new Bounds(b.Min + delta, b.Max + delta));
            reach = ownShapes.Count == 1 ? b : reach.Encapsulate(b);
        }
        if (ownShapes.Count == 0)
            return delta;
        var margin = new Vector3(KeepSlop);
        grid.Query(new Bounds(reach.Min - margin, reach.Max + margin), obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
            if (!Blocks(body, obstacles[i]))
                obstacles.RemoveAt(i);
        if (obstacles.Count == 0)
            return delta;
        float needed = MathF.Ceiling(delta.Length() / (thinnest * SliceShare));
        if (needed > MaxSlices)
            delta *= FirstContact(delta);
        int slices = Math.Clamp((int)needed, 1, MaxSlices);
        Vector3 offset = Vector3.Zero;
        Vector3 slice = delta / slices;
        for (int s = 0; s < slices; s++)
        {
            offset += slice;
            offset = PushOut(body, offset, ref slice);
        }
        return offset;
    }

    /// <summary>
    /// A move too long to slice finely is first cut short where the body's shapes would meet an obstacle, a little
    /// past the touch so that the last slice pushes it out and takes the speed off.
    /// </summary>
    private float FirstContact(Vector3 delta)
    {
        float first = 1f;
        float length = delta.Length();
        foreach (var (_, shape) in ownShapes)
        foreach (var other in obstacles)
            if (Geometry.Sweep(shape, delta, other.Shape, out float fraction, out _))
                first = MathF.Min(first, fraction + TouchSlop / length);
        return MathF.Min(first, 1f);
    }

    private bool Blocks(Rigidbody body, Collider other)
    {
        if (other.IsTriggerShape || other.IsDestroyed || other.AttachedRigidbody == body || !TakesPart(other))
            return false;
        foreach (var (own, _) in ownShapes)
            if (LayersCollide(own.Object.Layer, other.Object.Layer))
                return true;
        return false;
    }

    /// <summary>Pushes the placed shapes out of the obstacles; the rest of the move loses its part into them.</summary>
    private Vector3 PushOut(Rigidbody body, Vector3 offset, ref Vector3 slice)
    {
        for (int iteration = 0; iteration < 4; iteration++)
        {
            bool pushed = false;
            foreach (var (own, shape) in ownShapes)
            {
                var placed = shape.Translated(offset);
                foreach (var other in obstacles)
                {
                    if (!LayersCollide(own.Object.Layer, other.Object.Layer))
                        continue;
                    float gap = Geometry.Separation(placed, other.Shape, out var normal);
                    if (gap > KeepSlop)
                        continue;
                    if (normal.Y > 0.5f)
                    {
                        body.Grounded = true;
                        body.GroundNormal = normal;
                    }
                    if (gap > TouchSlop)
                    {
                        // A contact that already exists survives a hair of daylight, so a rocking box does not
                        // report a touch and a parting in turn.
                        if (pairs.ContainsKey(ContactPair.KeyOf(own, other)))
                            RecordTouch(own, other, normal, Geometry.ClosestPoint(other.Shape, placed.Center));
                        continue;
                    }
                    RecordTouch(own, other, normal, Geometry.ClosestPoint(other.Shape, placed.Center));
                    if (gap >= 0f)
                        continue;
                    float share = 1f;
                    if (other.AttachedRigidbody is { isKinematic: false } pushedBody)
                    {
                        share = pushedBody.SafeMass / (pushedBody.SafeMass + body.SafeMass);
                        if (pushedBody.Sleeping)
                            pushedBody.WakeUp();
                    }
                    offset += normal * (-gap * share);
                    placed = shape.Translated(offset);
                    body.velocity = WithoutInto(body.velocity, normal);
                    slice = WithoutInto(slice, normal);
                    pushed = true;
                }
            }
            if (!pushed)
                break;
        }
        return offset;
    }

    private static Vector3 WithoutInto(Vector3 v, Vector3 normal)
    {
        float into = Vector3.Dot(v, normal);
        return into < 0f ? v - normal * into : v;
    }

    /// <summary>Ground friction for boxes, and sleep once a supported body has rested for a while.</summary>
    private void Rest(Rigidbody body, float step)
    {
        if (!body.Grounded)
        {
            body.RestTime = 0f;
            return;
        }
        bool box = body.Colliders.Count > 0 && body.Colliders[0] is BoxCollider;
        if (box)
        {
            Vector3 n = body.GroundNormal;
            Vector3 along = body.velocity - n * Vector3.Dot(body.velocity, n);
            body.velocity -= along * MathF.Min(1f, GroundFriction * step);
        }
        if (
            body.velocity.Length() > RestSpeed
            || body.angularVelocity.Length() > RestSpeed
            || (box && !body.Flat && (body.constraints & RigidbodyConstraints.FreezeRotation) == 0)
        )
        {
            body.RestTime = 0f;
            return;
        }
        body.RestTime += step;
        if (body.RestTime < RestSeconds)
            return;
        body.FallAsleep();
        // It wakes when any of these moves: what it rests on, or itself, put somewhere else by the rules.
        foreach (var collider in body.Colliders)
        {
            Refresh(collider);
            body.Supports.Add((collider, collider.ShapeSerial));
            foreach (var pair in collider.Pairs)
                if (!pair.Trigger)
                {
                    var other = pair.Other(collider);
                    body.Supports.Add((other, other.ShapeSerial));
                }
        }
    }

    /// <summary>A sleeper stays asleep while it and everything it rested on are still there, unmoved.</summary>
    private bool SupportsHold(Rigidbody body)
    {
        if (body.Held)
            return true;
        if (body.Supports.Count == 0)
            return false;
        foreach (var (collider, serial) in body.Supports)
        {
            if (!TakesPart(collider))
                return false;
            Refresh(collider);
            if (collider.ShapeSerial != serial)
                return false;
        }
        return true;
    }

    private void KeepContacts(Rigidbody body)
    {
        foreach (var collider in body.Colliders)
        foreach (var pair in collider.Pairs)
            if (!pair.Trigger)
                pair.Stamp = stepNumber;
    }

    private static Vector3 Freeze(Vector3 v, RigidbodyConstraints constraints) =>
        new(
            (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
            (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
            (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z
        );

    private static Vector3 FreezeTurn(Vector3 w, RigidbodyConstraints constraints) =>
        new(
            (constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : w.X,
            (constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : w.Y,
            (constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : w.Z
        );
}
