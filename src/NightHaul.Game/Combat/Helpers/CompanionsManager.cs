/*
 * Builds the crews in Init, then tracks who is free. Handing out a painting or statue slot takes
 * the helper off companions while it stays on allCompanions; AddCompanion puts it back on the free
 * list, and RemoveCompanionAll strikes it from the full one. The opponent's two lists work alike
 * but never touch the arrow or the guide. OnFrame works out arrow and guide afresh, so what the
 * other methods show lasts only until the next frame, except in the hideout and in a gang war,
 * where OnFrame returns at once.
 */
using System.Globalization;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The crew's registry: spawns the hired helpers, keeps the free list (helpers that can take an order) and the list
/// of all of them, hands out paintings and statue slots, credits deliveries, and decides whether the guide or the
/// export arrow shows. In a match it keeps the opponent's helpers too.
/// </summary>
public partial class CompanionsManager : Component
{
    public const float SpawnHeight = 1.68f;
    public const float ShopSpawnHeight = 1.86f;
    /// <summary>
    /// Bounds both timed offers, the doubled earnings and the special helper; Init checks their
    /// saved stamps once, so an offer that is running then holds for as long as this manager lives.
    /// </summary>
    public const double OfferSeconds = 300;

    public Template? companion;
    public List<SceneObject> companions = [];
    /// <summary>
    /// After Init this also holds the robber himself, so its count is one above the number of
    /// living helpers and whatever loops over it reaches him too.
    /// </summary>
    public List<SceneObject> allCompanions = [];
    public List<SceneObject> opponentCompanions = [];
    public List<SceneObject> opponentAllCompanions = [];
    public SceneObject? player;
    public Transform? exportPos;
    public Transform? opponentExportPos;
    public double moneyExported;
    public Text? moneyText;
    public SceneObject? exportArrow;
    public MeshRenderer? exportArrowGraphic;
    public Texture? arrowSprite;
    public Texture? notAvaiableSprite;
    public SceneObject? guide;
    public bool ended;
    /// <summary>
    /// Read from the save before anybody spawns, and raised by one for the special helper.
    /// </summary>
    public int companionsAmount = 1;
    public bool hideout;
    public Transform? moneyContainer;
    public Template? moneyShower;
    public Transform? helperDeadContainer;
    public Template? helperDeadShower;
    public bool depositedImage;
    public Transform? companionSpawnPoint;
    public LevelManager? levelManager;
    public Transform? companionLeavePosition;
    public bool tutorial;
    public SceneObject? playerCollider;
    public bool allOver;
    public Export? exportScript;
    public Animator? hand;
    public bool hasSpecialHelper;
    public bool twoTimesMoney;
    public HideoutManager? hideoutManager;
    public bool pvpLevel;
    public Transform? opponentPlayer;
    public PvPManager? pvpManager;

    /// <summary>
    /// MayHurt finds the squad through this reference; while it is null, or its squad no longer
    /// exists, MayHurt answers true.
    /// </summary>
    protected override void OnCreate() => GlobalRef.companionsManager = this;

    /// <summary>
    /// Helpers under way are pushed softly out of the robber's round, so one that follows or carries never stands on
    /// his path; he is not stopped by them. Only agents on his own layer give way: enemies still close in on him.
    /// </summary>
    internal static void GiveWay(SceneObject robber)
    {
        // The check keeps a second call from adding a second obstacle. The mask has one bit set,
        // that of the robber's own layer: layer 3 gives 8.
        if (robber.GetComponent<NavObstacle>() is null)
            robber.Add(new NavObstacle { radius = RobberRound, agentMask = 1 << robber.Layer });
    }

    /// <summary>How far from the robber's middle his crew keeps clear of him.</summary>
    public const float RobberRound = 0.6f;

