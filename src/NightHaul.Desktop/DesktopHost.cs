using System.Diagnostics;
using NightHaul.Engine;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace NightHaul.Desktop;

/// <summary>Runs a game in a native window until the window closes.</summary>
public static class DesktopHost
{
    /// <summary>Opens the window, runs the game and returns the process exit code (1 when no window can be had).</summary>
    public static int Run(GameSetup setup, DesktopOptions? options = null)
    {
        options ??= new DesktopOptions();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            return Fail(setup, $"no display is available ({SDL_GetError()})");
        try
        {
            using var window = SdlWindow.Open(setup.Title, options, out string? failure);
            if (window is null)
                return Fail(setup, failure!);
            var gl = GL.GetApi(name => window.ProcAddress(name));
            if (!HasOpenGl33(gl))
                return Fail(setup, "OpenGL 3.3 is not available");
            Renderer renderer;
            try
            {
                renderer = new Renderer(gl);
            }
            catch (InvalidOperationException e)
            {
                return Fail(setup, $"the graphics driver refused the shaders ({e.Message})");
            }
            using (renderer)
                RunLoop(setup, options, window, renderer);
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>Tells the player something before or without a game window: on the console, and in a message box where one can be shown.</summary>
    public static unsafe void ShowMessage(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {message}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null);
    }

    private static int Fail(GameSetup setup, string why)
    {
        Console.Error.WriteLine($"{setup.Title}: {why}");
        return 1;
    }

    private static bool HasOpenGl33(GL gl)
    {
        gl.GetInteger(GetPName.MajorVersion, out int major);
        gl.GetInteger(GetPName.MinorVersion, out int minor);
        return major > 3 || (major == 3 && minor >= 3);
    }

    private static void RunLoop(GameSetup setup, DesktopOptions options, SdlWindow window, Renderer renderer)
    {
        var world = setup.CreateWorld();
        world.Input.ScreenSize = window.PixelSize;
        using var audio = AudioOutput.TryOpen(world.Audio);
        var pump = new InputPump(window);
        var frame = new WindowFrame(renderer);
        long last = Stopwatch.GetTimestamp();
        bool focused = true,
            paused = false;
        while (true)
        {
            long started = Stopwatch.GetTimestamp();
            // A scene may hand over to a new world (a restart); the host follows whichever is current.
            world = World.Current ?? world;
            if (audio is not null)
                audio.Mixer = world.Audio;
            if (!pump.Pump(world.Input))
                return;
            float delta = options.FixedFps is int fps and > 0 ? 1f / fps : (float)Stopwatch.GetElapsedTime(last, started).TotalSeconds;
            last = started;
            if (pump.Focused != focused)
                world.NotifyApplicationFocus(focused = pump.Focused);
            if (pump.Minimised != paused)
                world.NotifyApplicationPause(paused = pump.Minimised);
            // Minimised, the game stands still, as an app in the background does; it only keeps its events flowing.
            if (!paused)
            {
                world.Step(delta);
                DrawFrame(world, window, renderer);
            }
            frame.Milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (options.AfterFrame is { } after && !after(world, frame))
                return;
            Pace(options, window, pump.Minimised, started);
        }
    }

    private static void DrawFrame(World world, SdlWindow window, Renderer renderer)
    {
        try
        {
            renderer.Draw(world, (int)window.PixelSize.X, (int)window.PixelSize.Y);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Exception(e, "drawing the frame");
        }
        window.Swap();
    }

    /// <summary>
    /// Waits out the rest of the game's target frame. With vsync the swap normally does the waiting, so a little is
    /// left in hand to not miss the display's beat; some displays (a virtual one) report vsync but never wait.
    /// </summary>
    private static void Pace(DesktopOptions options, SdlWindow window, bool minimised, long started)
    {
        if (options.FixedFps is not null)
            return;
        int rate = Time.TargetFrameRate > 0 ? Time.TargetFrameRate : 60;
        double margin = window.VSync && !minimised ? 0.002 : 0.0;
        double left = 1.0 / rate - margin - Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (left > 0)
            SDL_DelayPrecise((ulong)(left * 1e9));
    }
}
