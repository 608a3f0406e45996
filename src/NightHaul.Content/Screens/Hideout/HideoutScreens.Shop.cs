/*
 * Builds the gem shop's window while Build puts the hideout interface together, and returns the
 * store component that sits on that window. The packs come from GemShopTable, one button to an
 * entry, and their price and amount texts are collected in the store's lists in table order. A
 * click hands the store the pressed button's own object, so where that object hangs in the tree
 * matters. Build drops the window and keeps the store, whose Show it wires to the plus beside the
 * gem counter.
 */
using System.Globalization;
using System.Numerics;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>
    /// The gem shop: packs of premium safes by tier, money packs bought with gems, and free gems for a video. A pack
    /// the player cannot pay for shows its price in red.
    /// </summary>
    private static IAP_STORE Shop(SceneObject canvas, out KitWindow window)
    {
        window = Translated.Bind(Kit.Window("Shop", new Vector2(1000, 1560)), "hideout_shop_title");
        Kit.Put(window, canvas, new Vector2(0.5f, 0.5f), new Vector2(0, -40));
        var content = window.content.Object;
        var shop = window.Object.Add(new IAP_STORE());

        Translated.Bind(
            Kit.Label(content, "Safes", "SAFES", Kit.Centred(new Vector2(800, 60), new Vector2(0, 650)), 44f, Palette.Gold),
            "hideout_shop_safes"
        );
        // Each group of packs is a child of its own, in tier order: the rules read a pack's tier from its group.
        var groups = Kit.Node("Safe packs", UiRect.Stretch(), content).Object;
        // Groups count from 0 and tiers from 1: group 0 is named "Tier 1" and its safes take
        // SafeColor(1).
        for (int g = 0; g < GemShopTable.SafeGroups.Count; g++)
        {
            var group = Kit.Node($"Tier {g + 1}", UiRect.Stretch(), groups).Object;
            var packs = GemShopTable.SafeGroups[g];
            for (int p = 0; p < packs.Count; p++)
            {
                var pack = packs[p];
                var button = Kit.PriceButton(
                    "",
                    Tone.Panel,
                    new Vector2(290, 250),
                    pack.Gems.ToString(CultureInfo.InvariantCulture),
                    Icon.Gem
                );
                // One column to a tier and one row to a pack: x is -305, 0 and 305 for the first
                // three tiers, and y is 480, then 210, which leaves 20 between buttons 250 high.
                Kit.Put(button, group, new Vector2(0.5f, 0.5f), new Vector2((g - 1) * 305, 480 - p * 270));
                button.label.Object.Name = "PackNumText";
                button.label.text = "x" + pack.Safes.ToString(CultureInfo.InvariantCulture);
                button.price!.Transform.Parent!.Object.Name = "PriceText";
                var safe = Kit.Shape(
                    button.face.Object,
                    "Safe",
                    KitSprites.Disc(Props.Valuables.SafeColor(g + 1)),
                    UiRect.At(new Vector2(0, 1), new Vector2(76, 76), new Vector2(46, -44))
                );
                Kit.IconImage(safe.Object, Icon.Safe, Kit.Inset(12, 12, 12, 12));
                // Prices of all tiers share one flat list, so with three packs in the first tier
                // the second tier's first price has index 3.
                shop.safePacksTexts.Add(button.price);
                var root = button.Object;
                button.onClick.AddListener(() => shop.OpenSafes(root), shop);
            }
        }

        Translated.Bind(
            Kit.Label(content, "Money", "MONEY", Kit.Centred(new Vector2(800, 60), new Vector2(0, 60)), 44f, Palette.Gold),
            "hideout_shop_money"
        );
        var money = Kit.Node("Money packs", UiRect.Stretch(), content).Object;
        for (int k = 0; k < GemShopTable.MoneyPackGems.Count; k++)
        {
            var button = Kit.PriceButton(
                "",
                Tone.Go,
                new Vector2(215, 240),
                GemShopTable.MoneyPackGems[k].ToString(CultureInfo.InvariantCulture),
                Icon.Gem
            );
            // Subtracting 1.5 centres a row of four: x is -342, -114, 114 and 342.
            Kit.Put(button, money, new Vector2(0.5f, 0.5f), new Vector2((k - 1.5f) * 228, -110));
            button.price!.Transform.Parent!.Object.Name = "Price";
            // The pack's money, with its icon before it, where the label would be.
            float h = 240 - Kit.ButtonDepth;
            // The insets take 0.1 and 0.52 of the face's height, leaving 0.38 of it for the
            // amount.
            var (amount, _) = Kit.PriceRow(button.face.Object, "0", Icon.Money, 50f, Kit.Inset(20, 20, h * 0.1f, h * 0.52f));
            button.label.Object.SetActive(false);
            // Both lists grow in the same pass, so one index means the same pack in each.
            shop.moneyBuyTexts.Add(amount);
            shop.moneyBuyButtons.Add(button.button);
            var root = button.Object;
            button.onClick.AddListener(() => shop.ExchangeGems(root), shop);
        }

        var balance = Kit.Counter(Icon.Gem, "0");
        Kit.Put(balance, content, new Vector2(0.5f, 0.5f), new Vector2(0, -330));
        shop.gemsTextIAP = balance.figure;
        var video = Translated.Bind(Kit.VideoButton("FREE GEMS", new Vector2(560, 150)), "hideout_free_gems");
        Kit.Put(video, content, new Vector2(0.5f, 0.5f), new Vector2(0, -540));
        video.SetIcon(Icon.Play);
        video.onClick.AddListener(shop.WatchAdForGems, shop);
        WindowFollows.Watch(canvas, window, () => shop.showing, shop.Hide);
        return shop;
    }
}
