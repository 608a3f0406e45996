using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Screens.Versus;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Game.FakeLeaderboard;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Scenarios.Campaign;

namespace NightHaul.Playtest.Scenarios;

/// <summary>
/// The versus bot, frame by frame. In the hideout, once it has settled, it taps the versus button and search; in a
/// match it walks the robber to the nearest painting nobody has taken, waits by it until a helper has it, and walks
/// the carriers to the drop-off; on the result panel it taps continue; back in the hideout it opens the panel again
/// and waits for the leaderboard.
/// </summary>
internal sealed class VersusBot(PlaytestContext playtest)
{
    /// <summary>The helpers the prepared profile hires, as a player who has played a while has.</summary>
    public const int Crew = 5;

    /// <summary>How far the prepared profile has come in the campaign: far enough for the hideout to offer versus.</summary>
    private const int TownsPlayed = 4;

    private Hand? hand;
    private HideoutPlayer? visit;
    private World? world;
    private double inStep;
    private Step step = Step.OpenPanel;
    private int matches;
    private int mapPlayed = -1;
    private readonly HashSet<int> mapsWon = [];
    private readonly Dictionary<int, int> triesByMap = [];
    private Valuable? target;

    public List<int> Attempts { get; } = [];
    public int HelpersLost { get; private set; }
    public int Deaths { get; private set; }
    public string Why { get; private set; } = "";
    public bool AllMapsWon => mapsWon.Count == Content.Scenes.Versus.VersusMaps.All.Count;

    public bool FirstMapWon => mapsWon.Contains(0);

    /// <summary>The run ended to start again as a player new to the mode.</summary>
    public bool Restart { get; private set; }

    public int Matches => matches;

    private enum Step
    {
        OpenPanel,
        Search,
        Match,
        Result,
        Leaderboard,
    }

    public bool Next(World world)
    {
        // Each run is a new world, with its own pointer, and starts in the hideout.
        if (world != this.world)
        {
            this.world = world;
            hand = new Hand(world);
            visit = new HideoutPlayer(hand);
            Restart = false;
            Go(Step.OpenPanel);
        }
        inStep += Time.Delta;
        return step switch
        {
            Step.OpenPanel => OpenPanel(),
            Step.Search => Search(),
            Step.Match => Match(world),
            Step.Result => Result(),
            _ => Leaderboard(),
        };
    }

