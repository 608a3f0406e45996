namespace NightHaul.Game;

/// <summary>Warns about a settings field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WarningMessageAttribute(string message) : Attribute
{
    public string message { get; } = message;
}
