namespace NightHaul.Game;

/// <summary>Leaves space above a settings field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpacerAttribute(float size) : Attribute
{
    public float Size { get; } = size;
}
