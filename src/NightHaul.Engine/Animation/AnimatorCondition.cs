namespace NightHaul.Engine;

/// <summary>One test of a transition against a parameter.</summary>
public sealed record AnimatorCondition(ConditionMode Mode, string Parameter, float Threshold);
