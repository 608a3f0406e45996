/*
 * Covers the detail window that opens from a card, along with the stat figures and the background
 * switcher. Window puts the detail window under a card screen, links the two and shows the screen;
 * a test then opens a card's details and acts through the window. Card and window must agree on
 * price, level and equipped state, since both present the same saved keys.
 */
namespace NightHaul.Game.Tests.Hideout;

public class DetailWindowTests : HideoutTest
{
    /// <summary>
    /// Section 0 holds helpers and section 1 guns. Attempt 3 and map 1 lie past the early game, so
    /// gems can stand in for missing money.
    /// </summary>
    private static (HideoutWorld h, FullScreenUpgrade screen, DetailWindow window) Window(double money)
    {
        FullScreenUpgrade? screen = null;
        DetailWindow? window = null;
        var h = HideoutWorld.Create(() =>
        {
            var o = new SceneObject("Cards");
            var w = new SceneObject("Detail", o.Transform);
            window = w.Add(
                new DetailWindow
                {
                    priceText = new SceneObject("Price", w.Transform).Add(new Text()),
                    equipButton = new SceneObject("Equip", w.Transform).Add(new Button()),
                }
            );
            screen = o.Add(
                new FullScreenUpgrade
                {
                    detailWindow = window,
                    panelSections =
                    [
                        new() { familyKey = "helper", archeType_type = FullScreenUpgrade.ArcheType_Type.HELPER },
                        new() { familyKey = "gun", archeType_type = FullScreenUpgrade.ArcheType_Type.GUN },
                    ],
                }
            );
            // Screen and window refer to each other, so the second link has to wait until both
            // exist.
            window.fullScreenUpgrade = screen;
            return [o];
        });
        Wallet.SetMoney(money);
        SavedKeys.Attempt.Set(3);
        SavedKeys.Map_Fake.Set(1);
        h.Frames(2);
        screen!.Show();
        return (h, screen, window!);
    }

    [Fact]
    public void The_window_shows_the_price_and_currency_its_button_charges()
    {
        var (h, screen, window) = Window(money: 100);
        var hire = screen.panelSections[0].panelItems[1];
        hire.OpenDetails();
        h.Frames(1);
        Assert.True(window.buyWithGems);
        // With 100 money against a price of 500, the window asks for 10 gems; the text and the
        // charged amount must match.
        Assert.Equal(("10", 10d), (window.priceText!.text, window.currentPrice));

        Wallet.SetMoney(800);
        // The window is told to check again after the balance changes; 800 covers the 500, so it
        // goes back to money.
        window.CheckIfMoney();
        Assert.False(window.buyWithGems);
        Assert.Equal("500", window.priceText.text);

        window.OnActionButtonClicked(false);
        Assert.Equal(300, Wallet.Money);
        Assert.Equal(1, window.GetCurrentLevel());
    }

    [Fact]
    public void Only_an_owned_gun_can_be_equipped()
    {
        var (h, screen, window) = Window(money: 100);
        SavedKeys.Available("gun").Set(CardSlots.Join(Enumerable.Range(0, 24).Select(i => i <= 3 ? "1" : "0")));
        // Slots 0 and 3 are owned at level 2. Slots 1 and 2 are available but at level 0, so they
        // are not owned.
        SavedKeys.Levels("gun").Set(CardSlots.Join(Enumerable.Range(0, 24).Select(i => i == 0 || i == 3 ? "2" : "0")));
        int shown = -1;
        HideoutLinks.showGun = i => shown = i;
        screen.InitPanels();

        screen.panelSections[1].panelItems[2].OpenDetails();
        Assert.False(window.equipButton!.interactable);
        // Calls the handler directly although the button is disabled, so the handler itself has to
        // refuse the unowned gun.
        window.OnEquipPressed();
        Assert.Equal(0, HideoutKeys.Equipped("gun").Get());

        screen.panelSections[1].panelItems[3].OpenDetails();
        window.OnEquipPressed();
        // Equipping must both save the slot and call showGun, which turns shown from -1 into 3.
        Assert.Equal((3, 3), (HideoutKeys.Equipped("gun").Get(), shown));
        Assert.True(screen.panelSections[1].panelItems[3].IsEquipped);
        Assert.False(screen.panelSections[1].panelItems[0].IsEquipped);
    }

    [Fact]
    public void A_damaged_level_entry_reads_as_level_zero_on_the_card_and_in_its_window()
    {
        var (_, screen, window) = Window(money: 100);
        SavedKeys.Available("gun").Set(CardSlots.Join(Enumerable.Range(0, 24).Select(i => i <= 2 ? "1" : "0")));
        // Splits into "2", "x1" and an empty entry. The last two are not numbers and must read as
        // level 0 without spoiling the valid 2.
        SavedKeys.Levels("gun").Set("2,x1,");
        screen.InitPanels();
        var cards = screen.panelSections[1].panelItems;
        Assert.Equal([2, 0, 0], cards.Take(3).Select(c => c.currentLevel));

        cards[1].OpenDetails();
        Assert.Equal(0, window.GetCurrentLevel());
    }

    [Theory]
    [InlineData(FullScreenUpgrade.ArcheType_Type.HELPER, StatUpgradeUI.StatType.HEALTH, 1, 950f)]
    [InlineData(FullScreenUpgrade.ArcheType_Type.HELPER, StatUpgradeUI.StatType.HEALTH, 2, 1025f)]
    [InlineData(FullScreenUpgrade.ArcheType_Type.GUN, StatUpgradeUI.StatType.DAMAGE, 3, 12f)]
    [InlineData(FullScreenUpgrade.ArcheType_Type.GUN, StatUpgradeUI.StatType.HEALTH, 3, null)]
    public void Stat_figures_grow_by_level(FullScreenUpgrade.ArcheType_Type family, StatUpgradeUI.StatType stat, int level, float? figure)
    {
        HideoutWorld.Create(publisherReady: false);
        // Helper health rises by 75 from level 1 to 2, from 950 to 1025. A gun has no health, so
        // its figure is null and not zero.
        Assert.Equal(figure, StatUpgradeUI.Figure(family, 0, level, stat));
    }

    [Fact]
    public void The_background_switcher_shows_one_family_or_none()
    {
        GameWorld.Create();
        var switcher = new CardBackgroundSwitcher
        {
            helperBG = new("h"),
            gunBG = new("g"),
            skinBG = new("s"),
        };
        switcher.Set(1);
        Assert.Equal((false, true, false), (switcher.helperBG.ActiveSelf, switcher.gunBG.ActiveSelf, switcher.skinBG.ActiveSelf));
        // An index past the three families, such as 3, hides all the backgrounds, including the
        // one shown before.
        switcher.Set(3);
        Assert.False(switcher.helperBG.ActiveSelf || switcher.gunBG.ActiveSelf || switcher.skinBG.ActiveSelf);
    }
}
