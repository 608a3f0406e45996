using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Turns a loot model slowly and bobs it, so it reads as something to take.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = 70f;

    protected override void OnFrame()
    {
        Transform.LocalRotation = QuaternionX.Yaw((float)(Time.Elapsed * degreesPerSecond % 360d));
        Transform.LocalPosition = new System.Numerics.Vector3(0, 0.15f + 0.08f * MathF.Sin((float)Time.Elapsed * 2.5f), 0);
    }
}
