namespace NightHaul.Game;

/// <summary>Leaves a medium space above a settings field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MediumSpacerAttribute : Attribute
{
    public const float SIZE = 16f;

    public float Size => SIZE;
}
