namespace NightHaul.Game;

public sealed partial class SoundController
{
    /// <summary>Which filter sweeps the music can make.</summary>
    public enum MusicFilter
    {
        None = 0,
        LowPass = 1,
        HighPass = 2,
        Both = 3,
    }
}
