using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>A ground guide that stays under the player at a fixed height.</summary>
public sealed class Guide : Component
{
    public Transform? player;
    public float yPos;

    protected override void OnAfterFrame()
    {
        if (player is not null)
            Transform.Position = new Vector3(player.Position.X, yPos, player.Position.Z);
    }
}
