namespace NightHaul.Engine;

/// <summary>
/// One curve of a clip and what it drives: a property of the object at a path below the animated root ("" for the
/// root itself, names separated by '/').
/// </summary>
public sealed record ClipCurve(string Path, string Property, AnimationCurve Curve);
