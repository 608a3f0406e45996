using System.Numerics;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;

namespace NightHaul.Playtest.Scenarios.Heist;

/// <summary>How one heist ended, as its result window told it.</summary>
internal enum HeistOutcome
{
    Playing,
    Completed,
    Escaped,
    Failed,
}

/// <summary>
/// Plays one heist that is already loaded, as a player would: it walks the robber to the nearest valuable its free
/// helpers can carry and waits for the gauge, takes what it has picked up back to the truck when the crew is full
/// or the clock runs low, stands by the truck through the final battle, takes the revive when offered, escapes once
/// the alarm has locked the rest, and taps continue on the result. Call <see cref="Next"/> once a frame; it reports
/// the outcome when the result window opens and is done when the heist's scene has been left.
/// </summary>
/// <remarks>It reads the scene to decide and acts only through the hand: the joystick and the buttons it draws.</remarks>
internal sealed class HeistPlayer(Hand hand)
{
    /// <summary>How near a valuable the robber stops; its gauge fills within four units.</summary>
    private const float PickUpReach = 2.6f;

    /// <summary>Seconds to let the heist's screen fade in before the first touch.</summary>
    private const double SettleSeconds = 1;

    private readonly SceneWatch scene = new();
    private double inHeist;
    private double sinceTap = double.MaxValue;
    private Valuable? target;

    public HeistOutcome Outcome { get; private set; }

    /// <summary>How often the robber went down in this heist.</summary>
    public int Deaths { get; private set; }

    public int HelpersAtStart { get; private set; } = -1;

    public int HelpersLeft { get; private set; }

    /// <summary>What the bot is doing, for a person reading the progress.</summary>
    public string Doing { get; private set; } = "starting";

    private bool wasDead;

    /// <summary>Plays a frame; false once the heist's scene has been left after its result.</summary>
    public bool Next(World world)
    {
        if (!scene.StillIn(world))
            return false;
        sinceTap += Time.Delta;
        inHeist += Time.Delta;
        if (Fight.FindLevelManager() is not { } level || Scenes.FindWithTag(Tags.Player) is not { } robber)
            return true;
        // The screen fades in first; a touch then would land on the cover, not the joystick.
        if (inHeist < SettleSeconds)
            return true;
        var squad = level.cManager;
        var controller = robber.GetComponent<PlayerController>();
        if (squad is not null && HelpersAtStart < 0 && squad.allCompanions.Count > 0)
            HelpersAtStart = squad.allCompanions.Count - 1;
        bool dead = controller is { dead: true };
        if (dead && !wasDead)
            Deaths++;
        wasDead = dead;

        if (Scenes.FindComponent<GameOverManager>() is { } result && result.Object.ActiveInHierarchy)
            return Result(level, result, squad);
        if (dead)
            return Down();
        if (TapWhenReady(HeistScene.EscapeButtonName, "escaping"))
            return true;
        if (squad is null || level.finalBattle || level.stolenAll || level.gameOver)
            return Hold(robber.Transform, level, "holding the truck");
        return Steal(robber.Transform, level, squad);
    }

    private bool Result(LevelManager level, GameOverManager result, CompanionsManager? squad)
    {
        hand.Release();
        if (Outcome == HeistOutcome.Playing)
        {
            Outcome =
                level.levelCompleted ? HeistOutcome.Completed
                : result.failedGameObj is { ActiveSelf: true } ? HeistOutcome.Failed
                : HeistOutcome.Escaped;
            HelpersLeft = Math.Max((squad?.allCompanions.Count ?? 1) - 1, 0);
            sinceTap = 0;
        }
        // The window springs open; tap once it has settled.
        if (sinceTap > 1.2)
            TapWhenReady(HeistScene.ContinueButtonName, "leaving");
        return true;
    }

    /// <summary>Down: the revive is worth taking whenever it is offered.</summary>
    private bool Down()
    {
        hand.Release();
        TapWhenReady(HeistScene.ReviveButtonName, "reviving");
        Doing = "down";
        return true;
    }

    private bool TapWhenReady(string button, string doing)
    {
        if (sinceTap < 0.5 || !hand.CanTap(button))
            return false;
        hand.Release();
        hand.Tap(button);
        sinceTap = 0;
        Doing = doing;
        return true;
    }

