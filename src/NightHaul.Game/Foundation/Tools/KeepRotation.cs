using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Holds an object at the world rotation it had on its first frame, whatever its parent does.</summary>
public sealed class KeepRotation : Component
{
    public Transform? rotator;
    public Quaternion startRotation = Quaternion.Identity;

    protected override void OnStart()
    {
        if (rotator is not null)
            startRotation = rotator.Rotation;
    }

    protected override void OnFrame()
    {
        if (rotator is not null)
            rotator.Rotation = startRotation;
    }
}
