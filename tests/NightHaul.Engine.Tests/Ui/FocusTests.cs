/*
 * Checks that input dropped in the middle of a press leaves the button released and unclicked.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

public class FocusTests
{
    [Fact]
    public void LosingFocusMidPressEndsThePressWithoutATap()
    {
        var screen = new UiScreen();
        var (button, clicks) = screen.AddButton("b", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 200)));
        screen.Step();
        var centre = screen.ScreenRect(button.GetComponent<UiRect>()!).Center;
        screen.Pointer(PointerPhase.Down, centre);
        screen.Step();
        Assert.True(button.IsPressed);

        // No Up event is ever sent, so the press can only end through this call, and clicks[0]
        // must stay 0.
        screen.World.Input.ReleaseAll();
        screen.Step(2);
        Assert.False(button.IsPressed);
        Assert.Equal(0, clicks[0]);
        Assert.False(screen.World.Input.PointerHeld);
    }
}
