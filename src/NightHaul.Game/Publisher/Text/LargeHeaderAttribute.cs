/*
 * Holds two heading texts for a field or property, the sub-header coming first in the constructor.
 */
namespace NightHaul.Game;

/// <summary>Heads a group of settings fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : Attribute
{
    public string subHeader { get; } = subHeader;
    public string header { get; } = header;
}
