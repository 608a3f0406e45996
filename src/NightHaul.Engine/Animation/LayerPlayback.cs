namespace NightHaul.Engine;

/// <summary>The running state of one animator layer: what plays, what fades in over it, and the layer's weight.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer)
{
    public AnimatorLayer Layer { get; } = layer;

    public StatePlayback Current { get; } = new();

    /// <summary>The state fading in; meaningful only while <see cref="InTransition"/>.</summary>
    public StatePlayback Next { get; } = new();

    public bool InTransition { get; set; }

    public float Fade { get; set; }

    public float FadeDuration { get; set; }

    public float Weight { get; set; } = layer.DefaultWeight;

    public bool[]? Mask { get; set; }

    public void Reset()
    {
        Current.Start(Layer.DefaultState, 0f);
        InTransition = false;
        Weight = Layer.DefaultWeight;
    }

    public void Play(AnimatorState state, float normalizedTime)
    {
        Current.Start(state, normalizedTime);
        InTransition = false;
    }

    public void BeginFade(AnimatorState state, float seconds, float normalizedTime)
    {
        Next.Start(state, normalizedTime);
        Fade = 0f;
        FadeDuration = seconds;
        InTransition = true;
    }

    public void FinishFade()
    {
        Current.CopyFrom(Next);
        InTransition = false;
    }
}
