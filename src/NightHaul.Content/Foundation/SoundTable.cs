using NightHaul.Content.Sounds;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Foundation;

/// <summary>
/// The sound service's table: every kind the rules play, with the bank's clip and the style the bank gives it, so
/// that a scene's service plays each kind as it was made to sound.
/// </summary>
public static class SoundTable
{
    /// <summary>The music of the hideout and its menus.</summary>
    public const MusicTrack HideoutMusic = MusicTrack.Hideout;

    /// <summary>Starts making every clip on worker threads, so that no scene waits for its sounds.</summary>
    public static void Prepare()
    {
        _ = SoundBank.Shared.PrepareEffects();
        _ = SoundBank.Shared.PrepareMusic(HideoutMusic);
        _ = SoundBank.Shared.PrepareMusic(MusicTrack.Heist);
    }

    /// <summary>One entry per kind, fresh for each scene: an entry carries the running state of its pitch and cooldown.</summary>
    public static SoundController.SoundEffect[] Effects() => [.. Enum.GetValues<SoundController.SoundType>().Select(Effect)];

    public static SoundController.SoundEffect Effect(SoundController.SoundType kind)
    {
        string name = kind.ToString();
        var style = SoundBank.Style(name);
        return new SoundController.SoundEffect
        {
            clip = SoundBank.Shared.Effect(name),
            soundType = kind,
            volume = style.Volume,
            pitch = style.Pitch,
            startPitch = style.StartPitch,
            pitchDelta = style.PitchDelta,
            pitchResetAfterSecond = style.PitchResetAfterSecond,
            minPitch = style.MinPitch,
            maxPitch = style.MaxPitch,
            possiblePitches = [.. style.PossiblePitches],
            useSoundCooldown = style.CooldownSeconds > 0,
            cooldownAfterSoundPlayedInSeconds = style.CooldownSeconds,
        };
    }
}
