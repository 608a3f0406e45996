using System.Collections;

namespace NightHaul.Game;

public abstract partial class SideModeManager
{
    /// <summary>The first-visit explanation and its panels, shown one after another.</summary>
    public SceneObject? explanation;

    public SceneObject[] explanationPanels = [];
    public int explanationIndex;

    /// <summary>False while the first-visit explanation holds the level, with time stopped.</summary>
    public bool startGame = true;

    /// <summary>Seconds between the level appearing and the explanation (or the start).</summary>
    public const float IntroSeconds = 2f;

    /// <summary>Seconds between the explanation and the start.</summary>
    public const float StartSeconds = 0.5f;

    /// <summary>
    /// Shows the explanation on the first visit, with time stopped until its last panel has been passed, and marks
    /// it seen.
    /// </summary>
    protected IEnumerator Explain(PrefKey<int> seen)
    {
        if (seen.Get() != 0)
            yield break;
        startGame = false;
        explanationIndex = 0;
        ShowPanel(0);
        explanation?.SetActive(true);
        Time.Scale = 0f;
        while (!startGame)
            yield return null;
        seen.Set(1);
    }

    /// <summary>The explanation's continue button: the next panel, or the level once past the last.</summary>
    public void ContinueExplanation()
    {
        explanationIndex++;
        if (explanationIndex >= explanationPanels.Length)
        {
            explanation?.SetActive(false);
            Time.Scale = 1f;
            startGame = true;
            return;
        }
        ShowPanel(explanationIndex);
    }

    /// <summary>A level left while its explanation holds time (the game quit to the hideout) gives time back.</summary>
    protected override void OnDestroyed()
    {
        if (!startGame)
            Time.Scale = 1f;
    }

    private void ShowPanel(int index)
    {
        for (int i = 0; i < explanationPanels.Length; i++)
            explanationPanels[i]?.SetActive(i == index);
    }
}
