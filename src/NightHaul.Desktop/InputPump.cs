/*
 * Translates SDL events into the engine's pointer, wheel, key and text input. The host loop calls
 * Pump before it steps the world, then reads Focused and Minimised to pass changes on. Pump drains
 * the SDL queue through Handle, which passes touches to HandleFinger. The held mouse button and
 * the finger table outlive a call, so a press in one frame can be matched with its release in a
 * later one.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using NightHaul.Engine;
using SDL;
using static SDL.SDL3;

namespace NightHaul.Desktop;

/// <summary>
/// Moves the window's events into the world's input queue. The mouse is pointer 0 and behaves as a finger: it is
/// only seen while its left button is held. Real touches are pointers 1 and up. Positions are drawable pixels.
/// </summary>
internal sealed unsafe class InputPump(SdlWindow window)
{
    /// <summary>
    /// SDL finger id to pointer id; an entry lasts from finger down until up, cancel or ReleaseAll.
    /// </summary>
    private readonly Dictionary<ulong, int> fingers = [];
    private InputState input = new();
    private bool mouseHeld;

    /// <summary>The window's minimised state; the game is paused while it holds, as an app sent to the background is.</summary>
    public bool Minimised { get; private set; }

    /// <summary>Whether the window has the keyboard focus.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>Takes every waiting event into the given input; returns false once the window should close.</summary>
    public bool Pump(InputState into)
    {
        // Kept in a field because the handlers queue into it, and the host may pass another
        // world's input after a restart.
        input = into;
        input.ScreenSize = window.PixelSize;
        bool open = true;
        SDL_Event e;
        // The non-short-circuit &= keeps draining after a close request, and no later event can
        // turn the false back into true.
        while (SDL_PollEvent(&e))
            open &= Handle(e);
        return open;
    }

    private bool Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            // The button or finger may be lifted while another window has the focus, so whatever
            // is held is let go now.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Focused = false;
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Focused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.RefreshSize();
                input.ScreenSize = window.PixelSize;
                break;
            // SDL also reports touches as mouse events; without the FromTouch test a finger would
            // press pointer 0 besides its own pointer.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !FromTouch(e.button.which):
                mouseHeld = true;
                input.QueuePointer(new PointerEvent(0, PointerPhase.Down, window.ToPixels(e.button.x, e.button.y)));
                break;
            // With mouseHeld already cleared by ReleaseAll, the late physical release queues no
            // second Up.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT && mouseHeld:
                mouseHeld = false;
                input.QueuePointer(new PointerEvent(0, PointerPhase.Up, window.ToPixels(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mouseHeld && !FromTouch(e.motion.which):
                input.QueuePointer(new PointerEvent(0, PointerPhase.Move, window.ToPixels(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float y = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                input.QueueWheel(y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, (SDL_EventType)e.type);
                break;
            // The repeat test guards key down only; releases pass, and keys that map to Key.None
            // are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.From(e.key.scancode) is var key and not Key.None)
                    input.QueueKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Marshal.PtrToStringUTF8((IntPtr)e.text.text) is { Length: > 0 } text)
                    input.QueueText(text);
                break;
        }
        return true;
    }

    private static bool FromTouch(SDL_MouseID which) => which == SDL_TOUCH_MOUSEID;

    private void HandleFinger(in SDL_TouchFingerEvent finger, SDL_EventType type)
    {
        ulong key = (ulong)finger.fingerID;
        // SDL gives touch positions as fractions of the window, so x 0.5 in a window 1080 pixels
        // wide becomes 540.
        Vector2 at = new(finger.x * window.PixelSize.X, finger.y * window.PixelSize.Y);
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // Takes the lowest free id: if 1 and 3 are held, the new finger becomes 2.
            int id = 1;
            while (fingers.ContainsValue(id))
                id++;
            fingers[key] = id;
            input.QueuePointer(new PointerEvent(id, PointerPhase.Down, at));
            return;
        }
        // A finger forgotten by ReleaseAll is ignored until it touches down again.
        if (!fingers.TryGetValue(key, out int pointer))
            return;
        if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            input.QueuePointer(new PointerEvent(pointer, PointerPhase.Move, at));
            return;
        }
        fingers.Remove(key);
        var phase = type == SDL_EventType.SDL_EVENT_FINGER_CANCELED ? PointerPhase.Cancel : PointerPhase.Up;
        input.QueuePointer(new PointerEvent(pointer, phase, at));
    }

    /// <summary>
    /// Clears the local state together with the engine's, so that a drag in progress needs a fresh
    /// press to go on.
    /// </summary>
    private void ReleaseAll()
    {
        mouseHeld = false;
        fingers.Clear();
        input.ReleaseAll();
    }
}
