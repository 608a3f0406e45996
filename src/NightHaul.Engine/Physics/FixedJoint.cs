namespace NightHaul.Engine;

/// <summary>Holds two bodies together rigidly (data only).</summary>
public sealed class FixedJoint : Joint { }
