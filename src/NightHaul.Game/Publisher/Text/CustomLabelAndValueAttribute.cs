namespace NightHaul.Game;

/// <summary>Labels a settings field and its value, with an optional rule below.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAndValueAttribute(string name, bool separator) : Attribute
{
    public string Name { get; } = name;
    public bool Separator { get; } = separator;
}
