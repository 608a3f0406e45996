using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Fires one tracer again and again between two points, as a gun at a steady rate would.</summary>
internal sealed class TracerLoop : Component
{
    public required Tracer tracer;
    public Vector3 from;
    public Vector3 to;

    /// <summary>Seconds between shots.</summary>
    public float every = 0.15f;

    private float wait;

    protected override void OnFrame()
    {
        wait -= Time.Delta;
        if (wait > 0f)
            return;
        wait += every;
        Transform board = Transform;
        tracer.Fire(Vector3.Transform(from, board.LocalToWorld), Vector3.Transform(to, board.LocalToWorld));
    }
}
