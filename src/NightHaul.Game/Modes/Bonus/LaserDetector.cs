using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A laser beam along its object's forward axis. While switched on it reaches out until something on
/// <see cref="layer"/> stops it; touching the robber catches him and spends the beam for the rest of the level.
/// A fixed beam blinks on its own rhythm; a carried one is switched by its <see cref="LaserMove"/>.
/// </summary>
public sealed class LaserDetector : Component
{
    public LineRenderer? line;
    public LayerMask layer;

    /// <summary>The glow at the beam's end, kept just short of it.</summary>
    public Transform? point;

    public float offset = 0.2f;
    public float startDelay;
    public float upTime = 1f;
    public float downTime = 1f;

    /// <summary>The beam shines; its own switch, apart from the component's.</summary>
    public bool enabled;

    /// <summary>The beam can still catch; cleared for good once it has.</summary>
    public bool isActive = true;

    /// <summary>The beam's present length.</summary>
    public float dist;

    /// <summary>A <see cref="LaserMove"/> carries the beam and switches it.</summary>
    public bool isMoving;

    /// <summary>Units a second the beam grows and retracts.</summary>
    public const float Speed = 30f;

    public const float MaxLength = 999f;

    protected override void OnStart()
    {
        line ??= GetComponent<LineRenderer>();
        if (!isMoving)
            StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        yield return new WaitSeconds(startDelay);
        while (true)
        {
            enabled = true;
            yield return new WaitSeconds(upTime);
            enabled = false;
            yield return new WaitSeconds(downTime);
        }
    }

    protected override void OnFrame()
    {
        if (enabled && isActive)
        {
            if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, dist, layer, QueryTriggers.Ignore))
            {
                dist = hit.Distance;
                ShowLength();
                if (hit.Collider.Object.Tag == Tags.Player)
                {
                    enabled = false;
                    isActive = false;
                    GlobalEvents.touchedPlayer.Invoke();
                }
                return;
            }
            dist = MathF.Min(dist + Speed * Time.Delta, MaxLength);
        }
        else
            dist = MathF.Max(dist - Speed * Time.Delta, 0f);
        ShowLength();
    }

    private void ShowLength()
    {
        if (line.Exists())
        {
            if (line.PositionCount < 2)
                line.SetPositions([Vector3.Zero, Vector3.Zero]);
            line.useWorldSpace = false;
            line.SetPosition(1, new Vector3(0, 0, dist));
        }
        if (point.Exists())
            point.LocalPosition = new Vector3(0, 0, MathF.Max(0f, dist - offset));
    }
}
