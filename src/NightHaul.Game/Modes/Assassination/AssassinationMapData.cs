namespace NightHaul.Game;

/// <summary>A level's record as the mission's levels were first authored: its root and a countdown it never runs.</summary>
public sealed class AssassinationMapData
{
    public SceneObject? map;
    public float alarmTime;
}