    /// <summary>
    /// Order matters: the player is looked up before the crews spawn, because a gang war places
    /// them round him, and he joins allCompanions only after his helpers.
    /// </summary>
    public void Init()
    {
        player = Scenes.FindWithTag(Tags.Player);
        // Copied to the field first because SpawnAtStart overwrites the saved number at each
        // spawn; a loop that read the key instead would see it start again from 1.
        companionsAmount = SavedKeys.Helpers.WithDefault(1).Get();
        SpawnOwnCrew();
        if (pvpLevel)
        {
            opponentCompanions = [];
            opponentAllCompanions = [];
            // Must be set before SpawnOpponentCrew, which spawns round this transform and gives it
            // to each helper as its player.
            opponentPlayer = pvpManager?.opponent;
            SpawnOpponentCrew();
        }
        if (player.Exists())
        {
            allCompanions.Add(player);
            GiveWay(player);
        }
        hand?.SetBool("Show", true);
        if (!hideout && !pvpLevel && moneyText.Exists())
            moneyText.text = CalcUtils.FormatNumber(moneyExported);
        GlobalEvents.lockPaintings.AddListener(EndGame, this);
        GlobalEvents.unlockPaintings.AddListener(UnEndGame, this);
        tutorial = CombatKeys.Tutorial.Get() == 0;
        playerCollider = Scenes.FindWithTag("CloseBehind");
        // Stays hidden until OnFrame gets past its early returns, which with a level present takes
        // a free helper and a robber who is not behind the steal line.
        Fight.Show(playerCollider, false);
        string twice = CombatKeys.TwoTimesEarningsTimer.Get();
        if (twice.Length > 0)
        {
            // A stamp that is no longer recent is erased, so the next Init finds an empty string
            // and skips the test.
            if (CombatKeys.IsRecent(twice, OfferSeconds))
                twoTimesMoney = true;
            else
                CombatKeys.TwoTimesEarningsTimer.Set("");
        }
        if (exportArrowGraphic.Exists())
            exportArrowGraphic.material.Texture = arrowSprite;
        if (Fight.GangWar)
        {
            Fight.Show(guide, true);
            Fight.Show(exportArrow, false);
        }
    }

    /// <summary>
    /// Without cards, or with the old helpers switched on, spawns companionsAmount copies of one
    /// template; otherwise spawns one helper for each owned card slot. The special helper comes
    /// last, on top of either crew.
    /// </summary>
    private void SpawnOwnCrew()
    {
        bool oldHelpers = IterationThree.config.oldHelpers;
        if (!Fight.Cards || oldHelpers)
        {
            // The card lists are zeroed under the old helpers, so the bought count stays as saved.
            if (companion is not null)
                for (int i = 0; i < companionsAmount; i++)
                    SpawnAtStart(companion, false);
        }
        else
        {
            // Called before the two lists are read, so that the loop works on what is saved after
            // the update.
            HelperArcheTypesRef.Instance?.at.UpdateHelperNumber();
            var available = CardSlots.Split(CombatKeys.HelperAvailable.Get());
            var levels = CardSlots.Split(CombatKeys.HelperLevels.Get());
            // A slot needs "1" in the first list and a level other than "0" in the second: with 1,
            // 1, 0 and levels 2, 0, 3 only slot 0 spawns. The shorter list ends the loop, and a
            // slot without a template is skipped.
            for (int slot = 0; slot < available.Length && slot < levels.Length; slot++)
                if (available[slot] == "1" && levels[slot] != "0" && ArcheTypeTemplate(slot) is { } t)
                    Slotted(SpawnAtStart(t, false), slot);
        }
        string special = CombatKeys.SpecialHelperTime.Get();
        if (special.Length > 0 && CombatKeys.IsRecent(special, OfferSeconds) && companion is not null)
        {
            hasSpecialHelper = true;
            // A random point within 4 units of the manager. This helper does not go through
            // SpawnAtStart, so the spawn leaves the saved helper count alone.
            var r = Rng.Global.InsideUnitCircle() * 4f;
            var o = companion.Spawn(new Vector3(Transform.Position.X + r.X, SpawnHeight, Transform.Position.Z + r.Y), Quaternion.Identity);
            var brain = o.GetComponent<CompanionMovement>();
            // Set before the helper joins the list, so the index equals its place there.
            if (brain.Exists())
                brain.helperIndex = companions.Count;
            companions.Add(o);
            allCompanions.Add(o);
            brain?.SpecialHelper();
            companionsAmount++;
        }
        else if (special.Length > 0)
            CombatKeys.SpecialHelperTime.Set("");
        else
            hasSpecialHelper = false;
    }

