using System.Numerics;

namespace NightHaul.Game;

/// <summary>Turns every other plank mesh across, so that neighbouring pieces do not look alike.</summary>
public sealed class RaftMeshRotator : Component
{
    protected override void OnCreate()
    {
        var p = Transform.Position;
        bool x = p.X % 6f != 0f,
            z = p.Z % 6f != 0f;
        if (x == z)
            Transform.LocalEulerAngles = new Vector3(-90f, 90f, 90f);
    }
}
