namespace NightHaul.Engine;

/// <summary>The audio thread's own state of one slot: its place in the clip, its last gain and its filters' memory.</summary>
internal struct VoiceRender
{
    public long Serial;
    public double Position;
    public float Gain;
    public bool Ended;
    public StereoFilter Low;
    public StereoFilter High;
}
