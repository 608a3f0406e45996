using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Lays out, draws and hit-tests the interface of one world. Once a frame, after the after-frame calls, it walks
/// the live canvases in sort order, places every rectangle and fills <see cref="DrawList"/>, which the host draws
/// over the world. Pointer happenings are handed to controls at the start of the next frame, against what was
/// drawn, before any update runs.
/// </summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> roots = [];
    private readonly List<UiRect> hits = [];
    private readonly UiPainter painter;
    private GlyphAtlas? atlas;
    private int registrations;

    public UiSystem(World world)
    {
        World = world;
        painter = new UiPainter(DrawList);
    }

    internal World World { get; }

    /// <summary>The interface as drawn this frame, in window pixels.</summary>
    public DrawList2D DrawList { get; } = new();

    /// <summary>Pixels per canvas unit of screen canvases: the canvas fits the window and is centred in it.</summary>
    public float Scale { get; private set; } = 0.5f;

    /// <summary>The window in canvas units, around the canvas centre (y up).</summary>
    public RectF WindowInCanvas { get; private set; }

    internal GlyphAtlas Atlas => atlas ??= new GlyphAtlas();

    internal void Add(Canvas canvas)
    {
        canvas.Registration = registrations++;
        canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Layout(float realDelta)
    {
        Sprites.PublishLoaded();
        Vector2 screen = World.Input.ScreenSize;
        Scale = Math.Max(1e-4f, Math.Min(screen.X / Canvas.ReferenceSize.X, screen.Y / Canvas.ReferenceSize.Y));
        Vector2 window = screen / Scale;
        WindowInCanvas = new RectF(-window.X / 2, -window.Y / 2, window.X, window.Y);
        CollectRoots();
        foreach (var canvas in roots)
            LayoutCanvas(canvas, realDelta);
        Paint();
        if (atlas is { WasReset: true })
        {
            // Glyphs placed before the atlas emptied point at pixels that are gone: draw the frame again.
            atlas.WasReset = false;
            Paint();
        }
        atlas?.Publish();
    }

    private void CollectRoots()
    {
        roots.Clear();
        foreach (var canvas in canvases)
            if (canvas.IsActiveAndEnabled && canvas.Transform.Parent?.Object.GetComponentInParent<Canvas>() is null)
                roots.Add(canvas);
        for (int i = 1; i < roots.Count; i++)
        for (int j = i; j > 0 && CompareCanvases(roots[j], roots[j - 1]) < 0; j--)
            (roots[j], roots[j - 1]) = (roots[j - 1], roots[j]);
    }

    private static int CompareCanvases(Canvas a, Canvas b)
    {
        int order = a.sortOrder.CompareTo(b.sortOrder);
        return order != 0 ? order : TreeOrder.Compare(a, b);
    }

    // ---- layout ----

    private void LayoutCanvas(Canvas canvas, float realDelta)
    {
        var rect = canvas.GetComponent<UiRect>()!;
        canvas.Scale = Scale;
        RectF root =
            canvas.mode == CanvasMode.Screen
                ? new RectF(-Canvas.ReferenceSize.X / 2, -Canvas.ReferenceSize.Y / 2, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y)
                : new RectF(-rect.pivot.X * rect.sizeDelta.X, -rect.pivot.Y * rect.sizeDelta.Y, rect.sizeDelta.X, rect.sizeDelta.Y);
        rect.SetRoot(root, Matrix4x4.Identity, Matrix4x4.Identity);
        RunHooks(canvas.Object, rect, realDelta, arrange: true);
        LayoutChildren(canvas.Object, rect, realDelta);
        RunHooks(canvas.Object, rect, realDelta, arrange: false);
    }

    private void LayoutChildren(SceneObject parent, UiRect parentRect, float realDelta)
    {
        var children = parent.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.ActiveSelf || child.IsDestroyed)
                continue;
            if (child.GetComponent<UiRect>() is not { } rect)
            {
                LayoutChildren(child, parentRect, realDelta);
                continue;
            }
            var components = child.Components;
            for (int c = 0; c < components.Count; c++)
                if (components[c] is UiBehaviour { IsActiveAndEnabled: true } behaviour)
                    behaviour.Measure(rect, rect.fillWindow ? WindowInCanvas : parentRect.Rect);
            rect.Place(rect.fillWindow ? WindowInCanvas : parentRect.Rect);
            RunHooks(child, rect, realDelta, arrange: true);
            LayoutChildren(child, rect, realDelta);
            RunHooks(child, rect, realDelta, arrange: false);
        }
    }

    private static void RunHooks(SceneObject obj, UiRect rect, float realDelta, bool arrange)
    {
        var components = obj.Components;
        for (int c = 0; c < components.Count; c++)
        {
            if (components[c] is not UiBehaviour { IsActiveAndEnabled: true } behaviour)
                continue;
            try
            {
                if (arrange)
                    behaviour.Arrange(rect, realDelta);
                else
                    behaviour.Finish(rect, realDelta);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{behaviour.GetType().Name} layout on {obj.Path}");
            }
        }
    }

    // ---- drawing ----

    private void Paint()
    {
        DrawList.Clear();
        hits.Clear();
        Vector2 screen = World.Input.ScreenSize;
        var toPixel = Matrix4x4.CreateScale(Scale, -Scale, 1) * Matrix4x4.CreateTranslation(screen.X / 2, screen.Y / 2, 0);
        var camera = World.Graphics.MainCamera;
        var ndcToPixel = Matrix4x4.CreateScale(screen.X / 2, -screen.Y / 2, 1) * Matrix4x4.CreateTranslation(screen.X / 2, screen.Y / 2, 0);
        foreach (var canvas in roots)
        {
            var rect = canvas.GetComponent<UiRect>()!;
            if (canvas.mode == CanvasMode.Screen)
                rect.SetRoot(rect.Rect, Matrix4x4.Identity, toPixel);
            else if (camera is not null)
            {
                var world = canvas.Transform.LocalToWorld;
                rect.SetRoot(rect.Rect, world, world * camera.ViewProjection * ndcToPixel);
            }
            else
                continue;
            var state = new PaintState(null, 1f, true, canvas.takesPointer);
            PaintNode(canvas.Object, rect, state, own: true, canvas);
        }
    }

    private readonly record struct PaintState(RectI? Clip, float Alpha, bool Interactable, bool Blocks);

    private void PaintNode(SceneObject obj, UiRect rect, PaintState state, bool own, Canvas canvas)
    {
        if (own)
        {
            if (obj.GetComponent<CanvasGroup>() is { } group)
                state = state with
                {
                    Alpha = state.Alpha * MathX.Clamp01(group.alpha),
                    Interactable = state.Interactable && group.interactable,
                    Blocks = state.Blocks && group.blocksPointer,
                };
            rect.Clip = state.Clip;
            rect.ShownFrame = Time.FrameCount;
            rect.InteractableInTree = state.Interactable;
            rect.Canvas = canvas;
            var mask = obj.GetComponent<Mask>();
            if (state.Alpha > 0f)
                PaintElements(obj, rect, state, mask is { showGraphic: false });
            else
                AddHits(obj, rect, state);
            if (mask is { IsActiveAndEnabled: true })
                state = state with { Clip = Intersect(state.Clip, PixelBounds(rect)) };
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.ActiveSelf || child.IsDestroyed)
                continue;
            if (child.GetComponent<UiRect>() is { } childRect)
            {
                childRect.Compose(rect.ToWorld, rect.ToPixel);
                if (canvas.mode == CanvasMode.World && UiRect.ProjectedW(childRect.ToPixel, Vector2.Zero) <= 0)
                    continue;
                PaintNode(child, childRect, state, own: true, canvas);
            }
            else
                PaintNode(child, rect, state, own: false, canvas);
        }
    }

    private void PaintElements(SceneObject obj, UiRect rect, PaintState state, bool hideGraphic)
    {
        var components = obj.Components;
        for (int c = 0; c < components.Count; c++)
        {
            if (components[c] is not UiElement { IsActiveAndEnabled: true } element)
                continue;
            if (!hideGraphic)
            {
                painter.Begin(rect, state.Alpha);
                try
                {
                    element.Paint(painter, rect);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{element.GetType().Name} drawing on {obj.Path}");
                }
            }
            if (element.raycastTarget && state.Blocks)
                hits.Add(rect);
        }
    }

    private void AddHits(SceneObject obj, UiRect rect, PaintState state)
    {
        var components = obj.Components;
        for (int c = 0; c < components.Count; c++)
            if (components[c] is UiElement { IsActiveAndEnabled: true, raycastTarget: true } && state.Blocks)
                hits.Add(rect);
    }

    private static RectI PixelBounds(UiRect rect)
    {
        RectF r = ScreenRectOfLaidOut(rect);
        int x0 = (int)MathF.Floor(r.X),
            y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.X + r.Width),
            y1 = (int)MathF.Ceiling(r.Y + r.Height);
        return new RectI(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static RectI Intersect(RectI? a, RectI b)
    {
        if (a is not { } c)
            return b;
        int x0 = Math.Max(c.X, b.X),
            y0 = Math.Max(c.Y, b.Y);
        int x1 = Math.Min(c.X + c.Width, b.X + b.Width),
            y1 = Math.Min(c.Y + c.Height, b.Y + b.Height);
        return new RectI(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // ---- finding things on screen ----

    /// <summary>
    /// Where a rectangle was drawn last frame, as its bounds in window pixels (top-left origin). Empty when it was
    /// not drawn.
    /// </summary>
    public RectF ScreenRectOf(UiRect rect) =>
        rect.ShownFrame == Time.FrameCount || rect.ShownFrame == Time.FrameCount - 1 ? ScreenRectOfLaidOut(rect) : default;

    private static RectF ScreenRectOfLaidOut(UiRect rect)
    {
        RectF r = rect.Rect;
        Vector2 a = rect.LocalToPixel(r.Min);
        Vector2 b = rect.LocalToPixel(r.Max);
        Vector2 c = rect.LocalToPixel(new Vector2(r.X, r.Y + r.Height));
        Vector2 d = rect.LocalToPixel(new Vector2(r.X + r.Width, r.Y));
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }

    /// <summary>The top-most element that catches the pointer at a window pixel, as drawn last frame; null for none.</summary>
    public UiRect? HitTest(Vector2 pixel)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            var rect = hits[i];
            if (rect.Live && !rect.IsDestroyed && rect.ContainsPixel(pixel))
                return rect;
        }
        return null;
    }

    /// <summary>Whether a tap at the middle of a rectangle would land on it or on something inside it.</summary>
    public bool IsTappable(UiRect rect)
    {
        RectF r = ScreenRectOf(rect);
        return r.Width > 0 && HitTest(r.Center) is { } hit && hit.Transform.IsChildOf(rect.Transform);
    }
}
