namespace NightHaul.Game;

/// <summary>Gives a settings field a label of its own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
