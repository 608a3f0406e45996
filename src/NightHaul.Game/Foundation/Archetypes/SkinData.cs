namespace NightHaul.Game;

/// <summary>An authored skin: hit points, their growth per card level, and its stat bonuses.</summary>
public sealed class SkinData
{
    public float baseHP;
    public float HP_increase_per_level;
    public List<BonusStat> stats = [];
}
