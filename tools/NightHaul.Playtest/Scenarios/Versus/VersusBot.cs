using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Screens.Versus;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Game.FakeLeaderboard;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;

namespace NightHaul.Playtest.Scenarios;

/// <summary>
/// The versus bot, frame by frame. At the panel it taps open and search; in a match it walks the robber to the
/// nearest painting nobody has taken, waits by it until a helper has it, and walks the carriers to the drop-off;
/// on the result panel it taps continue; back at the panel it opens it again and waits for the leaderboard.
/// </summary>
internal sealed class VersusBot(PlaytestContext playtest)
{
    /// <summary>The helpers the prepared profile hires, as a player who has played a while has.</summary>
    public const int Crew = 5;

    private Hand? hand;
    private double inStep;
    private Step step = Step.Prepare;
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

    /// <summary>Whether the next run starts on a profile that has played no match yet.</summary>
    public bool NewToTheMode { get; set; }

    /// <summary>The run ended to start again as a player new to the mode.</summary>
    public bool Restart { get; private set; }

    public int Matches => matches;

    private enum Step
    {
        Prepare,
        OpenPanel,
        Search,
        Match,
        Result,
        Leaderboard,
    }

    public bool Next(World world)
    {
        // Each run is a new world, with its own pointer.
        if (step == Step.Prepare)
            hand = new Hand(world);
        inStep += Time.Delta;
        return step switch
        {
            Step.Prepare => Prepare(),
            Step.OpenPanel => OpenPanel(),
            Step.Search => Search(),
            Step.Match => Match(world),
            Step.Result => Result(),
            _ => Leaderboard(),
        };
    }

    /// <summary>The prepared profile: a few hired helpers, as the versus mode is offered only after some heists.</summary>
    private bool Prepare()
    {
        string Slots(string on) => CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < Crew ? on : "0"));
        CombatKeys.HelperAvailable.Set(Slots("1"));
        CombatKeys.HelperLevels.Set(Slots("1"));
        CombatKeys.Tutorial.Set(1);
        if (NewToTheMode)
            PvpKeys.FirstTimePvp.Set(0);
        Restart = false;
        Go(Step.OpenPanel);
        return true;
    }

    private bool OpenPanel()
    {
        if (inStep < 0.5)
            return true;
        if (hand!.Tap(VersusScreens.OpenButtonName))
        {
            playtest.Progress("play: opened the versus panel");
            Go(Step.Search);
            return true;
        }
        return inStep < 10 || Stop("the versus button was never drawn");
    }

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
        var next = Nearest(robber.Position, match.opponent?.GetComponent<OpponentMovement>()?.targetedPainting, match.opponent?.Position);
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

    /// <summary>The painting nearest the robber that nobody has taken or is taking.</summary>
    private static Valuable? Nearest(Vector3 from, SceneObject? rivals, Vector3? rival) =>
        Engine
            .Scenes.FindComponents<Valuable>()
            .Where(v => !v.exported && !v.unavailable && v.GetComponent<Painting>() is not { picked: true })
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

    private bool Leaderboard()
    {
        if (inStep < 0.5)
            return true;
        var popup = Engine.Scenes.FindComponent<Popup>();
        if (popup is { showing: true } && inStep > 4)
        {
            playtest.Progress("play: saw the leaderboard");
            if (AllMapsWon)
                return false;
            if (!FirstMapWon)
            {
                Restart = true;
                Go(Step.Prepare);
                return false;
            }
            if (matches >= VersusScenario.MaxMatches)
                return Stop($"won on {mapsWon.Count} maps in {matches} matches");
            Go(Step.Search);
            return true;
        }
        if (popup is null && Engine.Scenes.FindComponent<PvPHideoutManager>() is { pvpScreen.ActiveSelf: false })
            hand!.Tap(VersusScreens.OpenButtonName);
        return inStep < 20 || Stop("the leaderboard never showed");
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
