/*
 * Locks or unlocks one safe pack's button, and shows either its price or its lock panels, by
 * comparing the saved best card level with levelForUnlock each time the component is enabled.
 */
namespace NightHaul.Game;

/// <summary>A safe pack button, locked until the best card level reaches its threshold.</summary>
public sealed class SafePackIAP : Component
{
    public SceneObject? lockedTOPUI;
    public SceneObject? lockedBOTUI;
    public SceneObject? priceTextUI;
    public Button? button;
    public int levelForUnlock = 2;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        int best = SavedKeys.MaxLevelCard.Get();
        bool locked = best < levelForUnlock;
        if (locked && lockedBOTUI?.GetComponentInChildren<Text>(true) is { } label)
        {
            // Just 25 and 50 have a text; with another threshold, such as the default 2, the label
            // keeps its wording.
            if (levelForUnlock == 25)
                label.text = HideoutText.Get("I_SafeUnlockAt25");
            else if (levelForUnlock == 50)
                label.text = HideoutText.Get("I_SafeUnlockAt50");
        }
        priceTextUI?.SetActive(!locked);
        lockedTOPUI?.SetActive(locked);
        lockedBOTUI?.SetActive(locked);
        if (button is not null)
            button.interactable = !locked;
    }
}
