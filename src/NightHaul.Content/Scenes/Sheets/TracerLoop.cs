using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Fires one tracer again and again between two points of its object, as a gun at a steady rate would.</summary>
internal sealed class TracerLoop : Metronome
{
    public required Tracer tracer;
    public Vector3 from;
    public Vector3 to;

    protected override void Beat() =>
        tracer.Fire(Vector3.Transform(from, Transform.LocalToWorld), Vector3.Transform(to, Transform.LocalToWorld));
}
