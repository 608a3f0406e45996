namespace NightHaul.Engine;

/// <summary>
/// Plays a clip from its object, through the filters on the same object. Whether it is playing follows game time
/// (real time with <see cref="ignoreTimeScale"/>), so a clip that is not looped stops at its end with no sound
/// device at all. A disabled or inactive source stops.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;

    /// <summary>0 to 1.</summary>
    public float volume = 1f;

    /// <summary>Playback speed and pitch together: 2 is an octave up and twice as fast. 0 to 3.</summary>
    public float pitch = 1f;

    public bool loop;

    /// <summary>Starts <see cref="clip"/> as the source goes live.</summary>
    public bool playOnAwake;

    /// <summary>Silences the source while it goes on playing.</summary>
    public bool mute;

    /// <summary>Keeps playing while game time is stopped, as music does when the game is paused.</summary>
    public bool ignoreTimeScale;

    private readonly Voice main = new();
    private readonly List<Voice> shots = [];
    private Mixer? mixer;
    private bool paused;

    /// <summary>True from <see cref="Play"/> or <see cref="PlayOneShot"/> until the sound ends, is stopped or paused.</summary>
    public bool IsPlaying => !paused && (main.Active || shots.Count > 0);

    /// <summary>Seconds into <see cref="clip"/>; setting it jumps there.</summary>
    public float Time
    {
        get => (float)main.Position;
        set
        {
            float length = main.Clip?.Length ?? clip?.Length ?? 0f;
            main.Position = float.IsFinite(value) ? Math.Clamp(value, 0f, length) : 0f;
            if (main.Active)
                mixer?.Jump(main);
        }
    }

    /// <summary>Plays <see cref="clip"/> from the start (or from a <see cref="Time"/> set while stopped).</summary>
    public void Play()
    {
        if (clip is null || mixer is null)
            return;
        double from = main.Active ? 0 : main.Position;
        paused = false;
        mixer.Start(main, clip, from);
    }

    /// <summary>Stops the clip and every one-shot, and goes back to the start.</summary>
    public void Stop()
    {
        paused = false;
        main.Position = 0;
        mixer?.Release(main);
        foreach (var shot in shots)
            mixer?.Return(shot);
        shots.Clear();
    }

    /// <summary>Holds everything this source plays where it is, until <see cref="UnPause"/>.</summary>
    public void Pause() => paused = main.Active || shots.Count > 0;

    public void UnPause() => paused = false;

    /// <summary>Plays a clip over whatever this source plays, at this source's volume times volumeScale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || mixer is null)
            return;
        var shot = mixer.Rent();
        shot.Volume = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        mixer.Start(shot, oneShot, 0);
        shots.Add(shot);
        paused = false;
    }

    protected override void OnEnable()
    {
        mixer = Object.World?.Audio;
        mixer?.Add(this);
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        mixer?.Remove(this);
        mixer = null;
    }

    /// <summary>Moves the playing voices on by this frame's time, and stops those that reached their end.</summary>
    internal void Advance(float scaledDelta, float realDelta)
    {
        if (paused || AudioListener.Paused)
            return;
        double seconds = (ignoreTimeScale ? realDelta : scaledDelta) * Pitch;
        if (main.Active && !Move(main, seconds, loop))
            mixer!.Release(main);
        for (int i = shots.Count - 1; i >= 0; i--)
            if (!Move(shots[i], seconds, looped: false))
            {
                mixer!.Return(shots[i]);
                shots.RemoveAt(i);
            }
    }

    /// <summary>Tells the audio thread what each voice of this source should sound like now.</summary>
    internal void Publish(VoiceParams[] slots, int sampleRate)
    {
        bool running = !paused && !AudioListener.Paused && (ignoreTimeScale || NightHaul.Engine.Time.Scale > 0f);
        float gain = mute ? 0f : Math.Clamp(volume, 0f, 1f) * AudioListener.Volume;
        var low = FilterSetting.Of(Object.GetComponent<LowPassFilter>());
        var high = FilterSetting.Of(Object.GetComponent<HighPassFilter>());
        Describe(main, loop);
        foreach (var shot in shots)
            Describe(shot, looped: false);

        void Describe(Voice voice, bool looped)
        {
            if (!voice.Active || voice.Slot < 0)
                return;
            var clipOfVoice = voice.Clip!;
            ref var slot = ref slots[voice.Slot];
            slot.Clip = clipOfVoice;
            slot.Serial = voice.Serial;
            slot.StartFrame = voice.Position * clipOfVoice.SampleRate;
            slot.Step = running ? Pitch * clipOfVoice.SampleRate / sampleRate : 0f;
            slot.Gain = gain * voice.Volume;
            slot.Loop = looped;
            slot.Low = low;
            slot.High = high;
        }
    }

    private float Pitch => float.IsFinite(pitch) ? Math.Clamp(pitch, 0f, 3f) : 1f;

    /// <summary>False when a voice that does not loop has reached its end.</summary>
    private static bool Move(Voice voice, double seconds, bool looped)
    {
        if (voice.Fresh)
        {
            voice.Fresh = false;
            return true;
        }
        double length = voice.Clip!.Length;
        voice.Position += seconds;
        if (voice.Position < length)
            return true;
        if (!looped || length <= 0)
        {
            voice.Position = 0;
            return false;
        }
        voice.Position %= length;
        return true;
    }
}
