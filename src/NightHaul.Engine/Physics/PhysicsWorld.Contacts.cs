using System.Numerics;

namespace NightHaul.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Moves between two steps longer than this are placements, not travel, and are not swept.</summary>
    private const float LongestSweptMove = 10f;

    private readonly Dictionary<long, ContactPair> pairs = new(PackedKeyComparer.Instance);
    private readonly List<(ContactKind kind, ContactPair pair)> events = [];
    private readonly List<Collider> moved = [];
    private readonly List<Collider> passing = [];
    private readonly List<Collider> triggerCandidates = [];
    private readonly List<ContactPair> ending = [];
    private readonly List<ContactPair> retired = [];
    private readonly Stack<ContactPair> sparePairs = new();

    /// <summary>Notes a solid touch found while moving a body, so the pair counts as touching in this step.</summary>
    private void RecordTouch(Collider own, Collider other, Vector3 normal, Vector3 point)
    {
        var pair = Touch(own, other, trigger: false);
        pair.Normal = pair.A == own ? normal : -normal;
        pair.Point = point;
    }

    private ContactPair Touch(Collider a, Collider b, bool trigger)
    {
        long key = ContactPair.KeyOf(a, b);
        if (!pairs.TryGetValue(key, out var pair) || pair.Trigger != trigger)
        {
            if (pair is not null)
                EndPair(pair);
            pair = (sparePairs.Count > 0 ? sparePairs.Pop() : new ContactPair()).Reset(a, b, trigger);
            pairs[key] = pair;
            a.Pairs.Add(pair);
            b.Pairs.Add(pair);
            events.Add((trigger ? ContactKind.TriggerEnter : ContactKind.CollisionEnter, pair));
        }
        pair.Stamp = stepNumber;
        return pair;
    }

    /// <summary>Solid pairs not touched in this step have parted; a sleeping body keeps its contacts.</summary>
    private void EndCollisionPairs()
    {
        ending.Clear();
        foreach (var pair in pairs.Values)
            if (!pair.Trigger && pair.Stamp != stepNumber && !Asleep(pair.A) && !Asleep(pair.B))
                ending.Add(pair);
        foreach (var pair in ending)
            EndPair(pair);
    }

    private static bool Asleep(Collider collider) => collider.AttachedRigidbody is { Sleeping: true };

    /// <summary>
    /// Tests every collider that moved or changed since the last step against what lies around the path it took
    /// since then, so that a fast mover cannot pass a trigger between two steps. Pairs of unmoved colliders keep
    /// their state.
    /// </summary>
    private void FindTriggerPairs()
    {
        moved.Clear();
        foreach (var collider in colliders)
            if (collider.ShapeSerial != collider.PairSerial)
                moved.Add(collider);
        foreach (var collider in moved)
            FindTriggerPairsOf(collider);
        ending.Clear();
        foreach (var collider in moved)
        {
            foreach (var pair in collider.Pairs)
                if (pair.Trigger && pair.Stamp != stepNumber && !ending.Contains(pair))
                    ending.Add(pair);
        }
        foreach (var pair in ending)
            EndPair(pair);
        foreach (var collider in moved)
        {
            collider.StepShape = collider.Shape;
            collider.StepBounds = collider.ShapeBounds;
            collider.PairSerial = collider.ShapeSerial;
        }
        foreach (var collider in passing)
            collider.PairSerial = -1;
        passing.Clear();
        foreach (var pair in pairs.Values)
            if (pair.Trigger && pair.Entered && ((pair.A.Listens | pair.B.Listens) & ContactKind.TriggerStay) != 0)
                events.Add((ContactKind.TriggerStay, pair));
    }

    private void FindTriggerPairsOf(Collider collider)
    {
        Vector3 travel = collider.Shape.Center - collider.StepShape.Center;
        Bounds path = collider.ShapeBounds.Encapsulate(collider.StepBounds);
        grid.Query(path, triggerCandidates);
        foreach (var other in triggerCandidates)
        {
            bool otherMoved = other.ShapeSerial != other.PairSerial;
            // Two movers are tested once, from the one listed first, in the frame of the other.
            if (other == collider || (otherMoved && other.Index < collider.Index))
                continue;
            Bounds otherPath = otherMoved ? other.ShapeBounds.Encapsulate(other.StepBounds) : other.ShapeBounds;
            if (!path.Intersects(otherPath))
                continue;
            WakeIfPushed(collider, other);
            if (!MayReport(collider, other))
                continue;
            Vector3 otherTravel = otherMoved ? other.Shape.Center - other.StepShape.Center : Vector3.Zero;
            if (Geometry.Overlaps(collider.Shape, other.Shape))
                Touch(collider, other, trigger: true);
            else if (SweptPast(collider, travel - otherTravel, otherTravel, other))
            {
                // Met on the way and already apart: the pair enters now and is looked at again next step.
                Touch(collider, other, trigger: true);
                passing.Add(collider);
            }
        }
    }

    /// <summary>Whether the collider touched the other anywhere along the way from where it was at the last step.</summary>
    private static bool SweptPast(Collider collider, Vector3 relative, Vector3 otherTravel, Collider other)
    {
        // A move shorter than the mover's own half-size cannot carry it across anything between two looks; one
        // longer than a jump is a placement (an object put down at a spawn point), which passes nothing on the way.
        float reach = collider.Shape.MinExtent;
        float travel = relative.LengthSquared();
        if (travel < reach * reach || travel > LongestSweptMove * LongestSweptMove)
            return false;
        if (collider.Shape.Kind == ShapeKind.Cone || other.Shape.Kind == ShapeKind.Cone)
            return false;
        // Touching at the start means touching at the last step: where it is now decides.
        var start = collider.StepShape.Translated(otherTravel);
        return !Geometry.Overlaps(start, other.Shape) && Geometry.Sweep(start, relative, other.Shape, out _, out _);
    }

    /// <summary>A solid that moved onto a sleeping body wakes it, so that the body is pushed out in the next step.</summary>
    private static void WakeIfPushed(Collider mover, Collider other)
    {
        if (
            other.AttachedRigidbody is { Sleeping: true } sleeper
            && sleeper != mover.AttachedRigidbody
            && !mover.IsTriggerShape
            && !other.IsTriggerShape
        )
            sleeper.WakeUp();
    }

    private bool MayReport(Collider a, Collider b)
    {
        if (!a.IsTriggerShape && !b.IsTriggerShape)
            return false;
        if (a.Object == b.Object || b.IsDestroyed || a.IsDestroyed)
            return false;
        if (a.AttachedRigidbody is { } body && body == b.AttachedRigidbody)
            return false;
        return LayersCollide(a.Object.Layer, b.Object.Layer);
    }

    private void EndPair(ContactPair pair)
    {
        if (!pair.Alive)
            return;
        pair.Alive = false;
        pairs.Remove(ContactPair.KeyOf(pair.A, pair.B));
        pair.A.Pairs.Remove(pair);
        pair.B.Pairs.Remove(pair);
        retired.Add(pair);
        if (pair.Entered)
            events.Add((pair.Trigger ? ContactKind.TriggerExit : ContactKind.CollisionExit, pair));
    }

    /// <summary>A collider stops taking part: its contacts end and their exits are delivered now.</summary>
    private void EndAllPairs(Collider collider)
    {
        if (collider.Pairs.Count == 0)
            return;
        var leaving = collider.Pairs.ToArray();
        foreach (var pair in leaving)
        {
            if (!pair.Alive)
                continue;
            pair.Alive = false;
            pairs.Remove(ContactPair.KeyOf(pair.A, pair.B));
            pair.A.Pairs.Remove(pair);
            pair.B.Pairs.Remove(pair);
            retired.Add(pair);
            if (pair.Entered)
                Report(pair.Trigger ? ContactKind.TriggerExit : ContactKind.CollisionExit, pair);
        }
    }

    /// <summary>Delivers the step's changes in the order they were found; a pair that ended meanwhile is skipped.</summary>
    private void Deliver()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var (kind, pair) = events[i];
            bool exit = kind is ContactKind.TriggerExit or ContactKind.CollisionExit;
            if (!exit && !pair.Alive)
                continue;
            if (kind is ContactKind.TriggerEnter or ContactKind.CollisionEnter)
                pair.Entered = true;
            Report(kind, pair);
        }
        events.Clear();
        foreach (var pair in retired)
            sparePairs.Push(pair.Release());
        retired.Clear();
    }

    private static void Report(ContactKind kind, ContactPair pair)
    {
        if ((pair.A.Listens & kind) != 0)
            ReportTo(pair.A, pair.B, kind, pair);
        if ((pair.B.Listens & kind) != 0)
            ReportTo(pair.B, pair.A, kind, pair);
    }

    /// <summary>Sends one side's call to every component of its object, and of its body's object when that differs.</summary>
    private static void ReportTo(Collider self, Collider other, ContactKind kind, ContactPair pair)
    {
        var collision = pair.Trigger ? default : new Collision(other, pair.Point, pair.A == self ? pair.Normal : -pair.Normal);
        SendToObject(self.Object, other, kind, collision);
        if (self.AttachedRigidbody is { } body && body.Object != self.Object)
            SendToObject(body.Object, other, kind, collision);
    }

    private static void SendToObject(SceneObject target, Collider other, ContactKind kind, Collision collision)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A collider being destroyed still hears its own exits: they come from its teardown.
            bool exit = kind is ContactKind.TriggerExit or ContactKind.CollisionExit;
            if ((component.IsDestroyed && !exit) || !ContactHandlers.Handles(component, kind))
                continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.TriggerEnter:
                        component.CallOnTriggerEnter(other);
                        break;
                    case ContactKind.TriggerStay:
                        component.CallOnTriggerStay(other);
                        break;
                    case ContactKind.TriggerExit:
                        component.CallOnTriggerExit(other);
                        break;
                    case ContactKind.CollisionEnter:
                        component.CallOnCollisionEnter(collision);
                        break;
                    case ContactKind.CollisionExit:
                        component.CallOnCollisionExit(collision);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{component.GetType().Name}.On{kind} on {target.Path}");
            }
        }
    }
}
