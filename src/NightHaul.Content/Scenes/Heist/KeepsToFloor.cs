using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// Holds the robber at his height over the floor. Crowded by enemies and helpers, the push that keeps bodies apart
/// can lift him onto their shoulders; in a heist he never leaves the floor.
/// </summary>
public sealed class KeepsToFloor : Component
{
    public required Rigidbody body;

    /// <summary>The height of his origin: feet on the floor.</summary>
    public float height;

    protected override void OnAfterFrame()
    {
        var at = body.Position;
        if (MathF.Abs(at.Y - height) < 1e-4f)
            return;
        body.Position = at with { Y = height };
        Transform.Position = Transform.Position with { Y = height };
    }
}
