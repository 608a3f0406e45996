using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A sensor of an assassination floor: a tripwire across a passage or a camera's field of view. While armed, the
/// robber entering it (in plain sight of it, for a camera) raises the alarm once. A tripwire can blink on a rhythm
/// to learn; a camera can sweep its head back and forth.
/// </summary>
public sealed class AlarmTrip : Component
{
    /// <summary>Raised once, when the robber trips the sensor; the scene binds the mission's alarm to it.</summary>
    public readonly GameEvent tripped = new(nameof(tripped));

    /// <summary>The sensor watches now; a blinking one changes this itself.</summary>
    public bool armed = true;

    /// <summary>Seconds before a blinking sensor's first cycle; with no down time it never blinks.</summary>
    public float startDelay;

    public float upTime = 1f;
    public float downTime;

    /// <summary>What a camera must see the robber past; none for a tripwire.</summary>
    public LayerMask sightBlockers;

    public bool needsSight;

    /// <summary>The part that turns, for a camera that sweeps.</summary>
    public Transform? head;

    /// <summary>Degrees to each side of the head's rest heading; 0 keeps it still.</summary>
    public float sweepDegrees;

    public float sweepSeconds = 4f;

    /// <summary>Shown while armed: the beam or the lens light.</summary>
    public SceneObject? shine;

    public bool hasTripped;

    /// <summary>Seconds until a blinking sensor next switches; what a careful player counts down.</summary>
    public float phaseLeft;

    private Quaternion rest;
    private float sweepAge;
    private Transform? inside;

    protected override void OnStart()
    {
        if (head is not null)
            rest = head.LocalRotation;
        if (downTime > 0f)
            StartRoutine(Blink());
        shine?.SetActive(armed);
    }

    private IEnumerator Blink()
    {
        Arm(false);
        yield return Hold(startDelay);
        while (true)
        {
            Arm(true);
            yield return Hold(upTime);
            Arm(false);
            yield return Hold(downTime);
        }
    }

    private IEnumerator Hold(float seconds)
    {
        for (phaseLeft = seconds; phaseLeft > 0f; phaseLeft -= Time.Delta)
            yield return null;
    }

    private void Arm(bool on)
    {
        armed = on;
        shine?.SetActive(on);
    }

    protected override void OnFrame()
    {
        if (head is not null && sweepDegrees > 0f)
        {
            sweepAge += Time.Delta;
            float yaw = sweepDegrees * MathF.Sin(sweepAge * MathF.Tau / sweepSeconds);
            head.LocalRotation = rest * QuaternionX.Yaw(yaw);
        }
        if (inside.Exists())
            Check(inside);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        inside = other.Transform;
        Check(inside);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            inside = null;
    }

    private void Check(Transform robber)
    {
        if (hasTripped || !armed || !Sees(robber))
            return;
        hasTripped = true;
        tripped.Invoke();
    }

    private bool Sees(Transform robber)
    {
        if (!needsSight)
            return true;
        // A camera hangs above the walls; it sees what a person standing under it would, at the robber's height.
        var eye = (head ?? Transform).Position with
        {
            Y = robber.Position.Y,
        };
        var way = robber.Position - eye;
        float length = way.Length();
        return length < 1e-4f || !Physics.Raycast(eye, way / length, length, sightBlockers, QueryTriggers.Ignore);
    }
}
