using System.Collections;
using NightHaul.Game.FakeLeaderboard;

namespace NightHaul.Game;

/// <summary>
/// The versus panel of the hideout: the versus level and its experience bar (ten gems at each level-up), the
/// leaderboard move of the last match, and the search for a rival that ends in the match.
/// </summary>
public sealed class PvPHideoutManager : Component
{
    public const int LevelUpGems = 10;
    public const int TargetStep = 500;
    public const float LevelUpCloseSeconds = 4.5f;

    /// <summary>The popup shows at each opening until the panel has stayed open this long once in a visit.</summary>
    public const float LeaderboardSeconds = 3f;

    public const float SearchSeconds = 2.8f;
    public const float FoundSeconds = 1f;

    /// <summary>The build index of the versus heist.</summary>
    public int matchScene = 8;

    public SceneObject? pvpScreen;
    public SceneObject? searchScreen;
    public Text? searchStatus;
    public Text? opponentName;

    /// <summary>Rival names, one a line.</summary>
    public string usernames = "";
    public Image? firstAvatar;
    public Image? secondAvatar;
    public Image? playerAvatar;

    /// <summary>The player's face on the search screen.</summary>
    public Image? searchAvatar;
    public Sprite?[] avatars = [];
    public SceneObject? playToUnlock;
    public bool shown;
    public int tutorialStatus;
    public int avatarIndex;
    public int previousLeaderboardPosition;
    public int currentLeaderboardPosition;
    public Text? levelText;
    public Text? levelUpLevelText;
    public Text? xpText;
    public Slider? xpBarFill;
    public SceneObject? levelUpScreen;
    public bool closeLevelUp;
    public SceneObject? important;

    /// <summary>Who is frozen while the panel first shows itself; the panel frees him when it closes.</summary>
    public PlayerController? player;

    /// <summary>The leaderboard the panel shows; the scene's single one when not set.</summary>
    public Leaderboard? leaderboard;

    private Routine? shownTimer;

    /// <summary>Whether a search is under way; a second tap on the button starts no second search.</summary>
    public bool searching;

    protected override void OnStart()
    {
        avatarIndex = RandomAvatar();
        Show(firstAvatar, avatarIndex);
        Show(secondAvatar, RandomAvatar());
        Show(playerAvatar, SavedKeys.Equipped_skin.Get());
        Show(searchAvatar, SavedKeys.Equipped_skin.Get());
        tutorialStatus = PvpKeys.PvPTutorial.Get();
        previousLeaderboardPosition = PvpKeys.PreviousLeaderboardPos.Get();
        currentLeaderboardPosition = PvpKeys.CurrentLeaderboardPos.Get();
        important?.SetActive(PvpKeys.PvpXP.Get() >= PvpKeys.PvpTargetXP.Get());
        player ??= GlobalRef.playerController;
    }

    private int RandomAvatar() => avatars.Length == 0 ? 0 : Rng.Global.Range(0, avatars.Length);

    private void Show(Image? place, int index)
    {
        if (place.Exists() && avatars.Length > 0)
            place.sprite = avatars[Math.Clamp(index, 0, avatars.Length - 1)];
    }

    private Leaderboard? Board => leaderboard.Exists() ? leaderboard : Leaderboard.Instance;

    public void OpenPanel()
    {
        important?.SetActive(false);
        int xp = PvpKeys.PvpXP.Get();
        int target = PvpKeys.PvpTargetXP.Get();
        int level = PvpKeys.PvpLevel.Get();
        if (xp >= target)
        {
            xp -= target;
            target += TargetStep;
            level++;
            PvpKeys.PvpXP.Set(xp);
            PvpKeys.PvpTargetXP.Set(target);
            PvpKeys.PvpLevel.Set(level);
            levelUpScreen?.SetActive(true);
            HideoutKeys.Gems.Set(HideoutKeys.Gems.Get() + LevelUpGems);
            GlobalEvents.onGemsChanged.Invoke();
            StartRoutine(CloseLevelUpLater());
        }
        string shownLevel = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (levelText.Exists())
            levelText.text = shownLevel;
        if (levelUpLevelText.Exists())
            levelUpLevelText.text = shownLevel;
        if (xpBarFill.Exists())
            xpBarFill.value = target > 0 ? (float)xp / target : 0f;
        if (xpText.Exists())
            xpText.text = XpLine(xp, target);
        playToUnlock?.SetActive(tutorialStatus == 0);
        if (!shown)
        {
            if (tutorialStatus != 0)
                Board?.Show(previousLeaderboardPosition, currentLeaderboardPosition, null);
            else
                Board?.Hide(null);
        }
        StopRoutine(shownTimer);
        shownTimer = StartRoutine(MarkShown());
        pvpScreen?.SetActive(true);
    }

    /// <summary>The experience line: "700xp / 1000xp", the slash in white.</summary>
    public static string XpLine(int xp, int target) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{xp}xp<color=white> / </color>{target}xp");

    private IEnumerator MarkShown()
    {
        yield return new WaitSeconds(LeaderboardSeconds);
        shown = true;
    }

    private IEnumerator CloseLevelUpLater()
    {
        yield return new WaitSeconds(LevelUpCloseSeconds);
        ToggleLevelUpClose();
    }

    /// <summary>Closes the panel and hands the robber back to the player, who may have been frozen for its first show.</summary>
    public void ClosePanel()
    {
        StopRoutine(shownTimer);
        shownTimer = null;
        pvpScreen?.SetActive(false);
        Board?.Hide(null);
        if (player.Exists())
            player.canMove = true;
        HideoutLinks.SetPlayerCanMove(true);
    }

    public void ToggleLevelUpClose() => closeLevelUp = true;

    protected override void OnFrame()
    {
        if (!closeLevelUp || !World.Current.Input.PointerWentDown)
            return;
        levelUpScreen?.SetActive(false);
        closeLevelUp = false;
    }

    public void StartSearch()
    {
        if (searching)
            return;
        searching = true;
        Show(playerAvatar, SavedKeys.Equipped_skin.Get());
        Show(searchAvatar, SavedKeys.Equipped_skin.Get());
        searchScreen?.SetActive(true);
        StartRoutine(Search());
    }

    private IEnumerator Search()
    {
        PvpKeys.PvPTutorial.Set(1);
        var names = usernames.Split('\n').Select(n => n.Trim()).Where(n => n.Length > 0).ToArray();
        string rival = names.Length == 0 ? "" : names[Rng.Global.Range(0, names.Length)];
        PvpKeys.OpponentName.Set(rival);
        if (opponentName.Exists())
            opponentName.text = rival;
        if (searchStatus.Exists())
            searchStatus.text = Localization.GetTranslation("I_PVP_Searching");
        yield return new WaitSeconds(SearchSeconds);
        if (searchStatus.Exists())
            searchStatus.text = Localization.GetTranslation("I_PVP_OponentFound");
        yield return new WaitSeconds(FoundSeconds);
        PvpKeys.AvatarIndex.Set(avatarIndex);
        Scenes.Load(matchScene);
    }

    public void ChangeFirstAvatar()
    {
        avatarIndex = RandomAvatar();
        Show(firstAvatar, avatarIndex);
    }

    public void ChangeSecondAvatar()
    {
        avatarIndex = RandomAvatar();
        Show(secondAvatar, avatarIndex);
    }
}
