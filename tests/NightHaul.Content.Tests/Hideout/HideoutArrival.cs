using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Hideout;

/// <summary>
/// Plays a visit's start as a player does: closes the new-items popup and declines the rating question when they
/// come, until the hideout hands over control.
/// </summary>
internal static class HideoutArrival
{
    public static HideoutManager Arrive(Room room, float seconds = 20f)
    {
        var manager = room.Find<HideoutManager>();
        Assert.True(
            room.Host.World.StepUntil(
                () =>
                {
                    if (!manager.Ready)
                        foreach (string answer in (string[])["Button GREAT", HideoutScreens.RateLaterName])
                            if (Engine.Scenes.Find(answer) is { ActiveInHierarchy: true } button)
                                room.Tap(button.GetComponentInChildren<Button>()!);
                    return manager.Ready;
                },
                seconds
            ),
            "the hideout never handed over control"
        );
        // The windows answered finish closing.
        room.Wait(0.5f);
        return manager;
    }
}
