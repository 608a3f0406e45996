using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Puts the real camera on its object where the best live <see cref="VirtualCamera"/> is, each frame in the camera
/// step. When another virtual camera takes over, the view eases from where it was to the new one over
/// <see cref="blendTime"/> seconds of game time. The shake of the camera in charge is added on top, so clearing its
/// amplitude puts the view back exactly on its pose.
/// </summary>
public sealed class CameraBrain : Component
{
    /// <summary>Seconds of an ease from one virtual camera to the next; 0 cuts.</summary>
    public float blendTime = 1.5f;

    /// <summary>Sideways and upward reach of the shake per unit of amplitude, in world units.</summary>
    private const float ShakeReach = 0.15f;

    /// <summary>Tilt and roll of the shake per unit of amplitude, in degrees.</summary>
    private const float ShakeTilt = 0.6f;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private float fieldOfView;
    private Vector3 fromPosition;
    private Quaternion fromRotation;
    private float fromFieldOfView;
    private float blendElapsed;
    private float noiseClock;

    /// <summary>The virtual camera that has the view.</summary>
    public VirtualCamera? Active { get; private set; }

    public bool IsBlending { get; private set; }

    protected override void OnEnable()
    {
        Active = null;
        IsBlending = false;
        if (Object.World is { } world)
            CameraRigs.Of(world).Add(this);
    }

    protected override void OnDisable()
    {
        if (Object.World is { } world)
            CameraRigs.Of(world).Remove(this);
    }

    internal void UpdateView(float delta, VirtualCamera? best)
    {
        if (best is null)
            return;
        if (best != Active)
            TakeOver(best);
        Vector3 goalPosition = best.Position;
        Quaternion goalRotation = best.Rotation;
        float goalFieldOfView = best.fieldOfView;
        if (IsBlending)
        {
            blendElapsed += MathF.Max(0f, delta);
            float t = blendTime > 0f ? MathX.Clamp01(blendElapsed / blendTime) : 1f;
            float eased = t * t * (3f - 2f * t);
            position = Vector3.Lerp(fromPosition, goalPosition, eased);
            rotation = Quaternion.Slerp(fromRotation, goalRotation, eased);
            fieldOfView = MathX.LerpUnclamped(fromFieldOfView, goalFieldOfView, eased);
            IsBlending = t < 1f;
        }
        else
        {
            position = goalPosition;
            rotation = goalRotation;
            fieldOfView = goalFieldOfView;
        }
        Place(best, delta);
    }

    /// <summary>The first camera is taken at once; a later one is eased to from the view as it stands.</summary>
    private void TakeOver(VirtualCamera next)
    {
        IsBlending = Active is not null && blendTime > 0f;
        fromPosition = position;
        fromRotation = rotation;
        fromFieldOfView = fieldOfView;
        blendElapsed = 0f;
        Active = next;
    }

    private void Place(VirtualCamera source, float delta)
    {
        Vector3 shakenPosition = position;
        Quaternion shakenRotation = rotation;
        float amplitude = source.noiseAmplitude;
        if (amplitude != 0f && float.IsFinite(amplitude))
        {
            noiseClock += MathF.Max(0f, delta) * MathF.Max(0f, source.noiseFrequency);
            Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
            Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
            shakenPosition += (right * Wobble(noiseClock, 0f) + up * Wobble(noiseClock, 1.7f)) * (amplitude * ShakeReach);
            shakenRotation =
                rotation
                * QuaternionX.Euler(Wobble(noiseClock, 3.1f) * amplitude * ShakeTilt, 0f, Wobble(noiseClock, 4.3f) * amplitude * ShakeTilt);
        }
        Transform.SetPositionAndRotation(shakenPosition, shakenRotation);
        if (GetComponent<Camera>() is { } camera)
            camera.fieldOfView = fieldOfView;
    }

    /// <summary>Smooth noise in about [-1, 1] from sines of unrelated frequencies; the seed shifts its phase.</summary>
    private static float Wobble(float t, float seed) =>
        0.5f * MathF.Sin((t * 7.1f + seed) * MathF.Tau)
        + 0.3f * MathF.Sin((t * 12.7f + seed * 2.3f) * MathF.Tau)
        + 0.2f * MathF.Sin((t * 19.3f + seed * 3.7f) * MathF.Tau);
}
