using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>Keeps the game camera on the robber as he moves up the map, within the map's length.</summary>
public sealed class VaultCamera : Component
{
    public Transform? target;

    /// <summary>The nearest and farthest points it looks at, so the map's south wall sits low and its north wall high.</summary>
    public float minZ = 5.5f;

    public float maxZ = float.PositiveInfinity;

    /// <summary>How far short of the map's north wall the camera stops.</summary>
    public float northMargin = 8f;

    /// <summary>The camera's place relative to the point it looks at.</summary>
    public Vector3 offset;

    /// <summary>How far ahead of the robber the camera looks, so more of what is coming shows.</summary>
    public float lead = 3.5f;

    private float z = float.NaN;

    protected override void OnAfterFrame()
    {
        if (target is null || !target.Exists())
            return;
        if (
            float.IsPositiveInfinity(maxZ)
            && Engine.Scenes.FindWithTag(Game.Tags.Level)?.Transform.Find(WalkSurface.Name)?.Object.GetComponent<BoxCollider>() is { } plane
        )
            maxZ = plane.size.Z - northMargin;
        float goal = Math.Clamp(target.Position.Z + lead, minZ, Math.Max(minZ, maxZ));
        z = float.IsNaN(z) ? goal : MathX.Lerp(z, goal, MathX.Clamp01(6f * Time.UnscaledDelta));
        Transform.Position = new Vector3(0, 0, z) + offset;
    }
}
