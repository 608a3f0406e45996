using System.Numerics;

namespace NightHaul.Content.Tests.Kit;

/// <summary>A fresh world with a full-size screen canvas, stepped until the icons have arrived.</summary>
internal sealed class KitScreen
{
    public KitScreen()
        : this(EmptyWorld()) { }

    /// <summary>Adds a canvas to a world that is already running.</summary>
    public KitScreen(World world)
    {
        World = world;
        Root = new SceneObject("Canvas");
        Root.Add(new Canvas());
        World.Spawn(Root);
    }

    public World World { get; }

    private static World EmptyWorld()
    {
        var world = World.Create(new SceneCatalog().Add(0, "Empty", () => []));
        world.Start(0);
        world.Input.ScreenSize = Canvas.ReferenceSize;
        return world;
    }

    public SceneObject Root { get; }

    /// <summary>Places a piece in the middle of the canvas.</summary>
    public UiRect Add(Component piece)
    {
        var rect = NightHaul.Content.Kit.RootOf(piece);
        rect.Transform.SetParent(Root.Transform);
        return rect;
    }

    /// <summary>Steps until every icon has arrived (they are drawn on other threads), then long enough for motions to end.</summary>
    public void Settle()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        World.StepFrames(1);
        while (Sprites.Pending > 0 && clock.Elapsed.TotalSeconds < 20)
            Task.Delay(5).Wait();
        World.StepFrames(40);
    }

    public RectF ScreenRect(UiRect rect) => World.Ui.ScreenRectOf(rect);

    public void Tap(UiRect rect) => Tap(ScreenRect(rect).Center);

    public void Tap(Vector2 at)
    {
        World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, at));
        World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, at));
        World.StepFrames(1);
    }
}
