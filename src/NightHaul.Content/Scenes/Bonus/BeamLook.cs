using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Shows a beam only while it has length, and its end glow only where it meets something.</summary>
public sealed class BeamLook : Component
{
    public required LaserDetector beam;
    public required SceneObject emitter;
    public required SceneObject end;

    protected override void OnFrame()
    {
        bool lit = beam.dist > 0.05f;
        if (beam.line is { } line)
            line.Enabled = lit;
        end.SetActive(lit);
    }
}
