namespace NightHaul.Engine;

/// <summary>
/// A call that a clip makes when its playback passes a time: the operation is called by name on every component of
/// the animated object that has it, with the argument when the operation takes one.
/// </summary>
public sealed record AnimationEvent(float Time, string Operation, object? Argument = null);
