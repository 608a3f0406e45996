/*
 * Couples a gauge, advanced by the Fill routine, with a label whose show and hide clips must not
 * overlap. OnStart reads the kind, helper count and time from the component beside it and spawns
 * the label. ValuablesController then calls StartPickupFill or CancelPickupFill, which set the
 * direction Fill moves in; a full gauge ends in OnPickup, an emptied one in OnPickupCanceled.
 * PlayTransitionAnimation puts itself off while a clip or the gauge runs, and
 * CheckIfTransitAnimCached or Fill picks the request up again.
 */
namespace NightHaul.Game;

/// <summary>
/// A stealable thing's pick-up gauge and floating label. The level's <see cref="ValuablesController"/> measures the
/// robber's distance after every frame and asks the gauge to fill or drain; a full gauge hands the valuable to its
/// kind (painting, statue or loot).
/// </summary>
public partial class Valuable : Component
{
    public ValuableType valuableType;
    public int helperNeeded;
    public float timeToPickup = 2f;
    public Animator? uiAnimation;
    public ValuableUIAdjuster? uiAdjuster;
    public SceneObject? uiHolder;
    /// <summary>
    /// Set by the controller's lock calls; a running gauge then drains, and the controller skips
    /// the valuable.
    /// </summary>
    public bool unavailable;
    public bool exported;
    public bool isVisible;
    public Template? uiElement;
    public bool animationPlaying;
    /// <summary>
    /// A transition was asked for while another clip was still playing.
    /// </summary>
    public bool animCache;
    /// <summary>
    /// The visibility the last transition was played for; compared with isVisible to tell whether
    /// the label is out of date.
    /// </summary>
    public bool isActive;
    /// <summary>
    /// A transition was asked for while the gauge was running; it is played once the gauge has
    /// drained.
    /// </summary>
    public bool playMainAnim;
    public bool playMainAnimPlayed;
    public int fillDirection = 1;
    public float fillAmount;
    public bool fillInProgress;
    public float yOffset = 1.5f;
    public bool isBonusLoot;
    /// <summary>
    /// -1 for nobody, 1 for the robber, 2 for the opponent. The controller assigns it on versus
    /// levels, and cancelling resets it.
    /// </summary>
    public int whoIsPicking = -1;
    public string moneyLabel = "";

    /// <summary>The last label clip asked for; the label's animator plays it when it has that state.</summary>
    public string lastClip = "";

