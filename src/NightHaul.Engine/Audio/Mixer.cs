namespace NightHaul.Engine;

/// <summary>
/// Mixes every playing source; "is playing" follows game time, so it holds without a device.
/// </summary>
/// <remarks>
/// Two threads meet here. The main thread calls <see cref="Update"/> once a frame: sources move on in game time,
/// voices that ended are let go, and a description of every slot is published. The sound device calls
/// <see cref="Read"/> on its own thread: it copies the latest description under a lock held only for that copy,
/// then resamples, filters and sums the voices without allocating, and limits the sum softly so it never clips.
/// Each slot's place in its clip is the audio thread's own; the main thread only says where to begin, when a voice
/// starts or jumps, so a late frame never makes the sound stutter.
/// </remarks>
public sealed class Mixer
{
    /// <summary>How many voices can sound at once; more play on unheard and end on time.</summary>
    public const int MaxVoices = 96;

    // The limiter leaves a sum below this level untouched, and holds louder moments down to it.
    private const float LimiterKnee = 0.8f;

    // How much of the limiter's hold survives each sample: about a tenth of a second to let go after a loud moment.
    private const float LimiterRelease = 0.99979f;

    private readonly List<AudioSource> sources = [];
    private readonly Stack<int> freeSlots = new(Enumerable.Range(0, MaxVoices).Reverse());
    private readonly Stack<Voice> spareVoices = new();
    private readonly VoiceParams[] staging = new VoiceParams[MaxVoices];
    private readonly VoiceParams[] published = new VoiceParams[MaxVoices];
    private readonly VoiceParams[] mixing = new VoiceParams[MaxVoices];
    private readonly VoiceRender[] render = new VoiceRender[MaxVoices];
    private readonly Lock gate = new();
    private long serials;
    private float limiterLevel;

    /// <summary>The rate of the samples that <see cref="Read"/> produces.</summary>
    public int SampleRate { get; } = 48000;

    /// <summary>Voices that have a slot, and so are heard.</summary>
    public int AudibleVoices => MaxVoices - freeSlots.Count;

    /// <summary>Moves every source on by a frame (scaled seconds; real seconds for those that ignore the time scale).</summary>
    public void Update(float delta)
    {
        float real = Time.UnscaledDelta;
        foreach (var source in sources)
            source.Advance(delta, real);
        Publish();
    }

    /// <summary>
    /// Fills the buffer with the next frames of the mix, left and right interleaved. Called by the sound device's
    /// thread (one thread at a time); never allocates, and takes the lock only to copy what the last frame published.
    /// </summary>
    public void Read(Span<float> interleavedStereo)
    {
        lock (gate)
            published.CopyTo(mixing, 0);
        interleavedStereo.Clear();
        int frames = interleavedStereo.Length / 2;
        for (int slot = 0; slot < MaxVoices; slot++)
        {
            ref var voice = ref mixing[slot];
            if (voice.Clip is null)
                continue;
            ref var state = ref render[slot];
            if (state.Serial != voice.Serial)
                Begin(ref state, in voice);
            if (state.Ended || voice.Step <= 0f)
                continue;
            Tune(ref state, in voice);
            MixVoice(ref state, in voice, interleavedStereo, frames);
        }
        Limit(interleavedStereo);
    }

    // A peak limiter on both channels together: the level it follows jumps up at once and falls back slowly, and the
    // gain keeps the sum at the knee, so loud moments get quieter rather than distorted. The soft clip after it only
    // catches what no sum should produce.
    private void Limit(Span<float> interleavedStereo)
    {
        float level = limiterLevel;
        for (int i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            float left = interleavedStereo[i];
            float right = interleavedStereo[i + 1];
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            level = float.IsFinite(peak) ? MathF.Max(peak, level * LimiterRelease) : level;
            float gain = level > LimiterKnee ? LimiterKnee / level : 1f;
            interleavedStereo[i] = SoftLimit(left * gain);
            interleavedStereo[i + 1] = SoftLimit(right * gain);
        }
        limiterLevel = level;
    }

