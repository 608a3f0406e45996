namespace NightHaul.Engine;

/// <summary>A named value of a controller and the value an animator starts with (and returns to when reactivated).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default);
