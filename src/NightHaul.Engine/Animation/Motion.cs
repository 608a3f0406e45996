namespace NightHaul.Engine;

/// <summary>What an animator state plays: a clip, or a blend tree of clips.</summary>
public abstract class Motion
{
    private protected Motion() { }

    /// <summary>Every clip this motion can play, for binding.</summary>
    internal abstract IEnumerable<AnimationClip> Clips { get; }
}
