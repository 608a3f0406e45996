namespace NightHaul.Game;

/// <summary>Linear remapping between intervals.</summary>
public static class IntervalShift
{
    /// <summary>Maps a value from min1..max1 to min2..max2, extrapolating outside; the first bounds must differ.</summary>
    public static float Shift(float val, float min1, float max1, float min2, float max2) =>
        (val - min1) * ((max2 - min2) / (max1 - min1)) + min2;
}
