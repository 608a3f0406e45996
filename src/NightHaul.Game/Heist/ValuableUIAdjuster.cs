/*
 * Valuable.SetMoney calls AdjustUI to set the text and choose which helper icons are active; the
 * layout is then worked out from the active icons, there and again on every frame, so a change in
 * their scale or number is followed.
 */
namespace NightHaul.Game;

/// <summary>Lays out a valuable's floating label: the money, its icon, and one icon per helper it needs.</summary>
public partial class ValuableUIAdjuster : Component
{
    public Text? moneyText;
    public SceneObject? moneyIcon;
    public SceneObject? label;
    public SceneObject? fillBackground;
    public SceneObject? helpersBackground;
    public SceneObject? fill;
    public Animation? activeAnimation;
    public SceneObject? pickedUpIndicator;
    public SceneObject? helperShakeAnimation;
    public Transform? helpersIconHolder;
    /// <summary>
    /// Negative, so neighbouring icons overlap a little.
    /// </summary>
    public float helpersSpace = -0.08f;
    public float space = 0.23f;
    public float border = 0.3f;

    public void AdjustUI(int helpersNeeded, string moneyString)
    {
        if (moneyText.Exists())
            moneyText.text = moneyString;
        if (!helpersIconHolder.Exists())
            return;
        // Zero helpers hides all icons; a need above the icon count shows just those that exist.
        for (int i = 0; i < helpersIconHolder.ChildCount; i++)
            helpersIconHolder.GetChild(i).Object.SetActive(i < helpersNeeded);
        AlignHelpers();
    }

    protected override void OnFrame() => AlignHelpers();

    /// <summary>Places the shown helper icons side by side, centred, each a unit wide.</summary>
    private void AlignHelpers()
    {
        if (!helpersIconHolder.Exists())
            return;
        var shown = new List<Transform>();
        for (int i = 0; i < helpersIconHolder.ChildCount; i++)
            if (helpersIconHolder.GetChild(i).Object.ActiveSelf)
                shown.Add(helpersIconHolder.GetChild(i));
        if (shown.Count == 0)
            return;
        float width(Transform t) => t.LocalScale.X;
        // Widths are the icons' X scales. Three of width 1 at -0.08 give 2.84, with centres at
        // -0.92, 0 and 0.92, on a background 3.24 wide.
        float total = shown.Sum(width) + helpersSpace * (shown.Count - 1);
        if (helpersBackground.Exists())
            helpersBackground.Transform.LocalScale = new System.Numerics.Vector3(total + 0.4f, 1.05f, 1f);
        float x = -total / 2f;
        foreach (var t in shown)
        {
            t.LocalPosition = t.LocalPosition with { X = x + width(t) / 2f };
            x += width(t) + helpersSpace;
        }
    }
}
