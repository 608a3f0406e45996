/*
 * Keeps two saved counters: the level to load, and a running number for the header that rises by
 * one at each completion. Init reads both and loads the level; OnLevelComplete only writes the
 * next values, so the fields stay old until Init runs again.
 */
namespace NightHaul.Game;

/// <summary>The template's level list: the tutorial levels in order, then random replays of the rest.</summary>
public sealed class LevelController : Component
{
    public const string LevelKey = "currLevel";
    public const string FakeLevelKey = "currLevelFake";

    public bool isEntryScene;
    public int totalNumOfLevels = 2;
    public int numOfTutorialLevels = 4;
    public bool shouldLoadLevels;
    public int currLevel;
    public int currLevelFake = 1;

    public void Init()
    {
        currLevel = Prefs.GetInt(LevelKey, 1);
        currLevelFake = Prefs.GetInt(FakeLevelKey, 1);
        LoadLevel(currLevel);
    }

    public void LoadLevel(int i)
    {
        if (shouldLoadLevels)
            Scenes.LoadAdditive(i);
    }

    protected override void OnStart() => GlobalRef.uiUpdateController?.UpdateLevelHeaderText(currLevelFake);

    public void OnLevelComplete(double endScore)
    {
        // With totalNumOfLevels at 2, finishing level 1 with a running number of 1 saves level 2
        // and number 2; the next completion draws at random.
        int level = Prefs.GetInt(LevelKey, 1);
        int fake = Prefs.GetInt(FakeLevelKey, 1);
        int next;
        if (fake < totalNumOfLevels)
            next = level + 1;
        else
        {
            next = Draw();
            // Redraws to avoid the same level twice in a row; the limit of 100 ends the loop when
            // no other level can be drawn.
            for (int i = 0; i < 100 && next == level; i++)
                next = Draw();
        }
        Prefs.SetInt(FakeLevelKey, fake + 1);
        Prefs.SetInt(LevelKey, next);
        SavedKeys.Money.Set(SavedKeys.Money.Get() + endScore);
    }

    private int Draw() => Rng.Global.Range(numOfTutorialLevels + 1, totalNumOfLevels + 1);

    public void NextLevel() => LoadLevel(0);

    public void RestartCurrent() => Scenes.Load(Scenes.ActiveIndex);
}
