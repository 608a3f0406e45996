namespace NightHaul.Game;

public partial class HideoutManager
{
    /// <summary>A building's entry on the town map: the key of its name.</summary>
    public sealed class LevelInfo
    {
        public string nameKEY = "";
    }
}
