using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The scene's sound service: music with optional filter sweeps, and a fixed pool of effect sources on which any
/// part of the game plays a sound kind. Gunshots and helper orders are throttled so fights never flood the pool.
/// </summary>
public sealed partial class SoundController : Component
{
    public const int PoolSize = 30;

    public SoundEffect[] soundEffects = [];
    public AudioClip[] musicClips = [];
    public MusicFilter musicFilter;
    public float musicVolume = 1f;
    public bool autoNext;
    public bool autoPlay;
    public bool randomMusic;

    public AudioSource? _musicSource;
    public HighPassFilter? _highPassFilter;
    public LowPassFilter? _lowPassFilter;
    public AudioSource[] _effectSources = [];
    public int _currentMusic;
    public bool canPlayGunshot = true;
    public bool canPlayOkay = true;

    /// <summary>Runs first, so every other first frame finds the service ready.</summary>
    protected override int FirstFrameRank => -100;

    protected override void OnStart()
    {
        GlobalRef.soundController = this;
        var music = Object.AddChild("Music Source");
        _musicSource = music.Add(new AudioSource { loop = musicClips.Length == 1 });
        // A component can be switched off only once it is on its object: the filters start off after being added.
        if (musicFilter is MusicFilter.HighPass or MusicFilter.Both)
            (_highPassFilter = music.Add(new HighPassFilter())).Enabled = false;
        if (musicFilter is MusicFilter.LowPass or MusicFilter.Both)
            (_lowPassFilter = music.Add(new LowPassFilter())).Enabled = false;
        if (musicClips.Length == 1 && autoNext)
        {
            Log.Warning("Auto next has been disabled, because there is only one music clip");
            autoNext = false;
        }
        _effectSources = new AudioSource[PoolSize];
        for (int i = 0; i < PoolSize; i++)
            _effectSources[i] = Object.AddChild("Effect Source").Add(new AudioSource());
        if (autoPlay)
            PlayMusic(0);
    }

    protected override void OnFrame()
    {
        if (autoNext && _musicSource is { IsPlaying: false })
            PlayMusic(0);
    }

    public void PlayMusic(int clip)
    {
        if (musicClips.Length == 0 || _musicSource is null)
            return;
        int index =
            randomMusic ? Rng.Global.Range(0, musicClips.Length)
            : autoNext ? _currentMusic
            : clip;
        _musicSource.clip = musicClips[index];
        _musicSource.volume = musicVolume;
        _musicSource.Play();
        if (autoNext)
            _currentMusic = (_currentMusic + 1) % musicClips.Length;
    }

    public void StopMusic() => _musicSource?.Stop();

    /// <summary>
    /// Plays a sound kind on a free effect source and returns the source's index; 0 when effects are switched off,
    /// -1 when nothing played (every source busy, no entry of that kind, a throttle or a cooldown).
    /// </summary>
    public int PlaySoundEffect(
        SoundType soundType,
        bool randomPitch = false,
        bool proggresivePitch = false,
        bool randomPitchFixedValues = false,
        float pitch = 0f
    )
    {
        if (SavedKeys.UsingSound.Get() == 0)
            return 0;
        if (!PassesThrottle(soundType))
            return -1;
        int index = Array.FindIndex(_effectSources, s => !s.IsPlaying);
        var effect = Array.Find(soundEffects, e => e.soundType == soundType);
        if (index < 0 || effect is null)
            return -1;
        var source = _effectSources[index];
        source.clip = effect.clips.Count > 0 ? effect.clips[Rng.Global.Range(0, effect.clips.Count)] : effect.clip;
        source.pitch =
            pitch != 0f ? pitch
            : randomPitch ? Rng.Global.Range(effect.minPitch, effect.maxPitch)
            : randomPitchFixedValues && effect.possiblePitches.Count > 0
                ? effect.possiblePitches[Rng.Global.Range(0, effect.possiblePitches.Count)]
            : effect.pitch;
        if (proggresivePitch)
            StepProgressivePitch(effect, source);
        if (effect.useSoundCooldown)
        {
            if (effect.cooldownRoutine is { IsDone: false })
                return -1;
            effect.cooldownRoutine = StartRoutine(Cooldown(effect));
        }
        source.volume = effect.volume;
        source.Play();
        return index;
    }

