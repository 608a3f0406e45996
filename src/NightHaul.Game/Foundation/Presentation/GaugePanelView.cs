using System.Numerics;

namespace NightHaul.Game;

/// <summary>The gauge's needle, turned between two angles the short way round.</summary>
public sealed class GaugePanelView : Component
{
    public required UiRect indicator;
    public Vector2 minMaxAngle;

    public void SetData(Vector2 angles) => minMaxAngle = angles;

    public void UpdateRotationBasedOnFactor(float factor) =>
        indicator.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, NeedleAngle(minMaxAngle, factor) * MathX.Deg2Rad);

    /// <summary>The first angle plus a share of the shortest signed turn to the second.</summary>
    public static float NeedleAngle(Vector2 angles, float factor) =>
        angles.X + MathX.Clamp01(factor) * MathX.DeltaAngle(angles.X, angles.Y);
}
