/*
 * Runs the drop-off zone as a small state machine shared by the trigger callbacks and OnFrame.
 * OnTriggerStay sets stealing while the player stands inside and some helper has unreleased loot;
 * OnFrame fills the bar from that flag, and a full bar makes Release mark the helpers for export.
 * Deposited tells whether the helpers are back, which gates the escape button and the signs. The
 * easierProgression setting picks one of two sets of rules for the button and the signs.
 */
namespace NightHaul.Game;

/// <summary>
/// The drop-off zone beside the truck. While the robber stands in it, helpers carrying a valuable are released to
/// deliver after a short unloading time; after the alarm (or with no helper left) it shows the escape button.
/// </summary>
public partial class Export : Component
{
    public MeshRenderer? rend;
    public CompanionsManager? cManager;
    public LevelManager? levelManager;
    public bool exporting;
    public bool over;
    public Animator? escapeBtn;
    public Slider? stealSlider;
    public float timeToSteal = 1.5f;
    public bool stealing;
    public float stealTime;
    public Animator? anim;
    public SceneObject? stealSign;
    public SceneObject? escapeSign;
    public SceneObject? fightSign;
    public bool standingOnSteal;
    public Animator? arrowAnim;
    public int fakeMap;
    public SceneObject? companionsDead;
    public bool stolenFirst;
    public bool helperExporting;
    public bool disableEscape;

    protected override void OnStart()
    {
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        // The first zone to start claims the manager's slot; a later one leaves it alone.
        if (cManager.Exists())
            cManager.exportScript ??= this;
        if (!IterationThree.config.easierProgression)
            GlobalEvents.lockPaintings.AddListener(Over, this);
        levelManager = Scenes.Find(LevelManager.ObjectName)?.GetComponent<LevelManager>();
        arrowAnim?.SetBool("Show", false);
        fakeMap = SavedKeys.Map_Fake.Get();
        timeToSteal = UnloadSeconds(timeToSteal, HeistKeys.StealingSpeedFake.Get());
        if (stealSlider.Exists())
        {
            stealSlider.value = 0f;
            stealSlider.maxValue = timeToSteal;
        }
        GlobalEvents.unlockPaintings.AddListener(onTimeExtended, this);
        if (IterationThree.config.helperExporting)
        {
            if (Transform.ChildCount > 0)
                Transform.GetChild(0).Object.SetActive(false);
            // In this mode both trigger callbacks return early, so standing in the zone neither
            // starts the bar nor shows the button.
            helperExporting = true;
        }
    }

    /// <summary>The unloading time after the stealing-speed upgrades, never below a quarter second.</summary>
    public static float UnloadSeconds(float authored, int speedLevel) => Math.Max(0.25f, authored - 0.1f * (speedLevel - 1));

    public void Over() => over = true;

    public void onTimeExtended() => escapeBtn?.SetBool("Show", false);

    public void DisableEscapeSign() => disableEscape = true;

    /// <summary>
    /// The list counts one entry besides the helpers, so a count below 2 means no helper is left; a
    /// missing manager counts as 0.
    /// </summary>
    private int Entries => cManager?.allCompanions.Count ?? 0;

    /// <summary>The robber's own helpers: in a match the rival's crew unloads at its own drop-off, never at this one.</summary>
    private IEnumerable<CompanionMovement> Helpers() =>
        Scenes
            .FindAllWithTag(Tags.Companion)
            .Select(h => h.GetComponent<CompanionMovement>())
            .Where(m => m.Exists() && !m!.isOpponentHelper && !m.isOpponent)!;

    /// <summary>True once every helper is back and free.</summary>
    public bool Deposited()
    {
        // Also covers a missing manager, which is why the last line may use it without a check.
        if (Entries < 2)
            return true;
        if (Helpers().Any(m => m.carryingPainting || m.carryingStatue))
            return false;
        // The companions list holds the free helpers. With 4 entries in all, 3 free ones mean
        // everybody is back, while 2 mean one is still out.
        return cManager!.allCompanions.Count == cManager.companions.Count + 1;
    }

    public bool CheckExport()
    {
        if (Entries < 2)
            return false;
        // A helper with a statue is judged by the statue alone, even if he also carries a
        // painting.
        return Helpers().Any(m => m.carryingPainting && !m.carryingStatue && !m.export || m.carryingStatue && !m.export);
    }

    public void StopExport()
    {
        // Clears the mark of painting carriers, so CheckExport can count them again; a helper with
        // only a statue keeps his.
        foreach (var m in Helpers())
            if (m.carryingPainting)
                m.export = false;
    }

    public void ShowTutorialEscape() => Signs(escape: true);

    /// <summary>
    /// Unnamed signs default to false, so each call leaves at most the named one lit.
    /// </summary>
    private void Signs(bool steal = false, bool escape = false, bool fight = false)
    {
        fightSign?.SetActive(fight);
        escapeSign?.SetActive(escape);
        stealSign?.SetActive(steal);
    }

    /// <summary>
    /// Raises the event on every call, and OnFrame may call it frame after frame, so listeners must
    /// cope with repeats. EasierEscapeButton sets the animator itself and raises nothing.
    /// </summary>
    private void ShowEscape()
    {
        escapeBtn?.SetBool("Show", true);
        GlobalEvents.onEscapeButtonShown.Invoke();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (helperExporting || !(other.Object.Tag == Tags.Player))
            return;
        standingOnSteal = true;
        // Checked for as long as the player stays, so a helper who arrives with loot later still
        // starts the bar, and the bar stops once nothing is left to release.
        if (CheckExport())
            stealing = exporting = true;
        else
            stealing = false;
        bool allowed = !levelManager.Exists() || levelManager.canExport;
        if (allowed && (over || Entries < 2 || cManager is { depositedImage: true }) && Deposited())
            ShowEscape();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (helperExporting || !(other.Object.Tag == Tags.Player))
            return;
        // stealTime is kept here; Unload drains it over the next frames.
        standingOnSteal = stealing = exporting = false;
        escapeBtn?.SetBool("Show", false);
    }

