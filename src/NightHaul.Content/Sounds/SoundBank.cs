using NightHaul.Engine;

namespace NightHaul.Content.Sounds;

/// <summary>
/// All of the game's sound, made in code on first use and kept. An effect takes a few milliseconds to make, so the
/// first play of each kind pays for it and start-up pays nothing; the music loops take longer and are made on a
/// worker thread by <see cref="PrepareMusic"/>. Clips never change once made, so one bank serves every scene.
/// </summary>
public sealed class SoundBank
{
    public static SoundBank Shared { get; } = new();

    private readonly Lazy<AudioClip>[] effects;
    private readonly Lazy<Task<AudioClip>>[] music;

    public SoundBank()
    {
        effects = [.. SoundKinds.Names.Select(name => new Lazy<AudioClip>(() => MakeEffect(name)))];
        music = [.. Enum.GetValues<MusicTrack>().Select(track => new Lazy<Task<AudioClip>>(() => Task.Run(() => MakeMusic(track))))];
    }

    /// <summary>The clip of a kind by its name, as the kinds are listed in <see cref="SoundKinds.Names"/>.</summary>
    public AudioClip Effect(string kind) => effects[IndexOf(kind)].Value;

    /// <summary>The clip of a kind by its fixed value.</summary>
    public AudioClip Effect(int kind) =>
        (uint)kind < effects.Length ? effects[kind].Value : throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a sound kind");

    /// <summary>
    /// Makes every effect not yet made on a worker thread, so that not even a first play waits. A kind asked for
    /// meanwhile is made once all the same: whoever comes first makes it and the other waits for it.
    /// </summary>
    public Task PrepareEffects() => Task.Run(() => Array.ForEach(effects, effect => _ = effect.Value));

    /// <summary>How the scene's sound table should play a kind.</summary>
    public static EffectStyle Style(string kind) => EffectTable.Recipes[SoundKinds.Names[IndexOf(kind)]].Style;

    /// <summary>Starts making a music loop on a worker thread, once; later calls return the same task.</summary>
    public Task<AudioClip> PrepareMusic(MusicTrack track) => music[(int)track].Value;

    /// <summary>A music loop, waiting for it to be made when it is not ready yet.</summary>
    public AudioClip Music(MusicTrack track) => PrepareMusic(track).GetAwaiter().GetResult();

    private static int IndexOf(string kind)
    {
        int index = SoundKinds.IndexOf(kind);
        return index >= 0 ? index : throw new ArgumentException($"\"{kind}\" is not a sound kind", nameof(kind));
    }

    private static AudioClip MakeEffect(string kind) =>
        AudioClip.FromSamples(kind, Leveller.Finish(EffectTable.Recipes[kind].Build()), channels: 1, Osc.Rate);

    private static AudioClip MakeMusic(MusicTrack track) =>
        AudioClip.FromSamples(
            track.ToString(),
            track == MusicTrack.Hideout ? HideoutMusic.Build() : HeistMusic.Build(),
            channels: 2,
            Osc.Rate
        );
}
