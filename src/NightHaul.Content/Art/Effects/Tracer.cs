using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A short bright streak that flies from a muzzle to where the shot lands, much faster than any bullet model, and
/// is gone once its tail arrives. One tracer can be fired again and again.
/// </summary>
public sealed class Tracer : Component
{
    public required LineRenderer line;

    /// <summary>Units a second.</summary>
    public float speed = 70f;

    /// <summary>The streak's length once it is under way.</summary>
    public float length = 2.2f;

    /// <summary>Remove the object after its flight; off for a tracer that a gun keeps and fires again.</summary>
    public bool destroyWhenDone = true;

    private Vector3 from;
    private Vector3 direction;
    private float distance;
    private float travelled = -1f;

    public bool IsFlying => travelled >= 0f;

    public void Fire(Vector3 start, Vector3 end)
    {
        from = start;
        Vector3 span = end - start;
        distance = span.Length();
        direction = distance > 1e-5f ? span / distance : Vector3.UnitZ;
        travelled = 0f;
        line.Enabled = true;
        Place();
    }

    protected override void OnStart()
    {
        if (!IsFlying)
            line.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!IsFlying)
            return;
        travelled += speed * Time.Delta;
        if (travelled >= distance + length)
        {
            travelled = -1f;
            line.Enabled = false;
            if (destroyWhenDone)
                Object.Destroy();
            return;
        }
        Place();
    }

    private void Place()
    {
        float head = MathF.Min(travelled, distance);
        float tail = MathF.Min(MathF.Max(0f, travelled - length), distance);
        // The first frame still shows a sliver, so even a point-blank shot flashes.
        if (head - tail < 0.2f)
            head = MathF.Min(distance, tail + 0.2f);
        line.SetPositions([from + direction * tail, from + direction * head]);
    }
}
