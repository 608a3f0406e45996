/*
 * Works out the state of the town map, paints it onto the scene and takes the player from there
 * into a mission. MapInfo settles xp, level, zone and town; OpenMap relies on the showNewTown and
 * townMapIndex it leaves behind. OpenMapInfo and OpenMapInfoSideMission fill the mission panel
 * through OpenPanel, which keeps the kind in gameType, and PlayFromMap turns that into a scene for
 * PlayGame. OnFrame animates the progress bar towards the target that SetMapInfoTexts sets.
 * Buttons and labels are found by child position, so reordering children in the scene changes what
 * gets painted.
 */
using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

/// <summary>The town map of the hideout: map level, the town's zones and side missions, the mission panel and the departure.</summary>
public sealed partial class HideoutManager
{
    /// <summary>The scene of each mission kind.</summary>
    public static readonly int[] SceneOfGameType = [1, 5, 6, 4];

    /// <summary>The zone shown as current on the town panel.</summary>
    public int ZoneIndex { get; private set; }

    /// <summary>
    /// Besides drawing, this writes saved keys: it can raise the map level, take xp away and reset
    /// the town index, so calling it is not a pure refresh.
    /// </summary>
    public void MapInfo()
    {
        // A town spans five maps, so map 7 belongs to town 1; past the last town the index wraps
        // to 0.
        townMapIndex = mapIndex / 5;
        if (townMapIndex >= towns.Count)
            townMapIndex = 0;

        xp = HideoutKeys.xp.Get();
        int level = HideoutKeys.MapLvl.Get();
        int target = HideoutKeys.TargetXP.Get();
        // One call gives at most one level and carries the rest over: 2300 xp against a target of
        // 2000 leaves 300. Any further full target waits for the next call.
        if (xp >= target)
        {
            xp -= target;
            HideoutKeys.xp.Set(xp);
            level++;
            HideoutKeys.MapLvl.Set(level);
        }
        SetText(xpText, $"{xp.ToString(CultureInfo.InvariantCulture)} / {target.ToString(CultureInfo.InvariantCulture)}xp");
        SetText(lvlText, level.ToString(CultureInfo.InvariantCulture));
        if (xpSlider is not null)
        {
            xpSlider.maxValue = target;
            xpSlider.value = xp;
        }
        int gangLevel = HideoutKeys.TargetMapLvl.Get();

        // The saved gang war index equals the map's town once that town has been reached through
        // its gang war. Otherwise the map has run ahead of the war, and the zones are counted from
        // the town whose gang still stands.
        if (HideoutKeys.GangWarIndex.Get() == mapIndex / 5)
        {
            if (HideoutKeys.NewTownShow.Get() == mapFake / 5)
                showNewTown = true;
        }
        else
        {
            townMapIndex = HideoutKeys.GangWarIndex.Get();
            GlobalEvents.lockUpgrade.Invoke();
        }

        // With map 7 in town 1 the zone is 2. With map 5 while the town is still 0 it is 5, which
        // is past the last of five zones, so all of them are painted as completed. A map index
        // that has looped back gives a negative number, and then mapFake is used: 11 in town 2
        // gives 1.
        int z = mapIndex - 5 * townMapIndex;
        if (z < 0)
            z = mapFake - 5 * townMapIndex;
        ZoneIndex = z;

        // From here on townMapIndex means the town on display. The zone must be computed before
        // this line, because it depends on the earlier value.
        townMapIndex = HideoutKeys.TownMapIndex.Get();
        // Math.Max keeps index 0 acceptable when there are no towns; holder is then null and the
        // painting below does nothing.
        if (townMapIndex >= Math.Max(1, towns.Count))
        {
            townMapIndex = 0;
            HideoutKeys.TownMapIndex.Set(0);
        }
        if (mapManager is not null)
            mapManager.gangWarIndex = mapIndex / 5;

        var holder = townMapIndex < towns.Count ? towns[townMapIndex].uiHolder : null;
        var gangButton = Child(holder, 5, 2);
        SetText(Child(gangButton, 2, 0, 0)?.Object.GetComponent<Text>(), gangLevel.ToString(CultureInfo.InvariantCulture));
        // The gang war opens only at a town boundary and at the required level; map 5 qualifies,
        // map 6 does not.
        if (level < gangLevel || mapIndex % 5 != 0)
        {
            SetInteractable(gangButton, false);
            Show(Child(gangButton, 2), true);
            Show(Child(gangButton, 0), false);
        }
        else
        {
            SetInteractable(gangButton, true);
            Show(Child(gangButton, 2, 1), false);
            Show(Child(gangButton, 0), true);
            // The stored level is held at the gang's level and the xp cleared, so progress cannot
            // run past the gang while its war is open.
            HideoutKeys.MapLvl.Set(gangLevel);
            HideoutKeys.xp.Set(0);
            SetText(lvlText, gangLevel.ToString(CultureInfo.InvariantCulture));
        }

        if (townsHolder is not null)
            for (int i = 0; i < townsHolder.ChildCount; i++)
                townsHolder.GetChild(i).Object.SetActive(i == townMapIndex);
        if (townMapIndex < towns.Count)
        {
            SetText(currentTownName, HideoutText.Get(towns[townMapIndex].townName));
            if (currentTownImage is not null)
                currentTownImage.sprite = towns[townMapIndex].townIcon;
        }

        var zones = Child(holder, 4);
        for (int i = 0; zones is not null && i < zones.ChildCount; i++)
        {
            var button = zones.GetChild(i);
            // Zone numbers run on across towns: with Gangwar_FAKE at 1 the first zone reads 1,
            // with 2 it reads 6.
            SetText(
                Child(button, 2, 0)?.Object.GetComponent<Text>(),
                (i + 5 * HideoutKeys.Gangwar_FAKE.Get() - 4).ToString(CultureInfo.InvariantCulture)
            );
            if (i == z)
            {
                button.Object.SetActive(true);
                SetInteractable(button, true);
                Show(Child(button, 0), true);
                Show(Child(button, 1, 3), true);
                Show(Child(button, 1, 3, 0), true);
                Show(Child(button, 1, 2), false);
                Show(Child(button, 1, 4), false);
                Show(Child(button, 1, 5), false);
                Show(Child(button, 1, 1), attempt == 0);
                // The tally of valuables appears only after an attempt and when a maximum is
                // stored, so "0/0" is not shown.
                if (attempt != 0 && HideoutKeys.ValuablesMax.Get() >= 1)
                {
                    Show(Child(button, 1, 5), true);
                    SetText(
                        Child(button, 1, 5, 0)?.Object.GetComponent<Text>(),
                        $"{HideoutKeys.ValuablesTaken.Get().ToString(CultureInfo.InvariantCulture)}/{HideoutKeys.ValuablesMax.Get().ToString(CultureInfo.InvariantCulture)}"
                    );
                }
            }
            else if (i > z)
                button.Object.SetActive(false);
            else
            {
                button.Object.SetActive(true);
                ShowCompleted(button);
            }
        }

        // One pip lights for each zone already passed: zone 3 lights pips 0, 1 and 2, and zone 0
        // lights none.
        var pips = Child(holder, 3);
        for (int p = 0; pips is not null && p < pips.ChildCount && p < 5; p++)
            pips.GetChild(p).Object.SetActive(z != 0 && p <= z - 1);

        var assassination = Child(holder, 5, 0);
        var lasers = Child(holder, 5, 1);
        // Side missions follow the zone: none at zone 0, the assassination from zone 1 and the
        // lasers from zone 3.
        if (z == 0)
        {
            Show(assassination, false);
            Show(lasers, false);
        }
        else
        {
            Show(assassination, true);
            Show(Child(assassination, 1, 1), z == 1 && attempt == 0);
            Show(lasers, z >= 3);
            if (z >= 3)
                Show(Child(lasers, 1, 1), z == 3 && attempt == 0);
            // 0 means the assassination is done, 1 the lasers and 2 both; the default of -1 marks
            // neither.
            int done = HideoutKeys.SideMissionCompletion.Get();
            if (done is 0 or 2 && assassination is not null)
                ShowCompleted(assassination);
            if (done is 1 or 2 && lasers is not null)
                ShowCompleted(lasers);
        }
    }

