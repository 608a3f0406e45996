namespace NightHaul.Engine;

/// <summary>One playing clip as the main thread sees it: where it is in game time, and the mixer slot it sounds in.</summary>
internal sealed class Voice
{
    public AudioClip? Clip;

    /// <summary>Seconds into the clip.</summary>
    public double Position;

    /// <summary>The one-shot volume; 1 for a source's own clip.</summary>
    public float Volume = 1f;

    public bool Active;

    /// <summary>
    /// Started or moved during this frame: the frame's time had passed before that, so the voice does not move on
    /// until the next frame, and the device begins it exactly where it was put.
    /// </summary>
    public bool Fresh;

    /// <summary>Changes at every start or jump, so the audio thread knows to begin again from <see cref="Position"/>.</summary>
    public long Serial;

    /// <summary>The mixer slot, or -1 when every slot is taken and the voice plays unheard.</summary>
    public int Slot = -1;
}
