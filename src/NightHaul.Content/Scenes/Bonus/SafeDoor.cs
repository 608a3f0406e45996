using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Swings the safe's door open once the safe has opened.</summary>
public sealed class SafeDoor : Component
{
    public required Transform door;
    private float angle;

    protected override void OnFrame()
    {
        if (GetComponent<Safe>() is not { rewardGranted: true } || angle >= 110f)
            return;
        angle = MathF.Min(110f, angle + 220f * Time.Delta);
        door.LocalRotation = QuaternionX.Yaw(-angle);
    }
}
