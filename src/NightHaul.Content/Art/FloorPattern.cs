namespace NightHaul.Content.Art;

/// <summary>The patterns a floor can be laid in.</summary>
public enum FloorPattern
{
    Parquet,
    Checker,
    Marble,
    Carpet,
    Tiles,
    Planks,
    Herringbone,
}
