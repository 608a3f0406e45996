namespace NightHaul.Engine;

/// <summary>The per-frame operations a component type overrides, found once per type.</summary>
[Flags]
internal enum LifeCycle
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
}
