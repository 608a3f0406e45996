namespace NightHaul.Game.FakeLeaderboard;

/// <summary>The leaderboard window: a title, the player's counting rank, a floating row and the visible rows.</summary>
public sealed class Popup : Component
{
    public LeaderBoardData data = new();
    public Text? title;
    public Counter? playerRankCounter;
    public Item? playerItem;
    public SceneObject? playerItemContainer;
    public List<Item> allLeaders = [];
    public Transform? popup;
    public ScrollView? scrollView;
    public UiRect? contentRect;

    /// <summary>Whether it has grown in and not yet been closed.</summary>
    public bool showing;

    public Transform Root => popup ?? Transform;

    /// <summary>The window was closed by its own button.</summary>
    public void Closed() => showing = false;

    /// <summary>Back to closed: switched on, shrunk to nothing, the list centred and still.</summary>
    public void ResetView()
    {
        Object.SetActive(true);
        // A window closed by its own button has faded out; it comes back whole.
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = 1f;
            group.interactable = true;
        }
        Root.LocalScale = System.Numerics.Vector3.Zero;
        if (contentRect.Exists())
            contentRect.anchoredPosition = System.Numerics.Vector2.Zero;
        if (scrollView.Exists())
        {
            scrollView.vertical = true;
            scrollView.NormalizedPosition = new(0f, 0.5f);
            scrollView.vertical = false;
        }
        showing = false;
    }
}
