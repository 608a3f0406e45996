using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// The family tabs of the card screen: one family's grid is shown at a time, its tab held down. The station that
/// opened the screen picks the family first: the armory opens on guns, the crew's vendor on the crew.
/// </summary>
public sealed class CardTabs : Component
{
    public required KitButton[] tabs;
    public required SceneObject[] grids;
    public required FullScreenUpgrade screen;

    public int Shown { get; private set; }

    protected override void OnCreate()
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            int tab = i;
            tabs[i].onClick.AddListener(() => Show(tab), this);
        }
        Show(0, refill: false);
    }

    /// <summary>Shows one family; its cards are dealt afresh, as a hidden grid is not kept up to date.</summary>
    public void Show(int family, bool refill = true)
    {
        Shown = family;
        for (int i = 0; i < grids.Length; i++)
        {
            grids[i].SetActive(i == family);
            tabs[i].SetHeld(i == family);
        }
        if (refill && screen.showing && family < screen.panelSections.Count)
        {
            screen.InitPanel(screen.panelSections[family]);
            screen.SetEquippedTags();
        }
    }
}
