namespace NightHaul.Engine;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The pointer was taken away (the window lost focus): it ends without a tap.</summary>
    Cancel,
}
