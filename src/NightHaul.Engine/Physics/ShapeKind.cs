/*
 * Tells which form a placed WorldShape has.
 */
namespace NightHaul.Engine;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
    /// <summary>
    /// Accepts rejects this kind, so rays and overlap queries skip sight volumes.
    /// </summary>
    Cone,
}
