using System.Collections;
using System.Numerics;

namespace NightHaul.Game.FakeLeaderboard;

/// <summary>
/// A leaderboard with no server behind it: the player's own rank among made-up neighbours, counted and scrolled
/// from the old place to the new. One instance; a second one removes itself.
/// </summary>
public sealed class Leaderboard : Component
{
    public static Leaderboard? Instance { get; private set; }

    public PrefKey<int> PlayerRankKey = PvpKeys.PlayerRank;
    public LeaderBoardData data = new();

    /// <summary>Builds the popup when the scene has none.</summary>
    public Template? leaderBoardPopup;

    /// <summary>Where a popup built from the template goes: the screen it shows over.</summary>
    public Transform? popupParent;

    /// <summary>The popup in use, once one has been shown.</summary>
    public Popup? popup;

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
    }

    /// <summary>The stored rank, or a random starting one when none has been stored.</summary>
    public int GetRank() =>
        Prefs.HasKey(PlayerRankKey.Name) ? PlayerRankKey.Get() : Rng.Global.Range(data.minInitialRankPosition, data.maxInitialRankPosition);

    /// <summary>Stores a random starting rank.</summary>
    public void Reset() => PlayerRankKey.Set(Rng.Global.Range(data.minInitialRankPosition, data.maxInitialRankPosition));

    /// <summary>Moves the stored rank up by a random step and shows the move.</summary>
    public void Show(Action? onComplete)
    {
        int old = GetRank();
        Show(old, Math.Max(1, old - Rng.Global.Range(data.minRankDecrement, data.maxRankDecrement)), onComplete);
    }

    public void Show(int oldRankPosition, int newRankPosition, Action? onComplete)
    {
        PlayerRankKey.Set(newRankPosition);
        StartRoutine(Showing(oldRankPosition, newRankPosition, onComplete));
    }

    private IEnumerator Showing(int old, int rank, Action? onComplete)
    {
        popup = FindPopup();
        if (!popup.Exists())
            yield break;
        var p = popup;
        p.ResetView();
        yield return null;
        bool up = rank <= old;
        var sprite = up ? data.rankUpSprite : data.rankDownSprite;
        var color = up ? data.rankUpColor : data.rankDownColor;
        if (p.title.Exists())
            p.title.text = data.popupTitle;
        var me = new PlayerInfo(sprite, LeaderBoardData.PlayerName);
        var target = FillRows(p, up, rank);
        p.playerItemContainer?.SetActive(true);
        if (p.playerItem.Exists())
        {
            p.playerItem.Object.SetActive(true);
            p.playerItem.SetInfo(me, old);
            p.playerItem.SetColor(color);
        }
        if (target.Exists())
        {
            target.SetInfo(me, rank);
            target.SetColor(color);
            target.content?.SetActive(false);
        }
        p.playerRankCounter?.SetDuration(data.rankCounterAnimationDuration);
        p.playerRankCounter?.SetCountImmediate(old);
        p.showing = true;
        if (data.popupAppearDuration > 0f)
            yield return Scale(p.Root, 0f, 1f, data.popupAppearDuration);
        else
            p.Root.LocalScale = Vector3.One;
        yield return Scroll(p, up, rank);
        p.playerItem?.Object.SetActive(false);
        target?.content?.SetActive(true);
        onComplete?.Invoke();
    }

    private Popup? FindPopup()
    {
        if (popup.Exists())
            return popup;
        var found = Scenes.FindComponent<Popup>(includeInactive: true);
        if (found is null && leaderBoardPopup is not null)
            found = leaderBoardPopup.Spawn(popupParent).GetComponentInChildren<Popup>(includeInactive: true);
        if (found.Exists())
            found.data = data;
        return found;
    }

    /// <summary>Fills every row with a made-up neighbour around the new rank; returns the row that will be the player's.</summary>
    private Item? FillRows(Popup p, bool up, int rank)
    {
        int rows = p.allLeaders.Count;
        if (rows == 0)
            return null;
        int t = Math.Clamp(up ? Math.Min(2, rank - 1) : rows - 3, 0, rows - 1);
        for (int i = 0; i < rows; i++)
        {
            p.allLeaders[i].content?.SetActive(true);
            p.allLeaders[i].SetInfo(data.RandomPlayer(), rank - t + i);
            p.allLeaders[i].SetColor(Color.White);
        }
        return p.allLeaders[t];
    }

    private IEnumerator Scroll(Popup p, bool up, int rank)
    {
        p.playerRankCounter?.SetCount(rank);
        p.playerItem?.placeCounter?.SetDuration(data.rankCounterAnimationDuration);
        p.playerItem?.placeCounter?.SetCount(rank);
        if (p.scrollView is not { } view || !view.Exists())
        {
            yield return new WaitSeconds(data.rankCounterAnimationDuration);
            yield break;
        }
        view.vertical = true;
        // The start of the list is its top: a climb scrolls up to the rows above, a fall down to those below.
        float from = 0.5f,
            to = up ? 0f : 1f;
        float elapsed = 0f;
        while (elapsed < data.rankCounterAnimationDuration)
        {
            elapsed += Time.Delta;
            float k = Math.Min(1f, elapsed / Math.Max(data.rankCounterAnimationDuration, 1e-4f));
            view.NormalizedPosition = new(0f, from + k * (to - from));
            yield return null;
        }
        view.NormalizedPosition = new(0f, to);
    }

    private static IEnumerator Scale(Transform root, float from, float to, float seconds)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            root.LocalScale = Vector3.One * (from + elapsed / seconds * (to - from));
            elapsed += Time.Delta;
            yield return null;
        }
        root.LocalScale = Vector3.One * to;
    }

    public void Hide(Action? onComplete)
    {
        if (!popup.Exists())
            return;
        StartRoutine(Hiding(popup, onComplete));
    }

    private IEnumerator Hiding(Popup p, Action? onComplete)
    {
        if (p.showing && p.Object.ActiveSelf)
        {
            if (data.popupDisappearDuration > 0f)
                yield return Scale(p.Root, p.Root.LocalScale.X, 0f, data.popupDisappearDuration);
            p.Root.LocalScale = Vector3.Zero;
        }
        p.showing = false;
        p.Object.SetActive(false);
        onComplete?.Invoke();
    }
}
