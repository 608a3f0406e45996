namespace NightHaul.Engine;

/// <summary>
/// A component whose values clips can drive: interface alpha, scale, colour and fill, material values such as a hit
/// flash or a dissolve. A clip curve whose property is not one of <see cref="AnimatedProperty"/>'s names goes to
/// every such component on the bound object.
/// </summary>
public interface IAnimatable
{
    /// <summary>The value as it stands, taken as the rest value when an animator first binds to the object.</summary>
    float GetAnimatedValue(string property);

    void SetAnimatedValue(string property, float value);
}
