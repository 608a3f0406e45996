using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace NightHaul.Desktop;

/// <summary>The native window and its OpenGL 3.3 core context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const int PortraitWidth = 540;
    private const int TallestPortrait = 960;

    private SDL_Window* window;
    private SDL_GLContextState* context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        RefreshSize();
    }

    /// <summary>The drawable size in pixels, which is larger than the window's size on dense displays.</summary>
    public Vector2 PixelSize { get; private set; }

    /// <summary>Drawable pixels per window unit.</summary>
    public float PixelDensity { get; private set; } = 1f;

    public bool VSync { get; private set; }

    /// <summary>Opens the window; on failure returns null and says why.</summary>
    public static SdlWindow? Open(string title, DesktopOptions options, out string? failure)
    {
        failure = null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        var display = SDL_GetPrimaryDisplay();
        float scale = SDL_GetDisplayContentScale(display);
        if (!(scale > 0f))
            scale = 1f;
        var (width, height) = InitialSize(display, options, scale);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
        {
            failure = $"no window could be opened ({SDL_GetError()})";
            return null;
        }
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            failure = $"OpenGL 3.3 is not available ({SDL_GetError()})";
            SDL_DestroyWindow(window);
            return null;
        }
        SDL_GL_MakeCurrent(window, context);
        var result = new SdlWindow(window, context);
        // Fixed-rate runs (films, shots) go as fast as they can; the game otherwise follows the display.
        result.VSync = options.FixedFps is null && SDL_GL_SetSwapInterval(1);
        if (options.FixedFps is not null)
            SDL_GL_SetSwapInterval(0);
        SDL_StartTextInput(window);
        return result;
    }

    /// <summary>Window units to open with: the asked drawable size, or portrait 540 wide and as tall as fits.</summary>
    private static (int width, int height) InitialSize(SDL_DisplayID display, DesktopOptions options, float scale)
    {
        if (options.Width is int w && options.Height is int h)
            return (Math.Max(1, (int)MathF.Round(w / scale)), Math.Max(1, (int)MathF.Round(h / scale)));
        SDL_Rect usable;
        int tallest = TallestPortrait;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.h > 0)
            // Leave room for the title bar.
            tallest = Math.Clamp(usable.h - 64, 480, TallestPortrait);
        int height = options.Height ?? tallest;
        int width = options.Width ?? Math.Min(PortraitWidth, height * 9 / 16 + 1);
        return (width, height);
    }

    public GetProcAddress ProcAddress => name => SDL_GL_GetProcAddress(name);

    public delegate nint GetProcAddress(string name);

    public void RefreshSize()
    {
        int w,
            h,
            lw,
            lh;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        SDL_GetWindowSize(window, &lw, &lh);
        PixelSize = new Vector2(Math.Max(1, w), Math.Max(1, h));
        PixelDensity = lw > 0 ? w / (float)lw : 1f;
    }

    /// <summary>Window units (as mouse events give them) to drawable pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new(x * PixelDensity, y * PixelDensity);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        context = null;
        window = null;
    }
}
