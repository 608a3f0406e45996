using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Playtest.Bot;

/// <summary>
/// The bot's only way to act on the game: a finger on the screen, queued into the same input the window fills, so
/// whatever it touches goes through the same hit tests as a person's touch. Positions are screen pixels from the
/// top-left corner.
/// </summary>
internal sealed class Finger(InputState input, int id = 0)
{
    /// <summary>Taps made so far, for the monkey's report.</summary>
    public int Taps { get; private set; }

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>Presses and lifts within one frame: the game sees a tap.</summary>
    public void Tap(Vector2 at)
    {
        if (IsDown)
            Lift();
        Press(at);
        Lift();
        Taps++;
    }

    /// <summary>Puts the finger down, as at the start of a drag or a hold.</summary>
    public void Press(Vector2 at)
    {
        if (IsDown)
            Lift();
        Queue(PointerPhase.Down, at);
        IsDown = true;
    }

    /// <summary>Moves the finger while it is down; the joystick follows a held finger.</summary>
    public void MoveTo(Vector2 at)
    {
        if (IsDown)
            Queue(PointerPhase.Move, at);
    }

    public void Lift()
    {
        if (!IsDown)
            return;
        Queue(PointerPhase.Up, Position);
        IsDown = false;
    }

    private void Queue(PointerPhase phase, Vector2 at)
    {
        Position = at;
        input.QueuePointer(new PointerEvent(id, phase, at));
    }
}
