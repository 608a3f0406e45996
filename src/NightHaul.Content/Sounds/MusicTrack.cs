namespace NightHaul.Content.Sounds;

/// <summary>The game's two music loops.</summary>
public enum MusicTrack
{
    /// <summary>Calm and warm, for the hideout and its menus.</summary>
    Hideout,

    /// <summary>Tense and driving, for the buildings being robbed.</summary>
    Heist,
}
