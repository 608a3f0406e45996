/*
 * Records when a wait began, so wait objects can be shared.
 */
namespace NightHaul.Engine;

internal readonly record struct WaitStart(double GameTime, double RealTime, long Frame);
