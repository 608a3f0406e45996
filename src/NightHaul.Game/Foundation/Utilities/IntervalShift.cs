namespace NightHaul.Game;

/// <summary>Linear remapping between intervals.</summary>
public static class IntervalShift
{
    /// <summary>
    /// Maps a value from min1..max1 to min2..max2, extrapolating outside. An empty first interval (a bar over no
    /// items at all) has no ratio to map by: it gives min2 rather than a figure that is not a number.
    /// </summary>
    public static float Shift(float val, float min1, float max1, float min2, float max2) =>
        max1 == min1 ? min2 : (val - min1) * ((max2 - min2) / (max1 - min1)) + min2;
}
