using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Playtest.Bot;

/// <summary>
/// What every bot does with its one finger: taps a button where it is drawn, and holds the joystick to walk the robber
/// along a navigation path to a point. It reads the scene to decide and touches the game only through the finger.
/// </summary>
internal sealed class Hand(World world)
{
    private const float ReplanSeconds = 0.25f;

    private readonly NavPath path = new();
    private Vector3 plannedGoal = new(float.NaN);
    private double sincePlan = double.MaxValue;
    private Vector2 stickCentre;

    public Finger Finger { get; } = new(world.Input);

    /// <summary>The point of the path the last walk headed for: the next corner, or the goal itself.</summary>
    public Vector3 Aim { get; private set; }

    /// <summary>True when a button of this name is drawn and would take a touch at its centre.</summary>
    public bool CanTap(string name) => Area(name) is not null;

    /// <summary>Taps the named button at its centre if a touch there would reach it; false otherwise.</summary>
    public bool Tap(string name) => Scenes.Find(name)?.GetComponent<UiRect>() is { } rect && Tap(rect);

    /// <summary>Taps a drawn element at its centre if a touch there would reach it: for buttons that share a name.</summary>
    public bool Tap(UiRect rect)
    {
        if (Reachable(world, rect) is not { } area)
            return false;
        Finger.Tap(area.Center);
        return true;
    }

    /// <summary>
    /// Walks <paramref name="walker"/> toward <paramref name="goal"/> along the navigation, keeping the joystick held;
    /// true once it is within <paramref name="within"/> on the ground plane, with the finger lifted.
    /// </summary>
    public bool WalkTo(Transform walker, Vector3 goal, float within = 0.6f)
    {
        var here = walker.Position;
        if (Flat(goal - here).Length() <= within)
        {
            Release();
            return true;
        }
        sincePlan += Time.Delta;
        if (sincePlan >= ReplanSeconds || Flat(goal - plannedGoal).Length() > 0.5f)
        {
            if (!NavSurface.CalculatePath(here, goal, path))
                path.Clear();
            plannedGoal = goal;
            sincePlan = 0;
        }
        Aim = NextCorner(here, goal);
        Push(Aim);
        return false;
    }

    /// <summary>Holds the joystick pushed fully from the robber's screen position toward a world point.</summary>
    public void Push(Vector3 toward, Transform? from = null)
    {
        if (world.Graphics.MainCamera is not { } camera)
            return;
        var origin = from?.Position ?? (Scenes.FindWithTag("Player")?.Transform.Position ?? toward);
        var a = camera.WorldToScreen(origin);
        var b = camera.WorldToScreen(toward);
        var way = new Vector2(b.X - a.X, b.Y - a.Y);
        if (!Finger.IsDown)
        {
            stickCentre = StickPlace;
            Finger.Press(stickCentre);
            return;
        }
        float reach = world.Input.ScreenSize.X * 0.2f;
        Finger.MoveTo(stickCentre + (way.Length() > 1e-3f ? Vector2.Normalize(way) * reach : Vector2.Zero));
    }

    public void Release() => Finger.Lift();

    /// <summary>What a push of the joystick would land on: the joystick itself, or whatever lies over its place.</summary>
    public UiRect? AtStick() => world.Ui.HitTest(StickPlace);

    private Vector2 StickPlace => world.Input.ScreenSize * new Vector2(0.5f, 0.78f);

    private Vector3 NextCorner(Vector3 here, Vector3 goal)
    {
        foreach (var corner in path.Corners)
            if (Flat(corner - here).Length() > 0.4f)
                return corner;
        return goal;
    }

    private RectF? Area(string name) => Scenes.Find(name)?.GetComponent<UiRect>() is { } rect ? Reachable(world, rect) : null;

    /// <summary>Where an element is drawn, when a touch at its centre would reach it (nothing lies over it).</summary>
    public static RectF? Reachable(World world, UiRect rect)
    {
        var area = world.Ui.ScreenRectOf(rect);
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        var hit = world.Ui.HitTest(area.Center);
        return hit is not null && (hit == rect || hit.Transform.IsChildOf(rect.Transform)) ? area : null;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
