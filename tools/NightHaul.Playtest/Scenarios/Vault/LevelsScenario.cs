using NightHaul.Engine;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>What a side mode's bot tells the levels it plays: whether it won, how often it fell, and why it stopped.</summary>
internal interface ILevelBot
{
    /// <summary>Between frames: false once the run is over or the bot is stuck.</summary>
    bool Next(World world);

    /// <summary>Null until the result shows.</summary>
    bool? Won { get; }

    int Deaths { get; }
    string Why { get; }
}

/// <summary>
/// Plays each level of a side mode in turn (or the one <c>--level</c> names) from a profile prepared to open on it,
/// trying each up to the attempts a player is allowed, and wins when every level is won.
/// </summary>
internal abstract class LevelsScenario : IScenario
{
    public const int MaxAttempts = 8;

    /// <summary>Game seconds one attempt may take; an attempt still going after them is stuck.</summary>
    protected virtual double MaxSecondsPerRun => 120;

    public abstract string Name { get; }

    protected abstract int Scene { get; }

    protected abstract int LevelCount { get; }

    /// <summary>Writes the saved values that make the mode's next visit open on a level, for an attempt counted from 1.</summary>
    protected abstract void Prepare(int level, int attempt);

    /// <summary>The bot for an attempt, counted from 1.</summary>
    protected abstract ILevelBot Bot(int attempt);

    public PlayReport Play(PlaytestContext playtest)
    {
        var levels = playtest.Options.Level is { } only ? [only] : Enumerable.Range(0, LevelCount).ToList();
        var attempts = new List<int>();
        double seconds = 0;
        int errors = 0,
            deaths = 0;
        foreach (int level in levels)
        {
            if (level < 0 || level >= LevelCount)
                return new PlayReport(false, seconds, attempts, 0, deaths, errors, playtest.Fail($"there is no level {level}", Name, 0));
            bool won = false;
            int tries = 0;
            while (!won && tries < MaxAttempts)
            {
                tries++;
                int attempt = tries;
                var bot = Bot(attempt);
                var run = Playthrough.Run(playtest, bot.Next, MaxSecondsPerRun, Scene, () => Prepare(level, attempt));
                seconds += run.GameSeconds;
                errors += run.Errors;
                deaths += bot.Deaths;
                if (run.Errors > 0 || run.Reason is not null && bot.Won is null)
                    return new PlayReport(
                        false,
                        seconds,
                        [.. attempts, tries],
                        0,
                        deaths,
                        errors,
                        playtest.Fail(run.Reason ?? bot.Why, run.Scene, seconds)
                    );
                won = bot.Won == true;
                playtest.Progress(
                    $"play: {Name} level {level + 1}, attempt {tries}: {(won ? "won" : "lost")} after {run.GameSeconds:0} s"
                        + (won ? "" : $" ({run.Reason ?? bot.Why})")
                );
            }
            attempts.Add(tries);
            if (!won)
                return new PlayReport(
                    false,
                    seconds,
                    attempts,
                    0,
                    deaths,
                    errors,
                    playtest.Fail($"level {level + 1} was not won in {MaxAttempts} attempts", Name, seconds)
                );
        }
        return new PlayReport(true, seconds, attempts, 0, deaths, errors);
    }
}

/// <summary>The bonus vault: the bot takes every item of each map before the countdown, past the guards.</summary>
internal sealed class VaultScenario : LevelsScenario
{
    public override string Name => "vault";

    protected override int Scene => Content.Scenes.BonusVaultScene.BuildIndex;

    protected override int LevelCount => Content.Scenes.VaultMaps.All.Count;

    protected override void Prepare(int level, int attempt) => Game.SideModeKeys.BonusMap.Set(level - 1);

    protected override ILevelBot Bot(int attempt) => new VaultBot(attempt);
}

/// <summary>The laser vault: the bot crosses each level's beams to its safe.</summary>
internal sealed class LaserScenario : LevelsScenario
{
    public override string Name => "lasers";

    protected override int Scene => Content.Scenes.LaserVaultScene.BuildIndex;

    protected override int LevelCount => Content.Scenes.LaserLevels.All.Count;

    protected override void Prepare(int level, int attempt) => Game.SideModeKeys.LaserLevel.Set(level);

    protected override ILevelBot Bot(int attempt) => new LaserBot();
}
