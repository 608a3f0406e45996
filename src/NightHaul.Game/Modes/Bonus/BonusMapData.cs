namespace NightHaul.Game;

/// <summary>One side-mode map: its root object and the seconds of its countdown.</summary>
public sealed class BonusMapData
{
    public SceneObject? map;
    public float alarmTime = 60f;
}
