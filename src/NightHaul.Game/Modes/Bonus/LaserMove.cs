using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// Carries a beam back and forth between two local positions. The beam shines only while it travels and is dark
/// while it waits at either end, so the gap it leaves has a rhythm the player can learn.
/// </summary>
public sealed class LaserMove : Component
{
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 currentTarget;
    public float moveSpeed = 2f;
    public float totalWaitTime = 1f;
    public float currentWaitTime;
    public LaserDetector? laserDetector;
    public bool isWaiting;

    /// <summary>How close to an end counts as arrived.</summary>
    public const float ArriveDistance = 0.1f;

    protected override void OnStart()
    {
        laserDetector ??= GetComponent<LaserDetector>();
        if (laserDetector.Exists())
        {
            laserDetector.isMoving = true;
            laserDetector.enabled = true;
        }
        isWaiting = true;
        currentWaitTime = totalWaitTime;
        currentTarget = endPosition;
    }

    protected override void OnFrame()
    {
        if (currentWaitTime < totalWaitTime)
        {
            currentWaitTime += Time.Delta;
            return;
        }
        if (isWaiting)
        {
            Switch(true);
            isWaiting = false;
        }
        Transform.LocalPosition = VectorX.MoveTowards(Transform.LocalPosition, currentTarget, moveSpeed * Time.Delta);
        if (Vector3.Distance(Transform.LocalPosition, currentTarget) >= ArriveDistance)
            return;
        Transform.LocalPosition = currentTarget;
        Switch(false);
        isWaiting = true;
        currentWaitTime = 0f;
        currentTarget = currentTarget == endPosition ? startPosition : endPosition;
    }

    private void Switch(bool on)
    {
        if (laserDetector.Exists())
            laserDetector.enabled = on;
    }
}
