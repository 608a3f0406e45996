namespace NightHaul.Game;

/// <summary>Tells the robber's animator whether play is running.</summary>
public partial class PlayerAnimation : Component
{
    public Animator? animator;

    public void SetAnimationState(int gameState) => animator?.SetInteger("MoveState", levelStateToInt(gameState));

    public int levelStateToInt(int gameState) => gameState == (int)GameController.GameState.Playing ? 1 : 0;
}
