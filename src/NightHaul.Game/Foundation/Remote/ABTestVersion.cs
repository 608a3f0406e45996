namespace NightHaul.Game;

/// <summary>The authored variant of the campaign's map flow.</summary>
public enum ABTestVersion
{
    /// <summary>Towns of five buildings with the side modes; after the last map the counter wraps to map 0.</summary>
    withMapsAndGameModes = 1,

    /// <summary>Maps without the side modes; the counter also wraps to map 0.</summary>
    mapWithoutSide = 4,
}