    /// <summary>
    /// The prepared profile: a player back from a few towns' heists with some hired helpers, as the hideout offers
    /// versus only then; new to the mode, or with matches behind it.
    /// </summary>
    public static void Prepare(bool newToTheMode)
    {
        string Slots(string on) => CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < Crew ? on : "0"));
        HideoutWindows.ReturningPlayer();
        SavedKeys.Map_Fake.Set(TownsPlayed);
        CombatKeys.HelperAvailable.Set(Slots("1"));
        CombatKeys.HelperLevels.Set(Slots("1"));
        CombatKeys.Tutorial.Set(1);
        if (newToTheMode)
        {
            PvpKeys.FirstTimePvp.Set(0);
            HideoutKeys.PvPTutorial.Set(0);
        }
    }

    /// <summary>Once the hideout has settled and offers versus, the bot taps its button, as a player would.</summary>
    private bool OpenPanel()
    {
        var hideout = Engine.Scenes.Find(HideoutManager.ObjectName)?.GetComponent<HideoutManager>();
        if (visit!.Interrupted() || hideout is not { Ready: true })
        {
            settled = 0;
            return inStep < 40
                || Stop(
                    $"the hideout never settled (unlocks {hideout?.showingUnlocks}, rate {hideout?.ratedOpened}/{hideout?.ratedClosed}, new items {Engine.Scenes.FindComponent<ItemsRecievedPopUp>()?.Object.ActiveInHierarchy})"
                );
        }
        settled += Time.Delta;
        if (settled > 1.5 && hand!.Tap(VersusScreens.OpenButtonName))
        {
            playtest.Progress($"play: opened the versus panel in the hideout after {inStep:0} s");
            Go(Step.Search);
            return true;
        }
        return settled < 10 || Stop($"the hideout never offered the versus button (offered {hideout.pvpScreen?.ActiveSelf})");
    }

    private double settled;

    private bool Search()
    {
        if (Engine.Scenes.ActiveIndex == SceneIndex.Versus)
        {
            matches++;
            Go(Step.Match);
            return true;
        }
        var panel = Engine.Scenes.FindComponent<PvPHideoutManager>();
        if (panel?.levelUpScreen is { ActiveInHierarchy: true })
        {
            // The level-up screen closes on the next touch once it has been read.
            if (panel.closeLevelUp)
                hand!.Tap(panel.levelUpScreen.Name);
        }
        else if (Engine.Scenes.FindComponent<Popup>() is { showing: true } popup && popup.Object.ActiveInHierarchy)
            hand!.Tap(VersusScreens.CloseLeaderboardName);
        else if (
            inStep > 2.5
            && Engine.Scenes.FindComponent<PvPHideoutManager>() is { searching: false }
            && hand!.Tap(VersusScreens.SearchButtonName)
        )
            playtest.Progress("play: searching for a rival");
        return inStep < 20
            || Stop(
                $"the search never led to a match (panel {panel?.pvpScreen?.ActiveInHierarchy}, level-up {panel?.levelUpScreen?.ActiveInHierarchy}, popup {Engine.Scenes.FindComponent<Popup>()?.Object.ActiveInHierarchy}, search button {hand!.CanTap(VersusScreens.SearchButtonName)})"
            );
    }

    private bool Match(World world)
    {
        var match = Engine.Scenes.FindComponent<PvPManager>();
        if (match is null || match.levelManager is not { } level || match.cManager is not { } squad)
            return inStep < 3 || Stop("the match has no manager");
        if (mapPlayed < 0)
        {
            mapPlayed = match.mapIndex;
            triesByMap[mapPlayed] = triesByMap.GetValueOrDefault(mapPlayed) + 1;
            playtest.Progress($"play: match {matches} on map {mapPlayed}");
        }
        if (match.ended)
        {
            hand!.Release();
            bool won = match.outcome == 1 || match.outcome == 0 && match.PlayerPoints > match.OpponentPoints;
            if (match.outcome == 2)
                Deaths++;
            HelpersLost += Crew - squad.allCompanions.Count(c => c != squad.player);
            playtest.Progress(
                $"play: match over ({match.PlayerPoints} to {match.OpponentPoints}), {(won ? "won" : "not won")}: {level.imagesStolen} of {level.paintingCount} stolen, {level.destroyedPaintings} lost, helpers left {squad.allCompanions.Count(c => c != squad.player)} and {squad.opponentAllCompanions.Count}, after {inStep:0} s"
            );
            if (won && mapsWon.Add(mapPlayed))
                Attempts.Add(triesByMap[mapPlayed]);
            Go(Step.Result);
            return true;
        }
        if (!match.started)
            return inStep < 20 || Stop("the intro never ended");
        var robber = Engine.Scenes.FindWithTag(Tags.Player)?.Transform;
        if (robber is null)
            return Stop("there is no robber");
        if (Unstick(robber))
            return true;
        bool carrying = squad.allCompanions.Any(c => c.GetComponent<CompanionMovement>() is { carryingPainting: true, export: false });
        bool anyFree = squad.companions.Count > 0;
        // Racing the rival to the painting it is already walking to would only waste the trip.
        // A player keeps to the painting he set out for while it is still there for him; choosing afresh each
        // moment as the rival moves only walks him back and forth.
        var next =
            Free(target) && target!.whoIsPicking != 2
                ? target
                : Nearest(robber.Position, match.opponent?.GetComponent<OpponentMovement>()?.targetedPainting, match.opponent?.Position);
        if (carrying && (!anyFree || next is null))
        {
            target = null;
            hand!.WalkTo(robber, level.steal!.Position, within: 0.8f);
        }
        else if (next is not null && anyFree)
        {
            target = next;
            // Stand out in the room before the painting, not against its wall, where the crew would hem him in.
            var outward = next.GetComponent<Painting>()?.companionsPos ?? new Vector3(0f, 0f, -1f);
            var spot = next.Transform.Position + (outward.Length() > 1e-3f ? Vector3.Normalize(outward) : -Vector3.UnitZ) * 2.5f;
            hand!.WalkTo(robber, spot with { Y = robber.Position.Y }, within: 1f);
        }
        else
            hand!.WalkTo(robber, level.steal!.Position, within: 0.8f);
        if ((int)(inStep / 30) != (int)((inStep - Time.Delta) / 30))
            playtest.Progress(
                $"play: {match.PlayerPoints} to {match.OpponentPoints}, {level.imagesStolen} of {level.paintingCount} stolen, {level.destroyedPaintings} lost, crews {squad.allCompanions.Count - 1} and {squad.opponentAllCompanions.Count}, vc {ValuablesController.Instance?.playerTransform?.Position} {ValuablesController.Instance?.Object.IsLive} {ValuablesController.Instance?.playerTransform == robber} {ValuablesController.Instance?._valuables.Length}, robber at {robber.Position} move {robber.GetComponent<PlayerController>()?.canMove} hp {robber.GetComponent<PlayerHealth>()?.health} stick {hand!.Finger.IsDown}, rival at {match.opponent?.Position} {(match.opponent?.GetComponent<OpponentMovement>() is { } o ? $"pos {o.pos} list {o.newList.Count} max {o.maxCarrying}" : "")}, free {squad.companions.Count}, "
                    + string.Join(
                        " ",
                        Engine
                            .Scenes.FindComponents<Valuable>()
                            .Select(v =>
                                $"[{v.Name[9..13]} e{v.exported} u{v.unavailable} w{v.whoIsPicking} f{v.fillAmount:0.0} t{v.valuableType}]"
                            )
                    )
                    + string.Join(
                        "; ",
                        squad.allCompanions.Select(c =>
                            c.GetComponent<CompanionMovement>() is { } m
                                ? $"{c.Transform.Position} p{m.pickPainting} c{m.carryingPainting} e{m.export}"
                                : "robber"
                        )
                    )
            );
        return inStep < 600 || Stop("the match did not end");
    }

    private Vector3 lastPlace;
    private double still;
    private double unsticking;

    /// <summary>
    /// A robber pressed into a corner stands off the walking surface, where no path starts; a player steps back
    /// toward the middle of the room and tries again.
    /// </summary>
    private bool Unstick(Transform robber)
    {
        if (unsticking > 0)
        {
            unsticking -= Time.Delta;
            hand!.Push(robber.Position + sidestep, robber);
            return true;
        }
        still = Away(robber.Position, lastPlace) < 0.02f ? still + Time.Delta : 0;
        lastPlace = robber.Position;
        if (still < 1f)
            return false;
        // Step aside, one way and then the other, as a player would round what blocks the way.
        still = 0;
        unsticking = 0.7;
        sides++;
        sidestep = new Vector3(sides % 2 == 0 ? 3f : -3f, 0f, sides % 4 < 2 ? -2f : 2f);
        return true;
    }

    private int sides;
    private Vector3 sidestep;

    private static bool Free(Valuable? v) =>
        v.Exists() && !v!.exported && !v.unavailable && v.GetComponent<Painting>() is not { picked: true };

    /// <summary>The painting nearest the robber that nobody has taken or is taking.</summary>
    private static Valuable? Nearest(Vector3 from, SceneObject? rivals, Vector3? rival) =>
        Engine
            .Scenes.FindComponents<Valuable>()
            .Where(Free)
            .OrderBy(v => v.Object == rivals ? 1 : 0)
            // Those the robber reaches before the rival first: a race he would lose costs him the trip.
            .ThenBy(v => rival is { } r && Away(r, v.Transform.Position) < Away(from, v.Transform.Position) ? 1 : 0)
            .ThenBy(v => Away(from, v.Transform.Position))
            .FirstOrDefault();

    private static float Away(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    private bool Result()
    {
        if (Engine.Scenes.ActiveIndex != SceneIndex.Versus)
        {
            mapPlayed = -1;
            Go(Step.Leaderboard);
            return true;
        }
        if (inStep > 5 && hand!.Tap(VersusScreens.ContinueButtonName))
            playtest.Progress("play: back to the hideout");
        return inStep < 20 || Stop("the result panel never offered the way back");
    }

    /// <summary>Back in the hideout: once it has settled, the bot opens the panel to see where the match put it.</summary>
    private bool Leaderboard()
    {
        if (
            Engine.Scenes.ActiveIndex == SceneIndex.Hideout && visit!.Interrupted()
            || Engine.Scenes.Find(HideoutManager.ObjectName)?.GetComponent<HideoutManager>() is not { Ready: true }
        )
            return inStep < 40 || Stop("the hideout never settled after the match");
        var popup = Engine.Scenes.FindComponent<Popup>();
        if (popup is { showing: true } && inStep > 4)
        {
            playtest.Progress("play: saw the leaderboard");
            if (AllMapsWon)
                return false;
            if (!FirstMapWon)
            {
                Restart = true;
                return false;
            }
            if (matches >= VersusScenario.MaxMatches)
                return Stop($"won on {mapsWon.Count} maps in {matches} matches");
            Go(Step.Search);
            return true;
        }
        if (popup is null && Engine.Scenes.FindComponent<PvPHideoutManager>() is { pvpScreen.ActiveSelf: false } && inStep > 1.5)
            hand!.Tap(VersusScreens.OpenButtonName);
        return inStep < 40 || Stop("the leaderboard never showed");
    }

    private void Go(Step next)
    {
        step = next;
        inStep = 0;
    }

    private bool Stop(string why)
    {
        Why = why;
        return false;
    }
}
