using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Keeps where the player stood, for a level builder to come back to.</summary>
public sealed partial class SaveTransforms : Component
{
    public Transform? player;

    public TransformData? Capture() => player is null ? null : new TransformData(player.Position, player.Rotation);

    public void Restore(TransformData data)
    {
        if (player is not null)
            player.SetPositionAndRotation(data.position, data.rotation);
    }
}