    /// <summary>Full scale is never reached: small values pass untouched, large ones are bent smoothly below 1.</summary>
    internal static float SoftLimit(float x)
    {
        if (!float.IsFinite(x))
            return float.IsNaN(x) ? 0f : MathF.Sign(x) * 0.999f;
        float size = MathF.Abs(x);
        if (size <= LimiterKnee)
            return x;
        float bent = LimiterKnee + (1f - LimiterKnee) * MathF.Tanh((size - LimiterKnee) / (1f - LimiterKnee));
        return MathF.Sign(x) * MathF.Min(bent, 0.999f);
    }

    internal void StopAll()
    {
        foreach (var source in sources.ToArray())
            source.Stop();
        sources.Clear();
        Publish();
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>Starts a voice at a place in a clip, taking a slot if it has none and one is free.</summary>
    internal void Start(Voice voice, AudioClip clip, double position)
    {
        voice.Clip = clip;
        voice.Position = position;
        voice.Active = true;
        voice.Fresh = true;
        voice.Serial = ++serials;
        if (voice.Slot < 0 && freeSlots.TryPop(out int slot))
            voice.Slot = slot;
    }

    /// <summary>Makes the audio thread begin again from the voice's position.</summary>
    internal void Jump(Voice voice)
    {
        voice.Serial = ++serials;
        voice.Fresh = true;
    }

    internal void Release(Voice voice)
    {
        if (voice.Slot >= 0)
            freeSlots.Push(voice.Slot);
        voice.Slot = -1;
        voice.Active = false;
        voice.Clip = null;
    }

    internal Voice Rent() => spareVoices.TryPop(out var voice) ? voice : new Voice();

    internal void Return(Voice voice)
    {
        Release(voice);
        voice.Volume = 1f;
        voice.Position = 0;
        spareVoices.Push(voice);
    }

    private void Publish()
    {
        Array.Clear(staging);
        foreach (var source in sources)
            source.Publish(staging, SampleRate);
        lock (gate)
            staging.CopyTo(published, 0);
    }

    private static void Begin(ref VoiceRender state, in VoiceParams voice)
    {
        state = default;
        state.Serial = voice.Serial;
        state.Position = voice.StartFrame;
        state.Gain = voice.Gain;
    }

    private void Tune(ref VoiceRender state, in VoiceParams voice)
    {
        state.Low.Follow(in voice.Low, lowPass: true, SampleRate);
        state.High.Follow(in voice.High, lowPass: false, SampleRate);
    }

    // Reads the clip at fractional places (linear interpolation), so any pitch and any clip rate come out at ours;
    // the gain glides from last buffer's to this one's so volume changes do not click.
    private static void MixVoice(ref VoiceRender state, in VoiceParams voice, Span<float> output, int frames)
    {
        var clip = voice.Clip!;
        float[] data = clip.Data;
        int length = clip.Frames;
        bool stereo = clip.Channels == 2;
        double position = state.Position;
        float gainFrom = state.Gain;
        float gainStep = frames > 0 ? (voice.Gain - gainFrom) / frames : 0f;
        for (int i = 0; i < frames; i++)
        {
            if (position >= length)
            {
                if (!voice.Loop || length == 0)
                {
                    state.Ended = true;
                    break;
                }
                position %= length;
            }
            int at = (int)position;
            float fraction = (float)(position - at);
            int next =
                at + 1 < length ? at + 1
                : voice.Loop ? 0
                : at;
            float left,
                right;
            if (stereo)
            {
                left = data[2 * at] + (data[2 * next] - data[2 * at]) * fraction;
                right = data[2 * at + 1] + (data[2 * next + 1] - data[2 * at + 1]) * fraction;
            }
            else
                left = right = data[at] + (data[next] - data[at]) * fraction;
            if (voice.Low.On)
                state.Low.Process(ref left, ref right);
            if (voice.High.On)
                state.High.Process(ref left, ref right);
            float gain = gainFrom + gainStep * (i + 1);
            output[2 * i] += left * gain;
            output[2 * i + 1] += right * gain;
            position += voice.Step;
        }
        state.Position = position;
        state.Gain = voice.Gain;
    }
}
