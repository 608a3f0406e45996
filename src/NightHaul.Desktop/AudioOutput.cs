using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using NightHaul.Engine;
using SDL;
using static SDL.SDL3;

namespace NightHaul.Desktop;

/// <summary>
/// Feeds the engine's mixer to the default playback device: float32 stereo, pulled on the device's own thread.
/// Without a device the game runs silent; the mixer keeps game time either way.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;

    private volatile Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private float[] buffer = new float[4096];

    private AudioOutput(Mixer mixer, int sampleRate)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = sampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(self));
    }

    /// <summary>The mixer the device plays; a restarted game hands over its new one.</summary>
    public Mixer Mixer
    {
        get => mixer;
        set => mixer = value;
    }

    /// <summary>Opens the device, or returns null (and the game stays silent) when there is none.</summary>
    public static AudioOutput? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var output = new AudioOutput(mixer, SampleRate(mixer));
        if (output.stream is null)
        {
            output.Dispose();
            return null;
        }
        SDL_ResumeAudioStreamDevice(output.stream);
        return output;
    }

    private static int SampleRate(Mixer mixer) => mixer.SampleRate;

    /// <summary>The one place the mixer is read from.</summary>
    private static void Mix(Mixer mixer, Span<float> interleavedStereo) => mixer.Read(interleavedStereo);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(user).Target is not AudioOutput output)
            return;
        int floats = additional / sizeof(float) / Channels * Channels;
        if (output.buffer.Length < floats)
            output.buffer = new float[floats];
        var span = output.buffer.AsSpan(0, floats);
        try
        {
            Mix(output.mixer, span);
        }
        catch (Exception e)
        {
            // A fault in the mixer must not take down the device thread; play silence instead.
            span.Clear();
            Log.Exception(e, "audio mixing");
        }
        fixed (float* data = span)
            SDL_PutAudioStreamData(stream, (IntPtr)data, floats * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (self.IsAllocated)
            self.Free();
    }
}
