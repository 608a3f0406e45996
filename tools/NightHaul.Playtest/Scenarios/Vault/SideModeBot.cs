using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>
/// What a player does in any vault whatever its rules: reads the explanation through, takes the revive when it is
/// offered, and leaves the result window for the hideout. The mode's own play is <see cref="Play"/>.
/// </summary>
internal abstract class SideModeBot(int scene) : ILevelBot
{
    private const float ReadSeconds = 2.5f;

    private int framesSinceTap = 99;
    private float resultSeconds;
    private bool revivedTapped;

    protected Hand? hand;

    public bool? Won { get; private set; }
    public int Deaths { get; private set; }
    public string Why { get; protected set; } = "";

    /// <summary>Between frames: false once the run is over (back in the hideout) or the bot is stuck.</summary>
    public bool Next(World world)
    {
        hand ??= new Hand(world);
        framesSinceTap++;
        if (Scenes.ActiveIndex != scene)
            return Won is null ? Stop("the vault was left without a result") : false;
        var manager = Scenes.FindComponent<BonusManager>();
        if (manager is null)
            return Stop("there is no bonus manager");
        if (manager.explanation is { ActiveSelf: true })
            return TapOnce(SideModeScreen.ContinueButton);
        if (manager.endScreen is { ActiveSelf: true })
        {
            Won ??= ResultWon(manager);
            hand.Release();
            // A player reads the result before collecting.
            resultSeconds += Time.Delta;
            return resultSeconds < ReadSeconds || TapOnce(MissionResult.ContinueName);
        }
        if (manager.reviveAdWindow is { ActiveSelf: true })
        {
            hand.Release();
            if (!revivedTapped && hand.CanTap(SideModeScreen.ReviveButton))
            {
                revivedTapped = hand.Tap(SideModeScreen.ReviveButton);
                Deaths++;
            }
            return true;
        }
        if (manager.ended || manager.isInPauseMode || !manager.startCount)
        {
            Why =
                $"waiting: ended {manager.ended}, paused {manager.isInPauseMode}, started {manager.startCount}, explanation {manager.explanation?.ActiveSelf} index {manager.explanationIndex} startGame {manager.startGame} scale {Time.Scale} t {Time.Elapsed:0.0} timer {manager.timer:0.0}";
            hand.Release();
            return true;
        }
        return Play(world, manager);
    }

    /// <summary>Whether the result window shows a win.</summary>
    private static bool ResultWon(BonusManager manager) =>
        manager.endScreen?.GetComponentInChildren<GameOverManager>(includeInactive: true)?.completedGameObj is { ActiveSelf: true };

    protected abstract bool Play(World world, BonusManager manager);

    private bool TapOnce(string button)
    {
        if (framesSinceTap < 20)
            return true;
        if (hand!.Tap(button))
            framesSinceTap = 0;
        return true;
    }

    protected bool Stop(string why)
    {
        Why = why;
        hand?.Release();
        return false;
    }
}
