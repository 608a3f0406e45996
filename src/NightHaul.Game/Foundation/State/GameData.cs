namespace NightHaul.Game;

/// <summary>Values of the running game that outlive scenes.</summary>
public static class GameData
{
    public static int score;
    public static int bestScore;

    /// <summary>The template jump ability's force.</summary>
    public static float jump_force;

    /// <summary>The template money balance, loaded from and saved to "Money".</summary>
    public static double currency;

    /// <summary>Whether the publisher's services have reported their initialisation to the heist level.</summary>
    public static bool zorvikInitilized;

    static GameData() =>
        ProcessState.OnReset(() =>
        {
            score = 0;
            bestScore = 0;
            jump_force = 0;
            currency = 0;
            zorvikInitilized = false;
        });
}
