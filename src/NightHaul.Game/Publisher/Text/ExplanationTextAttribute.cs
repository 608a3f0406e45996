namespace NightHaul.Game;

/// <summary>Explains a settings field in a line beside it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExplanationTextAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
