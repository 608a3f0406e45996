using System.Numerics;

namespace NightHaul.Game;

/// <summary>A shot for the eye only: flies to a moving target and goes back to its pool there; the damage is already done.</summary>
public abstract class Tracer : Component, IPoolable
{
    public float bulletSpeed = 1f;
    public Transform? target;

    /// <summary>How far above the target's feet the tracer aims.</summary>
    protected abstract float AimHeight { get; }

    protected abstract void BackToPool();

    public void Init(Vector3 startPos, Transform t)
    {
        Transform.Position = startPos;
        target = t;
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            BackToPool();
            return;
        }
        var aim = target.Position + new Vector3(0f, AimHeight, 0f);
        Transform.Position = VectorX.MoveTowards(Transform.Position, aim, bulletSpeed * Time.Delta);
        var rest = aim - Transform.Position;
        if (rest != Vector3.Zero)
            Transform.Rotation = QuaternionX.LookRotation(Vector3.Normalize(rest));
        if (rest.Length() <= 0.2f)
            BackToPool();
    }

    public void onExitPool() { }

    public void onEnterPool() => Object.SetActive(false);
}