    /// <summary>By the truck: delivering, or waiting out the final battle, or for the escape button.</summary>
    private bool Hold(Transform robber, LevelManager level, string doing)
    {
        Doing = doing;
        if (level.steal is { } steal)
            Walk(robber, steal.Position, 0.8f);
        return true;
    }

    private bool Steal(Transform robber, LevelManager level, CompanionsManager squad)
    {
        int free = squad.companions.Count;
        int carrying = Carriers(squad);
        if (target is { } t && (!t.Exists() || t.exported || t.unavailable || !t.Object.ActiveInHierarchy))
            target = null;
        target ??= Nearest(robber.Position, free);
        // What the crew carries is safe only once it is in the truck: take it there when nothing more can be picked
        // up, when the clock says it is time, or when a fight starts and every helper has his hands full, since a
        // helper who carries does not shoot. Running home at every shot wastes the clock on the way back and forth.
        // In the first heist the truck takes nothing until two paintings are in hand.
        bool guided = level.secondTutorial && level.secondTutorialIndex < 2;
        bool late = level.steal is { } truck && level.timer < Flat(truck.Position - robber.Position) / WalkingSpeed + SpareSeconds;
        bool danger = Danger(robber.Position);
        // Once on the way home it stays so until the crew's hands are empty: turning back for loot in the next room
        // costs the clock twice.
        delivering = carrying > 0 && (delivering || target is null || late || (danger && free == 0 && !guided));
        if (delivering)
            return Hold(robber, level, "delivering");
        if (target is null)
            return Hold(robber, level, "waiting for the crew");
        waited = danger ? waited + Time.Delta : 0;
        if (waited is > 0 and < MostWaitSeconds)
        {
            // Let the crew shoot first: walking on into a room of enemies is how robbers get caught.
            hand.Release();
            Doing = "letting the crew fight";
            return true;
        }
        Doing = $"taking {target.Object.Name}";
        Walk(robber, StandPoint(target), PickUpReach);
        return true;
    }

    /// <summary>Seconds without headway that count as stuck, and how long a step aside then lasts.</summary>
    private const double StuckSeconds = 1.2;

    private const double SidestepSeconds = 0.7;

    private Vector3 lastPlace;
    private double still;
    private double sidestep;
    private int sidesteps;

    /// <summary>
    /// Walks toward a goal as a person would: along the path, and when wedged against furniture for a moment, a
    /// step to one side, then the other, then straight back, before trying the path again. The steps are taken
    /// across the way to the next corner, not to the far goal: it is the corner's furniture that is in the way.
    /// </summary>
    private void Walk(Transform robber, Vector3 goal, float within)
    {
        var here = robber.Position;
        if (sidestep > 0)
        {
            sidestep -= Time.Delta;
            var ahead = hand.Aim - here;
            ahead.Y = 0f;
            ahead = ahead.LengthSquared() > 1e-4f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
            var across = new Vector3(ahead.Z, 0f, -ahead.X);
            var step = (sidesteps % 3) switch
            {
                0 => across - ahead * 0.3f,
                1 => -across - ahead * 0.3f,
                _ => -ahead,
            };
            hand.Push(here + step * 3f);
            return;
        }
        if (hand.WalkTo(robber, goal, within))
        {
            hand.Release();
            still = 0;
            return;
        }
        if (Flat(here - lastPlace) > 0.3f)
        {
            lastPlace = here;
            still = 0;
            return;
        }
        still += Time.Delta;
        if (still < StuckSeconds)
            return;
        still = 0;
        sidesteps++;
        sidestep = SidestepSeconds;
        // A stick that has let go of its touch (a window over it, a scene event) takes no more pushes: lift the
        // finger and touch it again, as a person would.
        hand.Release();
    }

    /// <summary>Where one stands to take a valuable: out from a painting's wall, at a statue's first slot, on loot.</summary>
    private static Vector3 StandPoint(Valuable valuable)
    {
        var at = valuable.Transform.Position;
        if (valuable.GetComponent<Painting>() is { } painting)
            at += painting.companionsPos;
        else if (valuable.GetComponent<Statue>() is { companionPositions: [{ } slot, ..] })
            at = slot.Position;
        return at with { Y = 0f };
    }