    /// <summary>
    /// Null when the archetypes are missing, the slot lies past their end or the entry has no
    /// template; the callers take that as nothing to spawn.
    /// </summary>
    private static Template? ArcheTypeTemplate(int slot) =>
        HelperArcheTypesRef.Instance?.at.archetypes is { } a && slot < a.Count ? a[slot].modelTemplate : null;

    /// <summary>
    /// Records the card slot, which can differ from the brain's helperIndex: if only slots 0 and 2
    /// spawn, the second helper has index 1 but slot 2.
    /// </summary>
    private static void Slotted(SceneObject o, int slot)
    {
        if (o.GetComponent<CompanionHealth>() is { } h)
            h.archeTypeSlot = slot;
        if (o.GetComponent<WeaponShootingData>() is { } w)
            w.helperIndex = slot;
    }

    /// <summary>
    /// Puts one helper on its side's free and full lists. It lands within 4 units of the opponent
    /// or the manager, or within 1 unit of the robber in a gang war; only x and z of the random
    /// point count, as the height is fixed.
    /// </summary>
    private SceneObject SpawnAtStart(Template template, bool opponent)
    {
        var r = Rng.Global.InsideUnitSphere();
        var origin = opponent && opponentPlayer.Exists() ? opponentPlayer.Position : Transform.Position;
        var at = origin + new Vector3(r.X * 4f, 0f, r.Z * 4f);
        if (Fight.GangWar && player.Exists())
            at = player.Transform.Position + new Vector3(r.X, 0f, r.Z);
        var o = template.Spawn(new Vector3(at.X, SpawnHeight, at.Z), Quaternion.Identity);
        var free = opponent ? opponentCompanions : companions;
        // Taken before the Add below, so the first helper gets 0.
        if (o.GetComponent<CompanionMovement>() is { } brain)
            brain.helperIndex = free.Count;
        free.Add(o);
        (opponent ? opponentAllCompanions : allCompanions).Add(o);
        // Runs at each spawn, so the last helper leaves the full count in the save; the opponent's
        // crew must not change it.
        if (!opponent)
            SavedKeys.Helpers.Set(companions.Count);
        return o;
    }

    /// <summary>How many helpers the opponent brings at a rating.</summary>
    public static int OpponentCrewSize(int r) =>
        r switch
        {
            < 0 => 3,
            <= 5400 => 3,
            <= 5800 => 5,
            <= 6200 => 6,
            <= 6600 => 7,
            <= 7000 => 8,
            <= 7400 => 9,
            <= 7800 => 10,
            <= 8200 => 11,
            _ => 12,
        };

    /// <summary>
    /// Fills slots from 0 upward without asking which cards are owned; a slot with no template is
    /// passed over, so fewer than n may appear.
    /// </summary>
    private void SpawnOpponentCrew()
    {
        HelperArcheTypesRef.Instance?.at.UpdateHelperNumber();
        // The bounds are inclusive: 5800 gives 5 helpers, 5801 gives 6, and anything above 8200
        // gives 12.
        int n = OpponentCrewSize(CombatKeys.PvpElo.Get());
        for (int slot = 0; slot < n; slot++)
        {
            if (ArcheTypeTemplate(slot) is not { } t)
                continue;
            var o = SpawnAtStart(t, true);
            Slotted(o, slot);
            if (o.GetComponent<CompanionMovement>() is { } brain)
            {
                // Replaces the list position that SpawnAtStart wrote; the two differ once a slot
                // has been skipped.
                brain.helperIndex = slot;
                brain.isOpponentHelper = true;
                brain.player = opponentPlayer;
            }
        }
    }

