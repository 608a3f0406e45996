using NightHaul.Content;
using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios.Heist;

/// <summary>
/// One building (<c>--level N</c>, map N, 0 by default) played from a profile that fits it: the tutorial done, the
/// map reached, and a crew big enough for its statues. The bot plays heists of it until one clears the building,
/// starting the heist again after each result, up to <see cref="MaxAttempts"/> attempts.
/// </summary>
internal sealed class HeistScenario : IScenario
{
    public const int MaxAttempts = 8;

    /// <summary>Game seconds one attempt may take; an attempt still going after them is stuck.</summary>
    public const double SecondsPerAttempt = 300;

    public string Name => "heist";

    public PlayReport Play(PlaytestContext playtest)
    {
        int map = playtest.Options.Level ?? 0;
        if (map < 0 || map >= SceneIndex.BuildingCount)
        {
            string reason = $"there is no building {map}; there are 0 to {SceneIndex.BuildingCount - 1}";
            return new PlayReport(false, 0, [], 0, 0, 0, playtest.Fail(reason, "(none)", 0));
        }
        var run = new Attempts(playtest, map);
        var played = Playthrough.Run(playtest, run.Next, SecondsPerAttempt * MaxAttempts, SceneIndex.Heist, () => Prepare(map));
        var report = new PlayReport(run.Won, played.GameSeconds, [run.Attempt], run.HelpersLost, run.Deaths, played.Errors);
        if (!played.Succeeded)
            return report with { Won = false, Failure = playtest.Fail(played) };
        if (!run.Won)
            return report with { Failure = playtest.Fail(run.Why, played.Scene, played.GameSeconds) };
        return report;
    }

    /// <summary>Helpers the profile hires for a building: enough for the heaviest statue, more later on.</summary>
    public static int CrewFor(int map) => 3 + map / 3;

    /// <summary>
    /// The alarm level the profile has bought by a building: a longer clock for the longer buildings, and one level
    /// more for each of the first lost attempts, bought with what their escapes brought home.
    /// </summary>
    public static int AlarmFor(int map, int attempt = 1) => 2 + map / 3 + Math.Clamp(attempt - 1, 0, MostAlarmBoughtOnRetries);

    private const int MostAlarmBoughtOnRetries = 3;

    /// <summary>
    /// The card level a campaign player has brought the robber's outfit and the helpers to by a building, from the
    /// cards and money of the buildings before it.
    /// </summary>
    public static int CardLevelFor(int map) => 1 + map / 2;

    /// <summary>
    /// The profile the building is played from, written before the first scene is built and again before each
    /// attempt: a player who lost a heist revives or re-hires in the hideout before the next one, so a lost attempt
    /// never leaves the next one weaker. The crew, the guns and the outfit are the strongest a campaign player has
    /// unlocked by the map and brought to its card level.
    /// </summary>
    public static void Prepare(int map, int attempt = 1)
    {
        CombatKeys.Tutorial.Set(1);
        HeistKeys.Map.Set(map);
        SavedKeys.Map_Fake.Set(map);
        string level = CardLevelFor(map).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var crew = Strongest(HelperTable.Rows.Select(r => (r.health, r.unlock)), map).Take(CrewFor(map)).ToHashSet();
        CombatKeys.HelperAvailable.Set(Slots(i => crew.Contains(i) ? "1" : "0"));
        CombatKeys.HelperLevels.Set(Slots(i => crew.Contains(i) ? level : "0"));
        SavedKeys.Helpers.Set(crew.Count);
        int gun = Strongest(GunTable.Rows.Select(r => (r.damage * r.rate, r.unlock)), map).First();
        SavedKeys.Equipped_gun.Set(gun);
        CombatKeys.GunLevels.Set(Slots(i => i == gun ? level : "0"));
        CombatKeys.HelperGuns.Set(Slots(_ => gun.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        int outfit = Strongest(SkinTable.Rows.Select(r => (r.health, r.unlock)), map).First();
        SavedKeys.Equipped_skin.Set(outfit);
        CombatKeys.SkinLevels.Set(Slots(i => i == outfit ? level : "0"));
        HeistKeys.Alarm.Set(AlarmFor(map, attempt));
        HeistKeys.AlarmFake.Set(AlarmFor(map, attempt));
    }

    private static string Slots(Func<int, string> entry) => CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(entry));

    /// <summary>The slots of a card family unlocked by a map, strongest first.</summary>
    private static IEnumerable<int> Strongest(IEnumerable<(float strength, int unlock)> rows, int map) =>
        rows.Select((r, slot) => (r, slot)).Where(e => e.r.unlock <= map).OrderByDescending(e => e.r.strength).Select(e => e.slot);

    /// <summary>Heists of the building one after another, each played by a <see cref="HeistPlayer"/>.</summary>
    private sealed class Attempts(PlaytestContext playtest, int map)
    {
        private Hand? hand;
        private HeistPlayer? player;
        private double inAttempt;

        public int Attempt { get; private set; }
        public bool Won { get; private set; }
        public int Deaths { get; private set; }
        public int HelpersLost { get; private set; }
        public string Why { get; private set; } = "";

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            if (world.IsSceneChangePending)
                return true;
            if (player is null)
            {
                if (world.ActiveScene.BuildIndex != SceneIndex.Heist)
                {
                    Prepare(map, Attempt + 1);
                    world.LoadScene(SceneIndex.Heist);
                    return true;
                }
                Attempt++;
                inAttempt = 0;
                player = new HeistPlayer(hand);
                playtest.Progress($"play: building {map}, attempt {Attempt}");
            }
            inAttempt += Time.Delta;
            if (
                Environment.GetEnvironmentVariable("HEIST_DEBUG") is not null
                && (int)(inAttempt / 2) != (int)((inAttempt - Time.Delta) / 2)
            )
                playtest.Progress(
                    $"DEBUG {inAttempt:0} {player.Doing} {HeistPlayer.Situation()} timer {Fight.FindLevelManager()?.timer:0}"
                );
            if (inAttempt > SecondsPerAttempt)
                return Stop($"attempt {Attempt} did not end ({player.Doing}; {HeistPlayer.Situation()})");
            if (player.Next(world))
                return true;
            Deaths += player.Deaths;
            HelpersLost += Math.Max(0, player.HelpersAtStart - player.HelpersLeft);
            playtest.Progress($"play: attempt {Attempt} ended {player.Outcome}");
            if (player.Outcome == HeistOutcome.Completed)
            {
                Won = true;
                return false;
            }
            player = null;
            return Attempt < MaxAttempts || Stop($"building {map} was not cleared in {MaxAttempts} attempts");
        }

        private bool Stop(string why)
        {
            Why = why;
            return false;
        }
    }
}
