/*
 * Runs a helper's life from one decision per frame in OnFrame, driven by public flags that other
 * classes may set. Steer turns those flags into a destination by fixed priority: held statue,
 * leave, export, pickup, then following the player at the offset the Formation routine maintains.
 * SetRotation turns the model and, once it faces the prize, makes the pickup through TakePainting
 * or TakeStatue; ResetExport ends the errand and hands the helper back to the manager. After dead
 * is set, OnFrame runs DeathSteps once, then dissolves and destroys the object.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// One helper's brain: follows its character in a loose or ring formation, walks to the painting or statue slot it
/// was given, carries it out, delivers, leaves at the end, and plays its death: pose, dropped painting, removal
/// from the squad and a dissolve. The same brain drives the opponent and its helpers in a match.
/// </summary>
public sealed class CompanionMovement : Component
{
    public const float SpecialSeconds = 300f;

    public NavAgent? agent;
    public float startSpeed;
    public Transform? player;
    public float xOffset;
    public float zOffset;
    /// <summary>
    /// Half the side of the square that loose offsets are drawn from, or the radius of the circle
    /// when Ring holds.
    /// </summary>
    public float offset = 3.5f;
    public float fromPlayer = 1.7f;
    public Transform? modelHolder;
    /// <summary>
    /// Damping state that SmoothDamp carries from one frame to the next; both turning branches of
    /// SetRotation share it.
    /// </summary>
    public Quaternion vel;
    /// <summary>
    /// Last flat direction of travel. It is kept while the helper stands still, so the model goes
    /// on facing the way it last walked.
    /// </summary>
    public Vector3 normalized;
    public Animator? anim;
    public float xSlow;
    public float ySlow;
    public Transform? enemyTarget;
    public bool aiming;
    /// <summary>
    /// During a statue errand this is the spot to walk to, while statuePos is the transform that
    /// bears the Statue component.
    /// </summary>
    public Transform? painting;
    public Painting? paintingScript;
    public bool pickPainting;
    public bool rotateToPainting;
    public bool pickedUp;
    public bool carryingPainting;
    public bool carryingStatue;
    public bool goToStatue;
    public bool holdingStatue;
    public Transform? statuePos;
    public int statueHandPosIndex;
    public NavAgent? statueAgent;
    public bool export;
    public bool leave;
    public HandIK? ik;
    public Transform? leftArm;
    public Transform? rightArm;
    public SceneObject? weaponHolder;
    public SceneObject? arrow;
    public SceneObject? stealingSign;
    public bool dead;
    public bool playerDead;
    public bool firstTime = true;
    public bool fadeOut;
    public float deathFactor;
    public MeshRenderer? rend;
    public Material? deadMaterial;
    public List<Material> helperMaterials = [];
    /// <summary>
    /// Counts from one: the body shown is helperMaterials[matIndex - 1].
    /// </summary>
    public int matIndex = 1;
    public ParticleSystem? smokeParticles;
    public List<SceneObject> masks = [];
    public int maskIndex;
    public bool isSpecialHelper;
    public Material? specialHelperMaterial;
    public SceneObject? specialHelperCountdown;
    public Image? specialHelperCountdownImage;
    public DateTimeOffset specialHelperTime;
    public float randomPitch = 1f;
    public bool isArcheType;
    public int helperIndex;
    public bool isOpponentHelper;
    public bool isOpponent;
    public List<SceneObject> playerSkins = [];
    public SceneObject? defaultSkin;
    public CompanionsManager? cManager;
    public LevelManager? levelManager;
    public float companionOffset = 0.65f;

    private float Now => (float)Time.Elapsed;

    protected override void OnStart()
    {
        randomPitch = Rng.Global.Range(0.8f, 1.2f);
        if (Scenes.ActiveIndex != 0 && !isSpecialHelper && !isArcheType && !isOpponent && masks.Count > 0)
        {
            maskIndex = Rng.Global.Range(0, masks.Count);
            for (int i = 0; i < masks.Count; i++)
                masks[i].SetActive(i == maskIndex);
        }
        if (isOpponent)
        {
            int avatar = CombatKeys.AvatarIndex.Get();
            Fight.Show(defaultSkin, false);
            for (int i = 0; i < playerSkins.Count; i++)
                playerSkins[i].SetActive(i == avatar);
        }
        // An opponent's helper keeps the player it was given beforehand; the others find theirs by
        // tag.
        if (!isOpponentHelper)
            player = Scenes.FindWithTag(Tags.Player)?.Transform;
        agent = GetComponent<NavAgent>();
        startSpeed = agent?.speed ?? 0f;
        StartRoutine(Formation());
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>() ?? GlobalRef.companionsManager;
        GlobalEvents.playerDead.AddListener(PlayerDead, this);
        GlobalEvents.playerRevive.AddListener(PlayerRevive, this);
        GlobalEvents.upgradeHelper.AddListener(UpgradeHelper, this);
        levelManager = Scenes.Find("Level Manager")?.GetComponent<LevelManager>();
        if (isOpponent || isOpponentHelper)
            foreach (var r in Object.GetComponentsInChildren<MeshRenderer>(true))
            {
                r.material.Outline = true;
                r.material.OutlineColor = new Color(1f, 0f, 0f, 1f);
            }
        // The resting hand targets are remembered here because Hands overwrites them during a
        // carry and ResetExport needs them back.
        leftArm = ik?.left?.target;
        rightArm = ik?.right?.target;
        if (Fight.GangWar)
            GetThemEvenMoreTight();
        if (!isSpecialHelper && !isArcheType && !isOpponent && helperMaterials.Count > 0)
        {
            // The saved power is capped by the materials at hand: power 6 with 4 materials gives
            // matIndex 4 and helperMaterials[3]. The Max below keeps a power of 0 from indexing at
            // -1.
            matIndex = Math.Min(CombatKeys.HelpersPower.Get(), helperMaterials.Count);
            SetBody(helperMaterials[Math.Max(matIndex - 1, 0)]);
        }
        // Same condition under which CompanionHealth raises these two events; they keep
        // helperIndex free of gaps for RingOffset.
        if (Fight.Cards && IterationThree.config.isReviving && Fight.NewEnemies)
        {
            GlobalEvents.dovelHelperDead.AddListener(OneHelperDied, this);
            GlobalEvents.dovelOpponentHelperDead.AddListener(OneOpponentHelperDied, this);
        }
    }

    private bool Ring => IterationThree.config.isReviving && Fight.NewEnemies;

    private IEnumerator<object?> Formation()
    {
        if (Ring)
        {
            if (!isOpponent && agent.Exists())
            {
                // startSpeed changes along with the agent's speed because SetAnimation scales the
                // walk by it and ResetExport restores it after a statue.
                startSpeed = agent.speed = 11f;
                agent.acceleration = 40f;
            }
            offset = 3f;
            // OnStart finds cManager after it has started this routine, and RingOffset needs the
            // manager's crew count.
            yield return new WaitFrames(2);
            while (true)
            {
                // Repeating this twice a second lets the ring close up after a death, when the
                // count and helperIndex change.
                RingOffset();
                yield return new WaitSeconds(0.5f);
            }
        }
        while (true)
        {
            // Redraws until the point lies at least fromPlayer from the character. The corner of
            // the square, about 1.41 times offset away, must lie farther out than fromPlayer or
            // the loop cannot end: with 3.5 and 1.7 the corner is at about 4.95.
            do
            {
                xOffset = Rng.Global.Range(-offset, offset);
                zOffset = Rng.Global.Range(-offset, offset);
            } while (new Vector2(xOffset, zOffset).Length() < fromPlayer);
            yield return new WaitSeconds(Rng.Global.Range(2f, 5f));
        }
    }

    /// <summary>An evenly spaced slot around the followed character; nothing to space out with no members.</summary>
    public void RingOffset()
    {
        // The player's side counts one less than allCompanions holds, and a missing manager gives
        // 0, which leaves the offsets as they are and avoids dividing by zero.
        int n = isOpponentHelper ? cManager?.opponentAllCompanions.Count ?? 0 : (cManager?.allCompanions.Count ?? 1) - 1;
        if (n <= 0)
            return;
        // With 4 members and helperIndex 0 the angle is 90 degrees, so at offset 3 the slot is
        // about x 0, z 3; index 1 lands at 180 degrees, x -3, z 0.
        float a = 360f / n * (helperIndex + 1);
        var v = DegreeToVector2(a) * offset;
        xOffset = v.X;
        zOffset = v.Y;
    }

    public void OneHelperDied(int ind)
    {
        // Closes the gap in the numbering: when helper 1 dies, 2 becomes 1 and 3 becomes 2, while
        // 0 and the dead helper itself keep theirs.
        if (!isOpponentHelper && ind < helperIndex)
            helperIndex--;
    }

    public void OneOpponentHelperDied(int ind)
    {
        if (isOpponentHelper && ind < helperIndex)
            helperIndex--;
    }

    public void GetThemTight()
    {
        // A running Formation routine picks these up at its next draw; fromPlayer matters to the
        // loose formation alone, as RingOffset does not read it.
        offset = 2.5f;
        fromPlayer = 1.4f;
    }

    public void GetThemEvenMoreTight()
    {
        bool reviving = IterationThree.config.isReviving;
        offset = reviving ? 2.2f : 1.2f;
        fromPlayer = reviving ? 1.2f : 0.7f;
    }

    public static Vector2 DegreeToVector2(float degrees) => new(MathF.Cos(degrees * MathX.Deg2Rad), MathF.Sin(degrees * MathX.Deg2Rad));

    public static void SetLayerAllChildren(Transform root, int layer) => Fight.SetLayerAllChildren(root, layer);

    /// <summary>
    /// True from the order to fetch something until ResetExport clears the flags; it holds back the
    /// special helper's expiry.
    /// </summary>
    private bool OnErrand => carryingPainting || carryingStatue || goToStatue || export || holdingStatue || pickPainting;

    private void SetDestination(Vector3 to)
    {
        // The opponent is not steered from here, and an agent switched off while its helper holds
        // a statue gets no destination.
        if (!isOpponent && agent is { IsActiveAndEnabled: true })
            agent.SetDestination(to);
    }

    protected override void OnFrame()
    {
        if (Fight.GangWar && GlobalRef.gameController is { levelLoaded: false })
            return;
        if (isSpecialHelper && !dead)
        {
            // Whole seconds since the start time, so the test below first passes at 301.
            float s = MathF.Floor((float)(World.Current.Clock.GetUtcNow() - specialHelperTime).TotalSeconds);
            // Dying on the way to a painting would destroy it; the helper lives on until it has delivered.
            if (s > SpecialSeconds && !OnErrand)
            {
                GetComponent<CompanionHealth>()?.SpecialDie();
                CombatKeys.SpecialHelperTime.Set("");
            }
            // An errand can outlast the limit; without the cap the fill would go below zero. At
            // 150 seconds the image is half full.
            s = MathF.Min(s, SpecialSeconds);
            if (specialHelperCountdownImage.Exists())
                specialHelperCountdownImage.fillAmount = 1f - s / SpecialSeconds;
        }
        // Nothing below runs while this flag is set, the death steps included, until PlayerRevive
        // clears it.
        if (playerDead)
        {
            anim?.SetFloat("Move_Forward", 0f);
            anim?.SetFloat("Move_Side", 0f);
            return;
        }
        // A helper that dies with its arrow still lit keeps steering until Steer or the pickup
        // hides the arrow; the death branch takes over on the next frame.
        if (!dead || arrow is { ActiveSelf: true })
        {
            Steer();
            return;
        }
        if (fadeOut)
        {
            if (rend.Exists())
                rend.material.Dissolve = deathFactor;
            // Rises from 0 to 1 in two seconds, after the two-second wait in FadeLater, so the
            // object goes about four seconds after DeathSteps.
            deathFactor += 0.5f * Time.Delta;
            if (deathFactor >= 1f)
                Object.Destroy();
        }
        if (ik.Exists())
            ik.positionWeight = 0f;
        Fight.Show(weaponHolder, false);
        if (firstTime)
            DeathSteps();
    }

    private void Steer()
    {
        // Comes first because the statue does the moving: the helper's own destination, turning
        // and ordinary walk are all skipped while it holds on.
        if (holdingStatue)
        {
            UpdateHoldingStatue();
            return;
        }
        if (leave)
        {
            Fight.Show(arrow, false);
            Fight.Show(stealingSign, false);
            if (cManager?.companionLeavePosition is { } away)
                SetDestination(away.Position);
        }
        else if (export)
        {
            // The sign being off marks the first frame of the delivery, so the order sound plays
            // once and not on each frame. The arrow does the same for the pickup below.
            if (stealingSign is { ActiveSelf: false })
            {
                stealingSign.SetActive(true);
                GiveOrder();
            }
            Fight.Show(arrow, false);
            var to = isOpponentHelper ? cManager?.opponentExportPos : cManager?.exportPos;
            if (to.Exists())
            {
                SetDestination(to.Position);
                // Arrival is judged on the ground plane, within one unit, so a height difference
                // at the drop point does not matter. ResetExport then pays out and clears the
                // errand.
                if ((to.Position - Transform.Position).Flat().Length() <= 1f)
                {
                    export = false;
                    ResetExport(false);
                }
            }
        }
        else if (pickPainting)
        {
            if (arrow is { ActiveSelf: false })
            {
                arrow.SetActive(true);
                GiveOrder();
            }
            if (painting.Exists())
            {
                var own = Transform.Position;
                // The helper's own height replaces the prize's, since it walks on the ground
                // below. A painting without a script is approached from one unit along -Z: one at
                // (4, 2, 10) gives (4, 0, 9) for a helper at height 0.
                var target =
                    goToStatue ? new Vector3(painting.Position.X, own.Y, painting.Position.Z)
                    : paintingScript.Exists() ? painting.Position.WithY(own.Y) + paintingScript.companionsPos
                    : painting.Position.WithY(own.Y) - Vector3.UnitZ;
                SetDestination(target);
                // Arriving only starts the turn; SetRotation does the pickup once the model faces
                // the prize. pickedUp keeps the turn from starting again.
                if ((target - own).Flat().Length() <= 0.1f && !pickedUp)
                    rotateToPainting = true;
            }
            // The detector may set aiming on each frame, so it is cleared here each time, before
            // SetRotation and SetAnimation read it.
            aiming = false;
        }
        else if (player.Exists())
        {
            SetDestination(player.Position + new Vector3(xOffset, 0f, zOffset));
            Fight.Show(arrow, false);
            Fight.Show(stealingSign, false);
        }
        SetRotation();
        SetAnimation();
    }

    private Transform Model => modelHolder ?? Transform;

    private void SetRotation()
    {
        if (rotateToPainting && painting.Exists())
        {
            // The helper stands at its own place beside the statue but turns to the statue itself.
            var towards = (goToStatue && statuePos.Exists() ? statuePos.Position : painting.Position) - Model.Position;
            towards = towards.Flat();
            Model.Rotation = QuaternionUtil.SmoothDamp(Model.Rotation, Fight.LookAlong(towards), ref vel, 0.15f);
            var forward = Model.Forward;
            // When either vector has almost no length there is no angle to measure; treating the
            // turn as finished keeps a helper directly below the prize from waiting forever.
            bool degenerate = forward.LengthSquared() * towards.LengthSquared() < 1e-15f;
            float angle = degenerate ? 0f : VectorX.Angle(forward, towards);
            if (goToStatue ? angle < 0.05f || degenerate : angle < 0.1f || degenerate)
            {
                if (goToStatue)
                    TakeStatue();
                else
                    TakePainting();
            }
            return;
        }
        var look = aiming && enemyTarget.Exists() ? (enemyTarget.Position - Model.Position).Flat() : normalized;
        Model.Rotation = QuaternionUtil.SmoothDamp(Model.Rotation, Fight.LookAlong(look), ref vel, 0.2f);
        // Below this speed the old heading stays, which also keeps the division away from zero.
        if (agent is { } a && a.Velocity.Length() >= 0.1f)
        {
            var v = a.Velocity;
            normalized = new Vector3(v.X, 0f, v.Z) / v.Length();
        }
    }

    private void TakeStatue()
    {
        // Reached once per errand, since holdingStatue makes Steer return before SetRotation. The
        // helper enters its slot in companions before CountCompanion is called, and the statue's
        // agent is kept because its velocity drives the walk animation from now on.
        pickedUp = true;
        rotateToPainting = pickPainting = false;
        var statue = statuePos?.GetComponent<Statue>();
        if (statue.Exists())
        {
            if (statueHandPosIndex < statue.companions.Length)
                statue.companions[statueHandPosIndex] = this;
            statue.CountCompanion();
            statue.GetComponent<Valuable>()?.CloseUI();
            statueAgent = statue.agent;
        }
        Fight.Show(weaponHolder, false);
        if (agent.Exists())
            agent.Enabled = false;
        holdingStatue = carryingStatue = true;
        Fight.Show(arrow, false);
    }

    private void TakePainting()
    {
        if (!painting.Exists())
            return;
        pickedUp = true;
        rotateToPainting = pickPainting = false;
        Fight.Show(weaponHolder, false);
        painting.GetComponent<Valuable>()?.CloseUI();
        if (paintingScript.Exists() && paintingScript.handPlacements.Length >= 2)
            Hands(paintingScript.handPlacements[0], paintingScript.handPlacements[1], 0.8f);
        // The painting keeps its place in the world while it becomes a child of the model; the
        // cases below then move it in world coordinates.
        painting.SetParent(Model, keepWorld: true);
        var own = Transform.Position;
        var p = painting.Position;
        var euler = painting.EulerAngles;
        // The sign of companionsPos tells on which side of the painting the helper stands, and the
        // painting goes companionOffset in front of it, tilted by 10 degrees. With X at -1 and the
        // helper at x 3, the painting moves to x 3.65. X is tested before Z, and if both are zero
        // the painting stays where it hung.
        if (!paintingScript.Exists())
        {
            painting.EulerAngles = new Vector3(10f, 0f, 0f);
            painting.Position = p with { Z = own.Z + companionOffset };
        }
        else if (paintingScript.companionsPos.X < 0f)
        {
            painting.EulerAngles = euler with { Z = -10f };
            painting.Position = p with { X = own.X + companionOffset };
        }
        else if (paintingScript.companionsPos.X > 0f)
        {
            painting.Position = p with { X = own.X - companionOffset };
            painting.EulerAngles = euler with { Z = -10f };
        }
        else if (paintingScript.companionsPos.Z < 0f)
        {
            painting.EulerAngles = euler with { X = 10f };
            painting.Position = p with { Z = own.Z + companionOffset };
        }
        else if (paintingScript.companionsPos.Z > 0f)
        {
            painting.EulerAngles = euler with { X = -10f };
            painting.Position = p with { Z = own.Z - companionOffset };
        }
        if (levelManager is { secondTutorial: true })
            levelManager.CountSecondTutorial();
        carryingPainting = true;
        if (levelManager is { tutorial: 0 })
            levelManager.PickedPaintingTutorial();
        // Without this setting the helper goes back to following the player with the painting
        // until export is set from elsewhere.
        if (IterationThree.config.helperExporting)
            export = true;
    }

    private void Hands(Transform left, Transform right, float weight)
    {
        if (ik?.left is { } l)
        {
            l.target = left;
            l.weight = weight;
        }
        if (ik?.right is { } r)
        {
            r.target = right;
            r.weight = weight;
        }
    }

    /// <summary>
    /// Splits movement into forward and sideways shares by the angle between travel and facing. For
    /// a model facing +Z, unit travel along +Z aims ySlow at 1 and xSlow at 0, and travel along -Z
    /// aims ySlow at -1, a backward walk. With raw set, the speed counts as well as the direction;
    /// otherwise v is normalized unless it is too short for that.
    /// </summary>
    private void Blend(Vector3 v, bool raw)
    {
        float step = 2f * Time.Delta;
        var dir = raw || v.LengthSquared() < 1e-10f ? v : Vector3.Normalize(v);
        var f = Model.Forward;
        float d = (Fight.Heading(dir.X, dir.Z) - Fight.Heading(f.X, f.Z)) * MathX.Deg2Rad;
        xSlow = Fight.Follow(xSlow, MathF.Abs(dir.X) * MathF.Sin(d), step);
        ySlow = Fight.Follow(ySlow, MathF.Abs(dir.Z) * MathF.Cos(d), step);
        anim?.SetFloat("Move_Forward", 2f * ySlow);
        anim?.SetFloat("Move_Side", 2f * xSlow);
    }

    private void SetAnimation()
    {
        var velocity = agent?.Velocity ?? Vector3.Zero;
        if (aiming)
        {
            Blend(velocity, false);
            return;
        }
        float step = 2f * Time.Delta;
        float speed = velocity.Length();
        // Away from combat the model turns to its path, so speed relative to startSpeed is enough
        // and the sideways share eases to zero. A startSpeed of zero would leave no range to scale
        // by, hence the guard.
        ySlow = Fight.Follow(ySlow, startSpeed > 0f ? IntervalShift.Shift(speed, 0f, startSpeed, 0f, 1f) : 0f, step);
        xSlow = Fight.Follow(xSlow, 0f, step);
        anim?.SetFloat("Move_Forward", 2f * ySlow);
        anim?.SetFloat("Move_Side", xSlow);
    }

    private void UpdateHoldingStatue()
    {
        if (agent.Exists())
            agent.Enabled = false;
        if (export)
        {
            if (stealingSign is { ActiveSelf: false })
            {
                stealingSign.SetActive(true);
                GiveOrder();
            }
            Fight.Show(arrow, false);
        }
        Blend(statueAgent?.Velocity ?? Vector3.Zero, true);
    }

    /// <summary>
    /// Clearing firstTime at the top makes this run once, though OnFrame comes by on each frame of
    /// the death. The statue is released first, while holdingStatue and statuePos still tell which
    /// one it was.
    /// </summary>
    private void DeathSteps()
    {
        firstTime = false;
        if (holdingStatue && statuePos?.GetComponent<Statue>() is { } statue)
            statue.RemoveCompanion(this);
        foreach (var m in masks)
            m.SetActive(false);
        Fight.Show(specialHelperCountdown, false);
        Fight.SetLayerAllChildren(Transform, Fight.DeadLayer);
        if (cManager.Exists())
        {
            if (isOpponentHelper)
            {
                cManager.RemoveCompanionOpponent(Object);
                cManager.RemoveOpponentCompanionAll(Object);
            }
            else
            {
                cManager.RemoveCompanion(Object);
                cManager.RemoveCompanionAll(Object);
            }
        }
        StartRoutine(FadeLater());
        anim?.SetInteger("DeathIndex", Fight.DeathIndex());
        anim?.SetTrigger("Die");
        foreach (var r in Object.GetComponentsInChildren<MeshRenderer>(true))
            r.material.Outline = false;
        // A helper that was holding a statue has its agent switched off, so the agent is stopped
        // only when active.
        if (agent is { IsActiveAndEnabled: true })
            agent.isStopped = true;
        anim?.SetFloat("Move_Forward", 0f);
        anim?.SetFloat("Move_Side", 0f);
        // The fade writes Dissolve into the body's material; a clone keeps that off the shared
        // deadMaterial.
        if (deadMaterial is not null)
            SetBody(deadMaterial.Clone());
        // The painting has to leave the model before the body is destroyed, or it would go with
        // it. Statue errands are excluded because painting is then just a place to stand, and
        // after a delivery paintingScript is null, so nothing is dropped twice.
        if (!goToStatue && !holdingStatue && painting.Exists() && painting.Object.ActiveInHierarchy && paintingScript.Exists())
        {
            painting.SetParent(null, keepWorld: true);
            paintingScript.PopUp();
        }
    }

    private IEnumerator<object?> FadeLater()
    {
        yield return new WaitSeconds(2f);
        fadeOut = true;
    }

    /// <summary>
    /// Common end of both kinds of errand; isStatue picks what is undone. A statue gives the helper
    /// its agent and speed back, while a painting is paid for, detached and hidden. paintingScript
    /// is cleared near the end because StoleImage still needs its index.
    /// </summary>
    public void ResetExport(bool isStatue)
    {
        holdingStatue = goToStatue = export = pickPainting = pickedUp = rotateToPainting = carryingPainting = false;
        if (leftArm.Exists() && rightArm.Exists())
            Hands(leftArm, rightArm, 1f);
        Fight.Show(weaponHolder, true);
        if (cManager.Exists())
        {
            // Puts the helper back on its own side's list, whichever kind of errand it ran.
            if (isOpponentHelper || isOpponent)
                cManager.AddCompanionOpponent(Object);
            else
                cManager.AddCompanion(Object);
        }
        // The bar was hidden for the errand; back in the crew it shows again.
        if (GetComponent<CompanionHealth>() is { hasTakenDamage: true } health)
            health._barManager?.ToggleHealthbar(true);
        if (isStatue && agent.Exists())
        {
            agent.Enabled = true;
            agent.speed = startSpeed;
        }
        if (!isStatue && painting.Exists())
        {
            // Worth and name are read while the painting is still in hand; the last argument tells
            // the manager whether the player's side delivered it.
            double worth = painting.GetComponent<ValuablesPrice>()?.worth ?? 0d;
            cManager?.ExportMoney(worth, painting.Name, !isOpponent && !isOpponentHelper);
            if (!isOpponentHelper)
            {
                VibrationsController.VibrateMedium();
                Fight.Play(SoundController.SoundType.Loot);
            }
            painting.SetParent(null, keepWorld: true);
        }
        if (cManager.Exists())
            cManager.depositedImage = true;
        if (levelManager is { tutorial: 0 })
            levelManager.StolePaintingTutorial();
        if (!isStatue && levelManager.Exists())
            levelManager.StoleImage(paintingScript?.index ?? 0, 1, isOpponentHelper);
        if (!isStatue && painting.Exists())
            painting.Object.SetActive(false);
        paintingScript = null;
        carryingStatue = false;
    }

    public void SetHands()
    {
        // Each helper owns two neighbouring placements, the odd one for the left hand and the even
        // one for the right: index 1 needs at least 4 entries and uses 3 and 2. TakePainting reads
        // its pair the other way round, left first.
        if (statuePos?.GetComponent<Statue>() is not { } statue || statue.handPlacements.Length < 2 * statueHandPosIndex + 2)
            return;
        Hands(statue.handPlacements[2 * statueHandPosIndex + 1], statue.handPlacements[2 * statueHandPosIndex], 0.8f);
    }

    public void SetStatueExport() => statuePos?.GetComponent<Statue>()?.ExportStatue();

    /// <summary>
    /// Unlike SetDestination, this also moves the opponent.
    /// </summary>
    public void ManualMove(Vector3 pos) => agent?.SetDestination(pos);

    public void ManualCanMove(bool state)
    {
        if (agent.Exists())
            agent.isStopped = !state;
    }

    public void Leave() => leave = true;

    public void ShowBye() { }

    public void PlayerDead()
    {
        // Helpers carrying a statue ignore the player's death and keep going.
        if (carryingStatue)
            return;
        playerDead = true;
        if (agent is { IsActiveAndEnabled: true })
            agent.isStopped = true;
        Fight.Show(weaponHolder, false);
    }

    public void PlayerRevive()
    {
        if (agent is { IsActiveAndEnabled: true })
            agent.isStopped = false;
        Fight.Show(weaponHolder, true);
        playerDead = false;
    }

    public void UpgradeHelper()
    {
        // A special helper keeps its own look, and the last material is the ceiling. From matIndex
        // 2 the step goes to 3 and shows helperMaterials[2].
        if (isSpecialHelper || matIndex >= helperMaterials.Count)
            return;
        matIndex++;
        smokeParticles?.Play();
        SetBody(helperMaterials[matIndex - 1]);
    }

    public void SpecialHelper()
    {
        isSpecialHelper = true;
        if (specialHelperMaterial is not null)
            SetBody(specialHelperMaterial);
        // CompanionShooting reads this flag once, in its Begin routine, so this method has to run
        // before then for the flag to affect damage there. The flag on CompanionHealth is checked
        // at each hit and makes the helper ignore it.
        if (GetComponent<CompanionShooting>() is { } shooting)
            shooting.specialHelper = true;
        if (GetComponent<CompanionHealth>() is { } health)
            health.specialHelper = true;
        Fight.Show(specialHelperCountdown, true);
        if (specialHelperCountdownImage.Exists())
            specialHelperCountdownImage.fillAmount = 1f;
        foreach (var m in masks)
            m.SetActive(false);
        string saved = CombatKeys.SpecialHelperTime.Get();
        // A readable saved time resumes the earlier countdown; otherwise the countdown starts now.
        // The time is not saved here.
        specialHelperTime =
            saved.Length > 0 && DateTimeOffset.TryParse(saved, System.Globalization.CultureInfo.InvariantCulture, out var when)
                ? when
                : World.Current.Clock.GetUtcNow();
    }

    private void GiveOrder()
    {
        // Orders to an opponent's helper stay silent for the player; randomPitch, drawn once in
        // OnStart, gives each helper its own voice.
        if (!isOpponentHelper)
            Fight.Play(SoundController.SoundType.GiveOrder, false, randomPitch);
    }

    private void SetBody(Material material)
    {
        if (rend.Exists())
            rend.material = material;
    }
}
