/*
 * Bit flags, one per contact call-back, so sets combine with OR.
 */
namespace NightHaul.Engine;

[Flags]
internal enum ContactKind
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionExit = 16,
}