    /// <summary>
    /// Spawns from the plain template, null if there is none. Unlike the archetype purchase it does
    /// not write the saved count.
    /// </summary>
    public SceneObject? SpawnCompanion(bool specialHelper)
    {
        if (companion is null)
            return null;
        var o = ShopSpawn(companion);
        if (specialHelper)
            o.GetComponent<CompanionMovement>()?.SpecialHelper();
        return o;
    }

    /// <summary>
    /// The greeting plays before the template is looked up, so it sounds even when the slot yields
    /// nothing and null comes back.
    /// </summary>
    public SceneObject? SpawnArcheTypeCompanionFromShop(int archeTypeSlot, bool useSound)
    {
        if (useSound)
            Fight.Play(SoundController.SoundType.Hello);
        if (ArcheTypeTemplate(archeTypeSlot) is not { } t)
            return null;
        var o = ShopSpawn(t);
        SavedKeys.Helpers.Set(companions.Count);
        // A purchase made during the hideout tutorial moves that tutorial on.
        if (hideoutManager is { tutorial: true })
        {
            hideoutManager.tutorialIndex = 1;
            hideoutManager.ShowNext();
        }
        return o;
    }

    /// <summary>
    /// Uses only x and z of the spawn point, or of the manager when no point is set, and adds the
    /// newcomer to both lists, ready for orders.
    /// </summary>
    private SceneObject ShopSpawn(Template template)
    {
        var p = companionSpawnPoint?.Position ?? Transform.Position;
        var o = template.Spawn(new Vector3(p.X, ShopSpawnHeight, p.Z), Quaternion.Identity);
        if (o.GetComponent<CompanionMovement>() is { } brain)
            brain.helperIndex = companions.Count;
        companions.Add(o);
        allCompanions.Add(o);
        return o;
    }

    /// <summary>
    /// Either dead flag rules a helper out, while a missing component does not: an object without
    /// health still counts as alive if its brain is not dead.
    /// </summary>
    private static bool Alive(SceneObject o) =>
        o.Exists() && o.GetComponent<CompanionMovement>() is not { dead: true } && o.GetComponent<CompanionHealth>() is not { dead: true };

    public void FindClosest(Transform painting) => AssignPainting(companions, painting);

    public void FindClosestForOpponent(Transform painting) => AssignPainting(opponentCompanions, painting);

    /// <summary>
    /// Gives the painting to the cheapest living helper and takes that helper off the free list.
    /// With nobody suitable it returns without a sign to the caller, and the painting is not queued
    /// here.
    /// </summary>
    private static void AssignPainting(List<SceneObject> free, Transform painting)
    {
        var script = painting.GetComponent<Painting>();
        SceneObject? best = null;
        float bestCost = 99999f;
        foreach (var c in free)
        {
            // A dead helper would never deliver, so its valuable would wait for good.
            if (!Alive(c))
                continue;
            float cost = Vector3.Distance(c.Transform.Position, painting.Position);
            // A painting that cannot be taken from all directions adds 3 for a helper at a greater
            // z: one 4 units away on that side costs 7 and loses to one 6 units away on the other.
            // On a tie the earlier in the list wins.
            if (script is { allDirections: false } && c.Transform.Position.Z > painting.Position.Z)
                cost += 3f;
            if (cost < bestCost)
            {
                bestCost = cost;
                best = c;
            }
        }
        if (best is null || best.GetComponent<CompanionMovement>() is not { } brain)
            return;
        brain.painting = painting;
        brain.pickPainting = true;
        brain.paintingScript = script;
        HideDamagedBar(best);
        // Done after the search loop, since changing a list while it is being enumerated throws.
        free.Remove(best);
    }

    private static void HideDamagedBar(SceneObject helper)
    {
        if (helper.GetComponent<CompanionHealth>() is { hasTakenDamage: true } h)
            h._barManager?.ToggleHealthbar(false);
    }