    /// <summary>
    /// Used for zones and side missions alike, so both kinds of button must share the same child
    /// layout. The button stays visible but can no longer be pressed.
    /// </summary>
    private static void ShowCompleted(Transform button)
    {
        SetInteractable(button, false);
        Show(Child(button, 0), false);
        Show(Child(button, 1, 2), true);
        Show(Child(button, 1, 3), true);
        Show(Child(button, 1, 4), true);
        Show(Child(button, 1, 3, 0), false);
    }

    /// <summary>Whether a hint holds the player away from the map: only while he can make the purchase it points at.</summary>
    public bool MapLockedByHint() => FirstVisitHintHolds() || AlarmHintHolds();

    public void OpenMap()
    {
        HideoutLinks.SetPlayerCanMove(false);
        mapScreen?.SetActive(true);
        mapScreen?.GetComponent<Animator>()?.Play("ShowMap", -1, 0f);
        VibrationsController.VibrateTiny();
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Click);
        if (!showNewTown)
            return;
        // The announcement runs once per town. Raising the saved counter stops MapInfo from
        // matching it again until mapFake reaches the next town: 1 matches mapFake 5 to 9, 2
        // matches 10 to 14.
        showNewTown = false;
        HideoutKeys.NewTownShow.Set(HideoutKeys.NewTownShow.Get() + 1);
        if (townMapIndex < towns.Count)
        {
            if (newTownIcon is not null)
                newTownIcon.sprite = towns[townMapIndex].townIcon;
            SetText(newTownName, HideoutText.Get(towns[townMapIndex].townName));
        }
        StartRoutine(ShowNewMap());
    }

    private IEnumerator ShowNewMap()
    {
        newTownShow?.SetActive(true);
        yield return new WaitSeconds(3.5f);
        newTownShow?.SetActive(false);
    }

    public void CloseMap(bool playSoundeffect = false)
    {
        HideoutLinks.SetPlayerCanMove(true);
        mapScreen?.SetActive(false);
        VibrationsController.VibrateTiny();
        if (playSoundeffect)
            GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Click);
    }

    /// <summary>
    /// Opens the panel for a main mission and shows the safe it would give; side missions go
    /// through OpenMapInfoSideMission.
    /// </summary>
    public void OpenMapInfo(int type)
    {
        LoopedFirstMap();
        int k = HideoutKeys.RandomlyChosenSafe.Get();
        if (safeReward is { Transform.ChildCount: >= 2 })
        {
            var rects = safeReward
                .Transform.GetChild(1)
                .Object.SelfAndDescendants()
                .Where(o => o.GetComponent<UiRect>() is not null)
                .ToList();
            // Entry 0 is left alone and tier k lights entry k + 1, so tier 2 lights entry 3. The
            // order of the rects in the scene must therefore follow the tiers; a tier past the end
            // leaves the others hidden.
            for (int i = 1; i < rects.Count; i++)
                rects[i].SetActive(false);
            if (k + 1 < rects.Count)
                rects[k + 1].SetActive(true);
        }
        OpenPanel(type);
    }

    public void OpenMapInfoSideMission(Transform t)
    {
        LoopedFirstMap();
        // The mission kind comes from the scene object's name, so renaming a button there makes it
        // open as a heist.
        int type = t.Name switch
        {
            "Assassination" => 1,
            "Lasers" => 2,
            _ => 0,
        };
        if (mapManager is not null)
            mapManager.activeMissionIndex = t.SiblingIndex;
        OpenPanel(type);
    }

    /// <summary>The looped first map is shown as map 8.</summary>
    private void LoopedFirstMap()
    {
        // This changes the field itself, so it has to run before OpenPanel, whose texts look up
        // levels[mapIndex].
        if (mapIndex == 0 && mapFake != 0)
            mapIndex = 8;
    }

    private void OpenPanel(int type)
    {
        SetMapInfoTexts(type);
        gameType = type;
        mapInfo?.SetActive(true);
        mapInfo?.GetComponent<Animator>()?.SetTrigger("Open");
        VibrationsController.VibrateTiny();
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Click);
    }

    public void CloseMapInfo()
    {
        mapInfo?.GetComponent<Animator>()?.SetTrigger("Open");
        VibrationsController.VibrateTiny();
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Click);
    }

    public void SetMapInfoTexts(int type)
    {
        bool cards = IterationThree.config.archeTypes;
        switch (type)
        {
            case 0:
                // A map index past the list gives an empty name and no icon instead of throwing.
                var map = mapIndex < levels.Count ? levels[mapIndex] : null;
                SetText(mapNameForMap, map is null ? "" : HideoutText.Upper(map.nameKEY));
                SetText(missionTypeText, HideoutText.Upper("map_level_type_heist"));
                SetText(xpRewardText, "+400xp");
                SetText(
                    modeInfoText,
                    IterationThree.config.levelDoesNotReset
                        ? "STEAL EVERYTHING TO COMPLETE THE LEVEL"
                        : HideoutText.Upper("map_level_desc_heist")
                );
                Badges(helper: false, xpShown: true, gangWar: false, ticket: false);
                if (mapIconForMap is not null)
                    mapIconForMap.sprite = map?.icon;
                break;
            case 1:
                SetText(mapNameForMap, HideoutText.Upper("map_level_title_takethemout"));
                SetText(missionTypeText, HideoutText.Upper("map_level_type_stealth"));
                SetText(xpRewardText, "+150xp");
                SetText(modeInfoText, HideoutText.Upper("map_level_desc_stealth"));
                gemsReward?.SetActive(false);
                Badges(helper: !cards, xpShown: true, gangWar: false, ticket: false);
                if (mapIconForMap is not null)
                    mapIconForMap.sprite = assassinationLevelIcon;
                break;
            case 2:
                SetText(mapNameForMap, HideoutText.Upper("map_level_title_laser"));
                SetText(missionTypeText, HideoutText.Upper("map_level_type_laser"));
                SetText(xpRewardText, "+150xp");
                SetText(modeInfoText, HideoutText.Upper("map_level_desc_laser"));
                Badges(helper: !cards, xpShown: true, gangWar: false, ticket: IterationThree.config.skipIts);
                if (mapIconForMap is not null)
                    mapIconForMap.sprite = laserLevelIcon;
                break;
            case 3:
                SetText(mapNameForMap, "<color=red>" + HideoutText.Upper("map_level_type_gangwar"));
                SetText(missionTypeText, HideoutText.Upper("map_level_type_gangwar"));
                SetText(xpRewardText, "+250xp");
                SetText(modeInfoText, HideoutText.Upper("map_level_desc_gangwar"));
                if (cards)
                    gemsReward?.SetActive(true);
                Badges(helper: false, xpShown: false, gangWar: true, ticket: false);
                if (mapIconForMap is not null)
                    mapIconForMap.sprite = gangWarIcon;
                break;
            default:
                // An unknown kind leaves the progress bar and its target as they were.
                return;
        }
        if (mainMapProgress is not null)
            mainMapProgress.fillAmount = 0f;
        if (type != 0)
        {
            mainMapProgressHolder?.SetActive(false);
            // A target of 0 keeps OnFrame from moving the bar.
            targetProgress = 0f;
            return;
        }
        // Starting from 0 makes the bar fill up again each time a heist panel opens.
        currentProgress = 0f;
        int a = HideoutKeys.ValuablesTaken.Get();
        int b = HideoutKeys.ValuablesMax.Get();
        if (a != 0 && b != 0)
        {
            mainMapProgressHolder?.SetActive(true);
            string label = IterationThree.config.levelDoesNotReset
                ? HideoutText.Upper("I_ItemsStolen")
                : HideoutText.Upper("map_level_best_run");
            SetText(mainMapProgressText, $"{label} {a.ToString(CultureInfo.InvariantCulture)}/{b.ToString(CultureInfo.InvariantCulture)}");
            // The cast avoids integer division, which would turn 30 of 40 into 0 instead of 0.75.
            targetProgress = (float)a / b;
        }
        else
        {
            mainMapProgressHolder?.SetActive(false);
            targetProgress = 0f;
        }
    }

    private void Badges(bool helper, bool xpShown, bool gangWar, bool ticket)
    {
        plusHelper?.SetActive(helper);
        xpRewardUI?.SetActive(xpShown);
        gangWarInfo?.SetActive(gangWar);
        ticketReward?.SetActive(ticket);
    }

    protected override void OnFrame()
    {
        if (targetProgress > 0f && currentProgress < targetProgress)
        {
            // The step is capped at the target so the bar cannot overshoot; a target of 0.75 is
            // reached once Time.Delta adds up to 0.625.
            currentProgress = MathF.Min(targetProgress, currentProgress + Time.Delta * 1.2f);
            if (mainMapProgress is not null)
                mainMapProgress.fillAmount = currentProgress;
        }
    }

    public void PlayFromMap()
    {
        // Guards the array lookup below, which has one scene for each kind from 0 to 3; kind 2,
        // for instance, loads scene 6.
        if (gameType is < 0 or > 3)
            return;
        CloseMap(false);
        PlayGame(null, SceneOfGameType[gameType]);
    }

    public void PlayGame(Animator? playButton, int scene = 1)
    {
        // A second press during the departure would start another routine and load the scene
        // twice, so only the first call gets through.
        if (started)
            return;
        started = true;
        arrow?.SetActive(false);
        truckAnim?.Play("TruckOutHideout");
        HideoutLinks.crew?.HideAll();
        StartRoutine(PlayGameIE(scene));
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.DriveAway);
    }

    public void PlayGame2(Animator? playButton) => PlayGame(playButton, 1);

    public void ClosePlay(Animator? playButton) => playButton?.SetBool("Show", false);

    /// <summary>
    /// Waits 1.3 seconds for the truck to leave and 0.5 for the fade, so the scene loads about 1.8
    /// seconds after the press.
    /// </summary>
    private IEnumerator PlayGameIE(int scene)
    {
        yield return new WaitSeconds(1.3f);
        fade?.Play("FadeOut");
        yield return new WaitSeconds(0.5f);
        Scenes.Load(scene);
    }

    /// <summary>
    /// Walks down by child index, one step per number, and gives null as soon as a step does not
    /// exist. Show, SetInteractable and SetText accept that null, which lets towns with fewer
    /// children be painted without checks.
    /// </summary>
    private static Transform? Child(Transform? t, params int[] path)
    {
        foreach (int i in path)
        {
            if (t is null || i >= t.ChildCount)
                return null;
            t = t.GetChild(i);
        }
        return t;
    }

    private static void Show(Transform? t, bool shown) => t?.Object.SetActive(shown);

    private static void SetInteractable(Transform? t, bool interactable)
    {
        if (t?.Object.GetComponent<Button>() is { } button)
            button.interactable = interactable;
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
