namespace NightHaul.Engine;

/// <summary>A component that the mouse wheel scrolls while the pointer is over it; positive scrolls up.</summary>
public interface IScrollHandler
{
    void OnScroll(float wheel);
}
