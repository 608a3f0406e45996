namespace NightHaul.Game;

/// <summary>Shows a settings field without letting it change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