    /// <summary>
    /// Fills the hand positions in order, each with the nearest helper still free, so an early
    /// position may take one that stands closer to a later position. With 2 free helpers and an
    /// amount of 3 the third position stays empty.
    /// </summary>
    public void FindClosestForStatue(List<Transform> positions, int amount, Transform statue)
    {
        for (int i = 0; i < amount && i < positions.Count; i++)
        {
            SceneObject? best = null;
            float bestDistance = 99999f;
            foreach (var c in companions)
            {
                if (!Alive(c))
                    continue;
                float d = Vector3.Distance(c.Transform.Position, positions[i].Position);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = c;
                }
            }
            if (best is null || best.GetComponent<CompanionMovement>() is not { } brain)
                continue;
            brain.statueHandPosIndex = i;
            // The target is the hand position, not the statue; the statue itself goes into
            // statuePos.
            brain.painting = positions[i];
            brain.pickPainting = brain.goToStatue = true;
            brain.statuePos = statue;
            HideDamagedBar(best);
            // Removed before the next position is searched, so that no helper gets two.
            companions.Remove(best);
        }
    }

    public void CountDeadValuable()
    {
        var level = levelManager ?? Fight.FindLevelManager();
        if (level.Exists())
            level.destroyedPaintings++;
    }

    /// <summary>
    /// An invalid export still shows its popup but leaves the total as it was.
    /// </summary>
    public void ExportMoney(double amount, string name, bool valid)
    {
        // Doubled before anything else uses it, so total and popup agree: 50 adds 100 and shows
        // 100.
        if (twoTimesMoney)
            amount *= 2;
        if (valid)
            moneyExported += amount;
        if (!pvpLevel)
        {
            if (moneyText.Exists())
                moneyText.text = CalcUtils.FormatNumber(moneyExported);
            if (moneyShower is not null)
            {
                var shown = moneyShower.Spawn(moneyContainer);
                if (shown.Transform.ChildCount > 0 && shown.Transform.GetChild(0).GetComponent<Text>() is { } label)
                    label.text = "<color=green>+</color>" + CalcUtils.FormatNumber(amount);
                // The popup's second child is visible only while earnings are doubled.
                if (shown.Transform.ChildCount > 1)
                    shown.Transform.GetChild(1).Object.SetActive(twoTimesMoney);
                shown.Destroy(2f);
            }
        }
        if (exportScript.Exists())
            exportScript.stolenFirst = true;
    }

    public void AddCompanion(SceneObject c)
    {
        // Keeps each helper in the list once; Remove takes out a single entry, so a duplicate
        // could be given another order while under way.
        if (!companions.Contains(c))
            companions.Add(c);
        if (!ended)
            Fight.Show(exportArrow, false);
    }

    /// <summary>
    /// Takes the helper off the free list only. When the last free one goes, the arrow replaces the
    /// guide, except in a gang war.
    /// </summary>
    public void RemoveCompanion(SceneObject c)
    {
        companions.Remove(c);
        if (!Fight.GangWar && companions.Count == 0)
        {
            Fight.Show(exportArrow, true);
            Fight.Show(guide, false);
        }
    }

    public void RemoveCompanionAll(SceneObject c)
    {
        // A repeated call for the same helper ends here, so the popup and the vibration come once.
        if (!allCompanions.Contains(c))
            return;
        if (helperDeadShower is not null)
            helperDeadShower.Spawn(helperDeadContainer).Destroy(3f);
        VibrationsController.VibrateMedium();
        allCompanions.Remove(c);
        // One entry left means the robber alone, as Init put him on this list.
        if (!Fight.GangWar && allCompanions.Count <= 1)
        {
            Fight.Show(exportArrow, true);
            Fight.Show(guide, false);
        }
    }

    public void AddCompanionOpponent(SceneObject c)
    {
        if (!opponentCompanions.Contains(c))
            opponentCompanions.Add(c);
    }

    public void RemoveCompanionOpponent(SceneObject c) => opponentCompanions.Remove(c);

    public void RemoveOpponentCompanionAll(SceneObject c) => opponentAllCompanions.Remove(c);

    /// <summary>
    /// Answers lockPaintings; from here OnFrame takes its ended branch until unlockPaintings calls
    /// UnEndGame.
    /// </summary>
    public void EndGame()
    {
        Fight.Show(exportArrow, true);
        Fight.Show(guide, false);
        ended = true;
    }

    public void UnEndGame()
    {
        // Cleared along with ended, or OnFrame would go on hiding both guide and arrow.
        allOver = false;
        Fight.Show(guide, true);
        ended = false;
    }

    public void MakeThemLeave()
    {
        // Walks a copy, so a helper may drop off allCompanions during Leave without breaking the
        // loop.
        foreach (var c in allCompanions.ToArray())
            c.GetComponent<CompanionMovement>()?.Leave();
    }

    public void HideAll()
    {
        foreach (var c in allCompanions)
            Fight.Show(c, false);
    }

    /// <summary>
    /// Picks only helpers that carry a painting and are not yet exporting; those with empty hands
    /// keep their errand.
    /// </summary>
    public void ExportOpponentHelpers()
    {
        foreach (var c in opponentAllCompanions)
            if (c.Tag == Tags.Companion && c.GetComponent<CompanionMovement>() is { carryingPainting: true, export: false } brain)
                brain.export = true;
    }

    /// <summary>Helpers on an errand are immune to the enemies that ask.</summary>
    public bool CanCompanionTakeDamage(SceneObject go) =>
        companions.Contains(go) || opponentCompanions.Contains(go) || opponentPlayer.Exists() && opponentPlayer.Object == go;

    /// <summary>The question asked through the scene's squad; without one every helper may be hurt.</summary>
    public static bool MayHurt(SceneObject helper) =>
        GlobalRef.companionsManager is not { } squad || !squad.Exists() || squad.CanCompanionTakeDamage(helper);

    /// <summary>
    /// Shows the arrow unless the robber stands on the steal zone; with no export script it shows.
    /// </summary>
    private void ArrowRule() => Fight.Show(exportArrow, !(exportScript is { standingOnSteal: true }));

    /// <summary>
    /// The first case that fits decides and returns: final battle or revive ad, then ended, then
    /// nobody free, robber behind or all stolen, then allOver. Only past all of them does the guide
    /// show.
    /// </summary>
    protected override void OnFrame()
    {
        if (hideout || Fight.GangWar)
            return;
        var level = levelManager;
        if (level is { finalBattle: true } or { reviveAdActive: true })
        {
            Fight.Show(guide, false);
            Fight.Show(exportArrow, false);
            return;
        }
        if (ended)
        {
            Fight.Show(guide, false);
            if (allOver)
                Fight.Show(exportArrow, false);
            else
                ArrowRule();
            return;
        }
        bool stolenAll = level is { stolenAll: true };
        // More than 2 units short of the steal point along z: with steal at 10, a robber at 7.9 is
        // behind and one at 8 is not.
        bool behind =
            level.Exists() && level.steal.Exists() && player.Exists() && player.Transform.Position.Z < level.steal.Position.Z - 2f;
        if (level.Exists() && (companions.Count == 0 || behind || stolenAll))
        {
            // Something is left to steal, so the robber is pointed to the export; otherwise both
            // signs go.
            if (!stolenAll && !allOver)
            {
                Fight.Show(guide, false);
                ArrowRule();
            }
            else
            {
                Fight.Show(guide, false);
                Fight.Show(exportArrow, false);
            }
            return;
        }
        if (playerCollider.Exists())
            playerCollider.SetActive(true);
        // Takes away the hand that Init brought up, once the tutorial player gets this far.
        if (tutorial)
            hand?.SetBool("Show", false);
        if (IterationThree.config.helperExporting && Scenes.ActiveIndex == 1 && exportArrowGraphic.Exists())
            exportArrowGraphic.material.Texture = notAvaiableSprite;
        if (allOver)
        {
            Fight.Show(guide, false);
            Fight.Show(exportArrow, false);
            return;
        }
        Fight.Show(exportArrow, false);
        Fight.Show(guide, !(exportScript is { standingOnSteal: true }));
    }
}