    public void StopPlaying(int index)
    {
        if (index >= 0 && index < _effectSources.Length)
            _effectSources[index].Stop();
    }

    public void stopPlayingAll()
    {
        foreach (var source in _effectSources)
            source.Stop();
    }

    public void SwitchMusicFilter(bool activateFilter)
    {
        if (musicFilter is MusicFilter.None or MusicFilter.Both)
        {
            Log.Warning("Music Filter: None or Both is selected");
            return;
        }
        SwitchMusicFilter(activateFilter, musicFilter);
    }

    public void SwitchMusicFilter(bool activateFilter, MusicFilter filter)
    {
        if (filter == MusicFilter.LowPass && _lowPassFilter is { } low)
            StartRoutine(activateFilter ? Sweep(low, 10000f, 300f, c => c < 301f, true) : Sweep(low, 300f, 10000f, c => c > 9999f, false));
        else if (filter == MusicFilter.HighPass && _highPassFilter is { } high)
            StartRoutine(activateFilter ? Sweep(high, 10f, 2000f, c => c >= 1990f, true) : Sweep(high, 2000f, 10f, c => c < 11f, false));
    }

    public void ResetSoundEffect(SoundType soundType)
    {
        foreach (var effect in soundEffects)
            if (effect.soundType == soundType)
                effect.startPitch = 0.7f;
    }

    /// <summary>Arms the throttle of gunshots and orders even when nothing ends up playing.</summary>
    private bool PassesThrottle(SoundType soundType)
    {
        if (soundType == SoundType.GiveOrder)
        {
            if (!canPlayOkay)
                return false;
            StartRoutine(Throttle(v => canPlayOkay = v, 0.1f));
        }
        else if (soundType == SoundType.Shoot)
        {
            if (!canPlayGunshot)
                return false;
            StartRoutine(Throttle(v => canPlayGunshot = v, 0.05f));
        }
        return true;
    }

    private void StepProgressivePitch(SoundEffect effect, AudioSource source)
    {
        if (effect.currPitch == 0f)
            effect.currPitch = effect.startPitch;
        source.pitch = effect.currPitch;
        effect.currPitch += effect.pitchDelta;
        if (effect.pitchResetAfterSecond == 0f)
            return;
        StopRoutine(effect.resetRoutine);
        effect.resetRoutine = StartRoutine(ResetPitchLater(effect));
    }

    private static IEnumerator Throttle(Action<bool> set, float seconds)
    {
        set(false);
        yield return new WaitSeconds(seconds);
        set(true);
    }

    private static IEnumerator ResetPitchLater(SoundEffect effect)
    {
        float waited = 0f;
        while (waited < effect.pitchResetAfterSecond)
        {
            yield return null;
            waited += Time.Delta;
        }
        effect.currPitch = effect.startPitch;
    }

    private static IEnumerator Cooldown(SoundEffect effect)
    {
        yield return new WaitSeconds(effect.cooldownAfterSoundPlayedInSeconds);
        effect.cooldownRoutine = null;
    }

    /// <summary>
    /// Moves a filter's cutoff over frames. Switching on enables the filter first and leaves it on; switching off
    /// sweeps with the filter as it is and turns it off at the end, so a filter that was off never sounds.
    /// </summary>
    private static IEnumerator Sweep(AudioFilter filter, float from, float to, Func<float, bool> done, bool switchingOn)
    {
        float velocity = 0f;
        filter.cutoffFrequency = from;
        if (switchingOn)
            filter.Enabled = true;
        while (!done(filter.cutoffFrequency))
        {
            yield return null;
            filter.cutoffFrequency = MathX.SmoothDamp(filter.cutoffFrequency, to, ref velocity, 0.3f, Time.Delta);
        }
        if (!switchingOn)
            filter.Enabled = false;
    }
}