    protected override void OnFrame()
    {
        if (IterationThree.config.easierProgression)
            EasierEscapeButton();
        else
            EscapeButton();
        // The arrow shows only after the alarm, on the first fake maps, while some helper still
        // has to come back.
        if (levelManager.Exists())
            arrowAnim?.SetBool("Show", over && !Deposited() && fakeMap <= 2 && !helperExporting);
        if (!Unload())
            return;
        UpdateSigns();
    }

    private void EscapeButton()
    {
        // While the level forbids leaving and helpers remain, the button keeps its present state.
        // Without a level manager the pattern does not match and the checks below go on.
        if (levelManager is { canExport: false, gameOver: false } && Entries > 1)
            return;
        bool finalBattle = levelManager is { finalBattle: true };
        bool canExport = !levelManager.Exists() || levelManager.canExport;
        if (
            (over || Entries < 2 || cManager is { depositedImage: true } || levelManager is { gameOver: true })
            && Deposited()
            && !finalBattle
            && canExport
        )
        {
            companionsDead?.SetActive(Entries <= 1);
            if (cManager.Exists())
                cManager.allOver = true;
            // When neither branch applies, the button is left as it was rather than hidden.
            ShowEscape();
        }
        else if (finalBattle)
            escapeBtn?.SetBool("Show", false);
    }

    private void EasierEscapeButton()
    {
        var level = levelManager;
        bool finalBattle = level is { finalBattle: true };
        bool deposited = Deposited();
        if (level is { gameOver: true, canExport: true } && deposited && !finalBattle)
        {
            escapeBtn?.SetBool("Show", true);
            companionsDead?.SetActive(Entries <= 1);
        }
        // The && terms bind first: either the player stands here with everything delivered, at
        // least one image stolen and the tutorial permitting, or no helper is left, wherever he
        // stands.
        bool ready = standingOnSteal && deposited && level is { imagesStolen: > 0, canEscapeTutorial: true } || Entries <= 1;
        if (ready && !disableEscape && !finalBattle)
        {
            escapeBtn?.SetBool("Show", true);
            // With the game over and no final battle, hiding is skipped, so this branch does not
            // undo what the first block has just shown.
            companionsDead?.SetActive(Entries <= 1);
        }
        else if (!(level is { gameOver: true } && !finalBattle))
            escapeBtn?.SetBool("Show", false);
        if (finalBattle)
            escapeBtn?.SetBool("Show", false);
    }

    /// <summary>Runs the unloading bar; false when the first-heist guidance holds the frame here.</summary>
    private bool Unload()
    {
        if (stealing)
        {
            // Returning here freezes the bar and skips UpdateSigns, so the signs stay as they were
            // during this step.
            if (levelManager is { secondTutorial: true, secondTutorialIndex: < 2 })
                return false;
            anim?.SetBool("Exporting", true);
            stealTime += Time.Delta;
            if (stealTime >= timeToSteal)
            {
                stealTime = 0f;
                anim?.SetBool("Exporting", false);
                Release();
            }
        }
        else if (stealTime > 0f)
        {
            anim?.SetBool("Exporting", false);
            // Drains twice as fast as it fills: 1 s of progress is gone after 0.5 s away, and
            // coming back sooner resumes from what is left.
            stealTime = Math.Max(0f, stealTime - 2f * Time.Delta);
        }
        if (stealSlider.Exists())
            stealSlider.value = stealTime;
        return true;
    }

    private void Release()
    {
        if (Entries < 2)
            return;
        // Helpers() is a lazy query that searches the scene each time it is enumerated; the list
        // lets one search serve both loops.
        var helpers = Helpers().ToList();
        foreach (var m in helpers)
            if (m.carryingPainting && !m.carryingStatue && !m.export)
                m.export = true;
        // Statue carriers are released through their own method instead of by setting the flag
        // here.
        foreach (var m in helpers)
            if (m.carryingStatue && !m.export)
                m.SetStatueExport();
    }

    private void UpdateSigns()
    {
        var level = levelManager;
        bool finalBattle = level is { finalBattle: true };
        bool allStolen = level is { stolenAll: true };
        if (IterationThree.config.easierProgression)
        {
            if (level is { tutorial: 0 })
                return;
            // The escape or fight sign needs a first theft; until then the zone shows the steal
            // sign, even with no helper out.
            if (stolenFirst && (Entries <= 1 || Deposited() || allStolen))
                Signs(escape: !finalBattle, fight: finalBattle);
            else
                Signs(steal: true);
            return;
        }
        if (finalBattle && fightSign.Exists())
        {
            Signs(fight: true);
            return;
        }
        if (!level.Exists() || level.canExport)
        {
            // A full theft lights the escape sign even before the loot is delivered. If neither
            // condition holds, the signs stay unchanged.
            if ((over || Entries <= 1) && Deposited() || allStolen)
                Signs(escape: true);
        }
        else if (Deposited() && stolenFirst && IterationTwo.config.grindyEconomy)
            Signs(escape: true);
        else
            Signs(steal: true);
    }
}
