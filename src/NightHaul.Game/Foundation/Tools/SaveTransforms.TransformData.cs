/*
 * Pairs the player's world position and rotation, made by Capture and applied by Restore.
 */
using System.Numerics;

namespace NightHaul.Game;

public sealed partial class SaveTransforms
{
    public sealed record TransformData(Vector3 position, Quaternion rotation);
}
