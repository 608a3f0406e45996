namespace NightHaul.Game;

/// <summary>The template screen pieces shown in one game state.</summary>
public sealed class UI_Panel
{
    public GameController.GameState stateType;
    public UI_ElementType[] _uiElementTypes = [];
}
