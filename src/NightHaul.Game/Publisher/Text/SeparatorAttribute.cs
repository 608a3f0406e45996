namespace NightHaul.Game;

/// <summary>Draws a rule above a settings field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute : Attribute;