    /// <summary>
    /// The first component found decides the kind, in the order painting, statue, loot, bonus loot;
    /// with none of them the authored values stay. This must come before the label is spawned,
    /// since LabelPoint uses yOffset and the label's size depends on the kind.
    /// </summary>
    protected override void OnStart()
    {
        if (GetComponent<Painting>() is { } painting)
        {
            // The painting's own start may not have run yet; its pick-up time is fixed, so read it from the rule.
            helperNeeded = painting.carryAmount;
            timeToPickup = Painting.PickUpSeconds;
            valuableType = ValuableType.SingleHelper;
        }
        else if (GetComponent<Statue>() is { } statue)
        {
            helperNeeded = statue.carryAmount;
            timeToPickup = Statue.PickUpSeconds;
            valuableType = ValuableType.MultipleHelpers;
        }
        else if (GetComponent<Loot>() is { } loot)
        {
            helperNeeded = 0;
            timeToPickup = loot.carryTime;
            valuableType = ValuableType.Player;
            yOffset = 0.75f;
        }
        else if (GetComponent<BonusLoot>() is { } bonus)
        {
            helperNeeded = 0;
            timeToPickup = bonus.carryTime;
            valuableType = ValuableType.Player;
            yOffset = 0.75f;
            isBonusLoot = true;
        }
        if (GetComponentInChildren<Canvas>(includeInactive: true) is { } canvas)
            canvas.Enabled = false;
        if (uiElement is not null)
        {
            var label = uiElement.Spawn(
                LabelPoint(),
                System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, MathX.Deg2Rad * 55f),
                Transform
            );
            label.Name = "UI Holder";
            uiHolder = label;
            uiAdjuster = label.GetComponentInChildren<ValuableUIAdjuster>();
            uiAdjuster?.pickedUpIndicator?.SetActive(false);
            // The robber takes loot alone: a smaller label without helper icons to shake.
            if (valuableType == ValuableType.Player)
            {
                label.Transform.LocalScale = new System.Numerics.Vector3(0.8f);
                uiAdjuster?.helperShakeAnimation?.SetActive(false);
            }
        }
        // Comes after the spawn so that uiAdjuster is there to receive the text and helper count.
        if (GetComponent<ValuablesPrice>() is { } vp)
            SetMoney(CalcUtils.FormatNumber(vp.worth));
    }

    /// <summary>The gauge's shader value; one name serves every valuable.</summary>
    public static readonly string Fill1 = "_FillAmount";

    /// <summary>Above the top centre of the first mesh below the valuable, raised by the label's offset.</summary>
    private System.Numerics.Vector3 LabelPoint()
    {
        var at = Transform.Position;
        if (FirstChildMesh() is { } mesh)
        {
            var b = mesh.mesh.Bounds;
            // The top is taken in the mesh's own space and then transformed, so scale and rotation
            // count. A box centred at height 0.5 with extent 0.5 has its top at 1; at scale 2 on
            // the ground that is 2, and an offset of 1.5 puts the label at 3.5.
            var top = b.Center + new System.Numerics.Vector3(0, b.Extents.Y, 0);
            at = System.Numerics.Vector3.Transform(top, mesh.Transform.LocalToWorld);
        }
        return at + new System.Numerics.Vector3(0, yOffset, 0);
    }

    /// <summary>
    /// Children are searched in order, inactive ones included; the valuable's own mesh is the
    /// fallback.
    /// </summary>
    private MeshRenderer? FirstChildMesh()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object.GetComponentInChildren<MeshRenderer>(includeInactive: true) is { } found)
                return found;
        return GetComponent<MeshRenderer>();
    }

    private void ShowFillAmount(float amount)
    {
        // The last step of Fill can overshoot either end, so the shown value is clamped while
        // fillAmount itself is not.
        if (uiAdjuster?.fill?.GetComponent<MeshRenderer>() is { } r)
            r.material.SetFloat(Fill1, Math.Clamp(amount, 0f, 1f));
    }

    public void SetMoney(string moneyText)
    {
        moneyLabel = moneyText;
        uiAdjuster?.AdjustUI(helperNeeded, moneyText);
    }

    /// <summary>
    /// Nobody picking (-1) counts as the robber's side.
    /// </summary>
    private int Side => whoIsPicking == 2 ? 2 : 1;

    /// <summary>
    /// Without a controller there is nothing to count, so the check passes.
    /// </summary>
    private bool EnoughHelpers => ValuablesController.Instance is not { } c || c.IsEnoughHelpers(helperNeeded, Side);

    /// <summary>
    /// Called on every frame in range, so it must bear repeating: fillInProgress keeps a second
    /// Fill routine from starting.
    /// </summary>
    public void StartPickupFill()
    {
        if (!EnoughHelpers)
            return;
        // Set before the check for a running gauge, so a draining gauge turns round and fills on
        // from where it stands.
        fillDirection = 1;
        if (fillInProgress)
            return;
        // ResetChildElements(true) shrinks this child to zero, so its size is restored before the
        // gauge is shown.
        if (uiAdjuster?.activeAnimation is { } looks && looks.Transform.ChildCount > 1)
            looks.Transform.GetChild(1).LocalScale = System.Numerics.Vector3.One;
        PlayClip("ShowFill");
        fillInProgress = true;
        StartRoutine(Fill());
    }

    /// <summary>
    /// Turns the gauge round instead of stopping it; Fill drains it and finishes the cancelling
    /// below zero.
    /// </summary>
    public void CancelPickupFill()
    {
        whoIsPicking = -1;
        fillDirection = -1;
    }

    private System.Collections.IEnumerator Fill()
    {
        fillAmount = 0f;
        while (fillInProgress)
        {
            if (!EnoughHelpers || unavailable)
                CancelPickupFill();
            // The step is a share of the pick-up time: at 2 seconds, a frame of 0.02 adds 0.01,
            // and a gauge half full drains in about one second. The lower bound avoids dividing by
            // zero.
            fillAmount += Time.Delta / Math.Max(timeToPickup, 1e-4f) * fillDirection;
            ShowFillAmount(fillAmount);
            if (fillAmount >= 1f)
            {
                OnPickup();
                yield break;
            }
            if (fillAmount < 0f)
            {
                OnPickupCanceled();
                if (playMainAnim)
                {
                    playMainAnim = false;
                    PlayTransitionAnimation();
                }
                yield break;
            }
            yield return null;
        }
    }

    public void OnPickup()
    {
        if (!EnoughHelpers)
        {
            Log.Error("Oops this should not happened...");
            return;
        }
        fillInProgress = false;
        // From here the controller skips this valuable, so it is neither filled nor shown again by
        // distance.
        exported = true;
        // Set before PlayClip, which clears it at once when the clip has no state; set afterwards,
        // it would stay true with no clip to end it.
        animationPlaying = true;
        uiAdjuster?.pickedUpIndicator?.SetActive(true);
        PlayClip("DeActivateV2");
        if (GetComponent<Painting>() is { } painting)
            GlobalEvents.removePaintingFromList.Invoke(painting.index);
        switch (valuableType)
        {
            case ValuableType.MultipleHelpers:
                GetComponent<Statue>()?.OnStatueStolen();
                break;
            case ValuableType.SingleHelper:
                ValuablesController.Instance?.OnPaintingStolen(Transform);
                break;
            default:
                if (isBonusLoot)
                    GetComponent<BonusLoot>()?.OnLootStolen();
                else
                    GetComponent<Loot>()?.OnLootStolen();
                break;
        }
    }

    public void OnPickupCanceled()
    {
        fillInProgress = false;
        fillAmount = 0f;
        // The postponed transition takes the place of the HideFill clip. playMainAnimPlayed makes
        // the end of that transition put the label back to its idle look.
        if (playMainAnim)
        {
            playMainAnimPlayed = true;
            PlayTransitionAnimation();
            return;
        }
        if (!EnoughHelpers && isVisible)
            NotEnoughHelpersAvailable();
        PlayClip("HideFill");
        ShowFillAmount(0f);
    }

    /// <summary>
    /// Callers change isVisible first; the clip follows the value at the time it is played, not at
    /// the time of the request.
    /// </summary>
    public void PlayTransitionAnimation()
    {
        if (animationPlaying)
        {
            animCache = true;
            return;
        }
        if (fillInProgress)
        {
            playMainAnim = true;
            return;
        }
        if (EnoughHelpers)
        {
            if (uiAdjuster?.helperShakeAnimation is { } shake)
                shake.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }
        else
            NotEnoughHelpersAvailable();
        animationPlaying = true;
        // Recorded before PlayClip, because that call may run CheckIfTransitAnimCached at once,
        // which compares the two.
        isActive = isVisible;
        PlayClip(isVisible ? "ActivateV2" : "DeActivateV2");
    }

    /// <summary>The end of a label clip.</summary>
    public void CheckIfTransitAnimCached()
    {
        animationPlaying = false;
        if (playMainAnimPlayed)
        {
            playMainAnimPlayed = false;
            ResetChildElements(true);
        }
        // Replays when visibility has changed since the clip began. A robber who steps out and
        // back in during one clip leaves both values equal, and nothing is played.
        if (animCache && isActive != isVisible)
        {
            animCache = false;
            PlayTransitionAnimation();
        }
    }

    public void CloseUI() => PlayClip("Close");

    public void ShowUI() => PlayClip("ActivateV2");

    public void NotEnoughHelpersAvailable() => PlayClip("Shake");

    /// <summary>
    /// Child 0 is the idle look and child 1 the filling look; exactly one is active and at full
    /// size. A label with fewer than two children is left alone.
    /// </summary>
    public void ResetChildElements(bool isIdle)
    {
        if (uiAdjuster?.activeAnimation is { } looks && looks.Transform.ChildCount > 1)
        {
            var idle = looks.Transform.GetChild(0);
            var filling = looks.Transform.GetChild(1);
            idle.Object.SetActive(isIdle);
            idle.LocalScale = isIdle ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero;
            filling.Object.SetActive(!isIdle);
            filling.LocalScale = isIdle ? System.Numerics.Vector3.Zero : System.Numerics.Vector3.One;
        }
    }

    /// <summary>
    /// The name is recorded even without an animator. A missing state is passed over, except for
    /// the two transitions, whose end must still clear animationPlaying.
    /// </summary>
    private void PlayClip(string clip)
    {
        lastClip = clip;
        if (uiAnimation.Exists() && uiAnimation.HasState(0, clip))
            uiAnimation.Play(clip);
        // Without an authored clip the transition ends at once, as its animation event would.
        else if (clip is "ActivateV2" or "DeActivateV2")
            CheckIfTransitAnimCached();
    }
}
