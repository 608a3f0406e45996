namespace NightHaul.Engine;

/// <summary>
/// An interface component that takes part in layout. The interface walks its canvases top-down once per frame
/// after the after-frame calls; these run on real time, so they go on at time scale 0.
/// </summary>
public abstract class UiBehaviour : Component
{
    /// <summary>Before the own rectangle is placed in its parent's: a chance to change the own size.</summary>
    internal virtual void Measure(UiRect rect, RectF parent) { }

    /// <summary>After the own rectangle is placed and before the children are.</summary>
    internal virtual void Arrange(UiRect rect, float realDelta) { }

    /// <summary>After all children are placed.</summary>
    internal virtual void Finish(UiRect rect, float realDelta) { }
}
