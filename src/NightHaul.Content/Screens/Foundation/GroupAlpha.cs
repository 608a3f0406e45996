using NightHaul.Engine;

namespace NightHaul.Content.Screens;

/// <summary>Lets a clip fade a whole screen: the animated value "Alpha" is the opacity of the screen's group.</summary>
public sealed class GroupAlpha : Component, IAnimatable
{
    public const string Property = "Alpha";

    public required CanvasGroup group;

    public float GetAnimatedValue(string property) => property == Property ? group.alpha : 0f;

    public void SetAnimatedValue(string property, float value)
    {
        if (property == Property)
            group.alpha = MathX.Clamp01(value);
    }
}
