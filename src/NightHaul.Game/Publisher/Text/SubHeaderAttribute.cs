namespace NightHaul.Game;

/// <summary>Heads a smaller group of settings fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubHeaderAttribute(string header) : Attribute
{
    public string header { get; } = header;
}
