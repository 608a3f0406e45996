namespace NightHaul.Game;

/// <summary>One piece of the template screen and the object that draws it.</summary>
public sealed class UI_Element
{
    public UI_ElementType type;
    public SceneObject? element;
}
