using NightHaul.Content.Sounds;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Foundation;

/// <summary>
/// Hands a music loop to the scene's sound service once it has been made, and starts it, so a scene opens at once
/// rather than waiting for its music; on later visits the loop is ready and plays from the first frame.
/// </summary>
public sealed class MusicWhenReady : Component
{
    public required SoundController soundController;
    public MusicTrack track = SoundTable.HideoutMusic;

    private Task<AudioClip>? making;

    protected override void OnStart() => making = SoundBank.Shared.PrepareMusic(track);

    protected override void OnFrame()
    {
        if (making is not { IsCompleted: true } || soundController._musicSource is not { } source)
            return;
        var clip = making.Result;
        making = null;
        soundController.musicClips = [clip];
        source.loop = true;
        soundController.PlayMusic(0);
    }
}
