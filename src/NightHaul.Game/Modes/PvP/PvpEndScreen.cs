using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The versus result panel: banks the crew's take, shows the leaderboard move and the gems, and offers once to
/// double the take for a video or a skip ticket.
/// </summary>
public sealed class PvpEndScreen : Component
{
    public const int WinGems = 5;

    /// <summary>Below this take the double offer is not worth a video.</summary>
    public const double DoubleThreshold = 10d;

    public CompanionsManager? cManager;
    public LevelManager? levelManager;
    public Text? moneyText;
    public Text? gemsText;
    public Text? leaderboardPositionText;
    public SceneObject? gems;
    public Color redGems = Color.Hex("#f64a5f");
    public Color greenGems = Color.Hex("#5fe084");
    public bool doubleActivated;
    public LevelVariant variant = LevelVariant.pvp;
    public SceneObject? money2x;
    public SceneObject? gems2x;
    public SceneObject? multiply;
    public SceneObject? multiplyBG;
    public SceneObject? doubleLoading;
    public bool gaveGems;

    /// <summary>The take as banked when the panel opened; a delivery that lands later does not change the offer.</summary>
    public double take;

    public void SetInfo(int leaderboardPosition, bool didWin, bool shouldGiveGems)
    {
        take = cManager?.moneyExported ?? 0d;
        if (moneyText.Exists())
            moneyText.text = CalcUtils.FormatNumber(take);
        SavedKeys.Money.Set(SavedKeys.Money.Get() + take);
        string change = leaderboardPosition.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (leaderboardPositionText.Exists())
        {
            leaderboardPositionText.text = (didWin ? "+" : "-") + change;
            leaderboardPositionText.color = didWin ? greenGems : redGems;
        }
        gaveGems = didWin && shouldGiveGems;
        if (gaveGems)
            HeistKeys.Gems.Set(HeistKeys.Gems.Get() + WinGems);
        gems?.SetActive(gaveGems);
        if (gemsText.Exists())
            gemsText.text = WinGems.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (take < DoubleThreshold)
        {
            multiply?.SetActive(false);
            multiplyBG?.SetActive(false);
        }
        else
            StartRoutine(WaitForVideo());
    }

    private IEnumerator WaitForVideo()
    {
        doubleLoading?.SetActive(true);
        yield return new WaitUntil(() => ZorvikBrix.IsRewardedVideoAvailable(true));
        doubleLoading?.SetActive(false);
    }

    /// <summary>The double-take button: a skip ticket pays at once, otherwise a video watched to the end.</summary>
    public void PlayDoubleLootRV()
    {
        if (doubleActivated)
            return;
        if (HeistKeys.SkipIts.Get() > 0)
        {
            OnDoubled(true);
            HeistKeys.SkipIts.Set(Math.Max(0, HeistKeys.SkipIts.Get() - 1));
            return;
        }
        if (ZorvikBrix.IsRewardedVideoAvailable(true))
            ZorvikBrix.ShowRewardedVideo(OnDoubled, Placement(variant));
    }

    /// <summary>The rewarded placement that names the double offer of each level kind.</summary>
    public static string Placement(LevelVariant variant) =>
        variant switch
        {
            LevelVariant.heist => "HeistDoubleMoney",
            LevelVariant.gangWar => "GangWarDoubleMoney",
            LevelVariant.laser => "LaserDoubleMoney",
            LevelVariant.assassination => "AssassinationDoubleMoney",
            LevelVariant.bonus => "BonusDoubleMoney",
            LevelVariant.pvp => "Pvp",
            _ => "DoubleMoney",
        };

    private void OnDoubled(bool watched)
    {
        if (!watched || doubleActivated)
            return;
        doubleActivated = true;
        money2x?.SetActive(true);
        gems2x?.SetActive(true);
        if (moneyText.Exists())
            moneyText.text = CalcUtils.FormatNumber(take * 2);
        if (gemsText.Exists())
            gemsText.text = (2 * WinGems).ToString(System.Globalization.CultureInfo.InvariantCulture);
        multiply?.SetActive(false);
        multiplyBG?.SetActive(false);
        SavedKeys.Money.Set(SavedKeys.Money.Get() + take);
        if (gaveGems)
            HeistKeys.Gems.Set(HeistKeys.Gems.Get() + WinGems);
    }
}
