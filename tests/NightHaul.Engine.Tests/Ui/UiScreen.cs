using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

/// <summary>A fresh world with one screen canvas, and taps that go through the host's input queue.</summary>
internal sealed class UiScreen
{
    public UiScreen(float width = 540, float height = 960)
    {
        World = TestWorld.Create();
        World.Input.ScreenSize = new Vector2(width, height);
        Root = new SceneObject("Canvas");
        Canvas = Root.Add(new Canvas());
        World.Spawn(Root);
    }

    public World World { get; }

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    public UiRect Add(string name, UiRect rect, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, (parent ?? Root).Transform);
        return obj.Add(rect);
    }

    /// <summary>A button with an image, its clicks counted into the returned box.</summary>
    public (Button button, int[] clicks) AddButton(string name, UiRect rect, SceneObject? parent = null)
    {
        var r = Add(name, rect, parent);
        r.Object.Add(new Image());
        var button = r.Object.Add(new Button());
        int[] clicks = [0];
        button.onClick.AddListener(() => clicks[0]++);
        return (button, clicks);
    }

    /// <summary>A 600 × 800 scroll view in the middle of the canvas, its content a band across the top.</summary>
    public (UiRect view, UiRect content, ScrollView scroll) AddScrollView(float contentHeight, bool inertia)
    {
        var view = Add("view", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(600, 800)));
        view.Object.Add(new Image());
        var content = Add("content", UiRect.TopBand(contentHeight), view.Object);
        var scroll = view.Object.Add(new ScrollView { content = content, inertia = inertia });
        return (view, content, scroll);
    }

    public void Step(int frames = 1) => World.StepFrames(frames);

    public RectF ScreenRect(UiRect rect) => World.Ui.ScreenRectOf(rect);

    public void Tap(Vector2 pixel, int id = 0)
    {
        World.Input.QueuePointer(new PointerEvent(id, PointerPhase.Down, pixel));
        World.Input.QueuePointer(new PointerEvent(id, PointerPhase.Up, pixel));
    }

    public void Pointer(PointerPhase phase, Vector2 pixel, int id = 0) => World.Input.QueuePointer(new PointerEvent(id, phase, pixel));

    /// <summary>Drags in a few moves within one frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int id = 0, bool release = true)
    {
        Pointer(PointerPhase.Down, from, id);
        for (int i = 1; i <= 4; i++)
            Pointer(PointerPhase.Move, Vector2.Lerp(from, to, i / 4f), id);
        if (release)
            Pointer(PointerPhase.Up, to, id);
    }
}