    /// <summary>How fast the robber gets about, round corners and crowds, to judge when to head back.</summary>
    private const float WalkingSpeed = 3.5f;

    /// <summary>Seconds to spare at the truck: unloading, and the helpers' last steps.</summary>
    private const float SpareSeconds = 8f;

    /// <summary>How near a standing enemy makes the bot stop and let the crew deal with it.</summary>
    private const float DangerRadius = 6f;

    /// <summary>The longest the bot waits on a fight before it goes on regardless.</summary>
    private const double MostWaitSeconds = 6;

    private double waited;

    private bool delivering;

    /// <summary>Whether an enemy still standing is within reach of the robber.</summary>
    private static bool Danger(Vector3 at)
    {
        bool Near(Component e) =>
            e.Object.ActiveInHierarchy && e.Object.Layer != Fight.DeadLayer && Flat(e.Transform.Position - at) < DangerRadius;
        return Scenes.FindComponents<EnemyMovement>().Any(e => !e.dead && e.activated && Near(e))
            || Scenes
                .FindComponents<EnemyDelux>()
                .Any(a => Near(a) && a._agentStateMachine?.GetCurrStateType() is not (null or EnemyState.IDLE));
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>How much farther a valuable beside a guard still standing seems: it is taken once the room is clear.</summary>
    private const float GuardedDetour = 12f;

    /// <summary>The nearest valuable still there that the free helpers can take, the unguarded ones first.</summary>
    private static Valuable? Nearest(Vector3 from, int free)
    {
        var guards = LiveEnemies().Select(e => e.Transform.Position).ToList();
        return Scenes
            .FindComponents<Valuable>()
            .Where(v => v.Exists() && v.Object.ActiveInHierarchy && !v.exported && !v.unavailable && v.helperNeeded <= free)
            .OrderBy(v =>
                Vector3.Distance(from, v.Transform.Position)
                + (guards.Any(g => Flat(g - v.Transform.Position) < DangerRadius) ? GuardedDetour : 0f)
            )
            .FirstOrDefault();
    }

    /// <summary>Every enemy still on his feet, awake or not.</summary>
    private static IEnumerable<Component> LiveEnemies() =>
        Scenes
            .FindComponents<EnemyMovement>()
            .Where(e => !e.dead)
            .Cast<Component>()
            .Concat(Scenes.FindComponents<EnemyDelux>())
            .Where(e => e.Object.ActiveInHierarchy && e.Object.Layer != Fight.DeadLayer);

    /// <summary>Helpers holding something that has not been handed over at the truck yet.</summary>
    private static int Carriers(CompanionsManager squad) =>
        squad.allCompanions.Count(c =>
            c.Exists()
            && c.GetComponent<CompanionMovement>() is { } m
            && (m.carryingPainting || m.carryingStatue || m.pickPainting || m.goToStatue)
        );

    /// <summary>What the heist was waiting on, for the person reading a failure.</summary>
    public static string Situation()
    {
        if (Fight.FindLevelManager() is not { } level)
            return "no heist";
        var squad = level.cManager;
        string crew = squad is null
            ? "no crew"
            : string.Join(
                ", ",
                squad.allCompanions.Select(c =>
                    c.GetComponent<CompanionMovement>() is { } m
                        ? $"{c.Name}{(m.carryingPainting ? " carrying" : "")}{(m.carryingStatue ? " holding" : "")}{(m.export ? " exporting" : "")}{(m.dead ? " dead" : "")} at {c.Transform.Position.X:0.0},{c.Transform.Position.Z:0.0}"
                        : c.Name
                )
            );
        var player = Scenes.FindWithTag(Tags.Player);
        var robber = player?.Transform.Position;
        string frozen = player?.GetComponent<PlayerController>() is { canMove: false } ? " (frozen)" : "";
        return $"robber at {robber}{frozen} speed {player?.GetComponent<Rigidbody>()?.velocity.Length():0.0}, drop-off at {level.steal?.Position}, stolen {level.imagesStolen}/{level.paintingCount}, alarm {level.gameOver}, final {level.finalEnemyKilled}/{level.finalEnemyCount} {level.finalBattle}, export {level.canExport}, crew {squad?.companions.Count}/{squad?.allCompanions.Count}: {crew}";
    }
}
