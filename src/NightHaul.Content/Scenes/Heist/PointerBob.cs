using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// Hovers over the first of its targets that is still there to be dealt with (a painting not yet taken, a guard
/// still standing) and bobs, so the eye finds it on a busy floor.
/// </summary>
public sealed class PointerBob : Component
{
    public Transform[] targets = [];
    public required Transform model;

    /// <summary>How high over the floor the arrow's tip floats, and how far it bobs.</summary>
    public float height = 3.2f;

    public float bob = 0.35f;

    private float clock;

    protected override void OnAfterFrame()
    {
        clock += Time.Delta;
        if (Current() is { } target)
            Transform.Position = target.Position with { Y = 0f };
        model.LocalPosition = new Vector3(0f, height + bob * MathF.Sin(clock * 5f), 0f);
        model.LocalRotation = QuaternionX.Yaw(clock * 90f);
    }

    private Transform? Current()
    {
        foreach (var t in targets)
        {
            if (!t.Exists() || !t.Object.ActiveInHierarchy)
                continue;
            if (t.GetComponent<Valuable>() is { exported: true })
                continue;
            if (t.GetComponent<EnemyMovement>() is { dead: true })
                continue;
            return t;
        }
        return targets.Length > 0 ? targets[^1] : null;
    }
}
