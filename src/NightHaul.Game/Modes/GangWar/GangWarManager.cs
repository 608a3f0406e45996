namespace NightHaul.Game;

/// <summary>The gang-war mode's controller; its behaviour comes with the side modes.</summary>
public partial class GangWarManager : Component
{
    public SceneObject? findTheBossUI;

    public float CalculateDPS(int helpers) => helpers;
}
