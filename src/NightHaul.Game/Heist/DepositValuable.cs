/*
 * Scatters the model up to 0.7 units per axis around its start point, then each frame moves it
 * toward the end point at 10 units per second while it spins.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A valuable model that tumbles from one point to another.</summary>
public partial class DepositValuable : Component
{
    public Transform? startPoint;
    public Transform? endPoint;
    public Vector3 dir;
    public Vector3 pos;

    protected override void OnStart()
    {
        var rng = Rng.Global;
        pos = new Vector3(rng.Range(-0.7f, 0.7f), rng.Range(-0.7f, 0.7f), rng.Range(-0.7f, 0.7f));
        dir = new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
        if (startPoint.Exists())
            Transform.Position = startPoint.Position + pos;
    }

    protected override void OnFrame()
    {
        if (endPoint.Exists())
            Transform.Position = VectorX.MoveTowards(Transform.Position, endPoint.Position, 10f * Time.Delta);
        // A dir component of 1 turns 300 degrees per second, converted because
        // CreateFromYawPitchRoll takes radians.
        var spin = dir * 300f * Time.Delta * MathX.Deg2Rad;
        Transform.LocalRotation *= Quaternion.CreateFromYawPitchRoll(spin.Y, spin.X, spin.Z);
    }
}
