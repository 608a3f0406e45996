namespace NightHaul.Game;

/// <summary>The map's record that outlives scenes: which side mission was opened last, and the town of the last map refresh.</summary>
public sealed class MapManager : Component
{
    /// <summary>Never set; readers find the record by its tag.</summary>
    public static MapManager? Instance;

    public int activeMissionIndex;
    public int gangWarIndex;

    protected override void OnCreate()
    {
        if (Scenes.FindAllWithTag(Tags.MapManager).Count > 1)
        {
            Object.Destroy();
            return;
        }
        Object.KeepAcrossScenes();
    }
}
