namespace NightHaul.Testing;

/// <summary>The test logs errors on purpose (a bad name, a broken file), so they do not fail it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class ExpectsLoggedErrorsAttribute : Attribute;
