/*
 * Gives each upgrade kind its icon and text key, and builds an older vendor's window from the
 * UpgradeData it is handed. The window's prices, buttons and faces are written back into arrays on
 * the vendor, indexed like vendor.type, so the vendor can update them without knowing the layout.
 * It needs the canvas, so it is called on the screens that Build returns.
 */
using System.Globalization;
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>
    /// A vendor's kind must have an entry here, or the lookup in Vendor throws. Helpers' power and
    /// damage share an icon, so only their names tell those rows apart.
    /// </summary>
    private static readonly Dictionary<UpgradeType, (Icon icon, string key)> KindLooks = new()
    {
        [UpgradeType.helpers] = (Icon.Helper, "hideout_kind_helpers"),
        [UpgradeType.helpersPower] = (Icon.Damage, "hideout_kind_helpers_power"),
        [UpgradeType.health] = (Icon.Health, "hideout_kind_health"),
        [UpgradeType.fireRate] = (Icon.FireRate, "hideout_kind_fire_rate"),
        [UpgradeType.damage] = (Icon.Damage, "hideout_kind_damage"),
        [UpgradeType.alarm] = (Icon.Alarm, "hideout_kind_alarm"),
        [UpgradeType.speed] = (Icon.Speed, "hideout_kind_speed"),
        [UpgradeType.stealingSpeed] = (Icon.Stealing, "hideout_kind_stealing"),
    };

    /// <summary>
    /// An older vendor's window: one row for each kind it sells, with the level bought and a price button that sinks
    /// and turns red while the money is short; then the flat gem price in its place.
    /// </summary>
    public void Vendor(UpgradeData vendor, string titleKey)
    {
        // The height grows by 190 a kind, a row of 170 and a gap of 20: three kinds give 910.
        var window = Translated.Bind(Kit.Window("Vendor", new Vector2(940, 340 + 190 * vendor.type.Length), closable: true), titleKey);
        Kit.Put(window, canvas, new Vector2(0.5f, 0), new Vector2(0, 900));
        window.closeOnDimmer = false;
        window.Object.GetComponentInChildren<Image>(includeInactive: true)!.Object.SetActive(false);
        var content = window.content.Object;
        int n = vendor.type.Length;
        vendor.priceText = new Text?[n];
        vendor.buyButton = new Button?[n];
        vendor.buyButtonColor = new Image?[n];
        for (int i = 0; i < n; i++)
        {
            // A copy for each pass, as the click listener captures it. The loop's i is a single
            // variable that would read n by the time of a click.
            var kind = vendor.type[i];
            var (icon, key) = KindLooks[kind];
            var row = Kit.ListRow(icon, kind.ToString(), 860f, 330f, subtitle: "", height: 170f);
            Kit.Put(row, content, new Vector2(0.5f, 1), new Vector2(0, -90 - i * 190));
            // The row must have a "Name" child, whose text the translation takes over; a missing
            // "Detail" only leaves the row's level text null.
            Translated.Bind(row.Object.Transform.Find("Name")!.Object.GetComponent<Text>()!, key);
            var buy = Kit.PriceButton("", Tone.Go, new Vector2(310, 130), "0");
            Kit.Put(buy, row.Object, new Vector2(1, 0.5f), new Vector2(-170, 0));
            Translated.Bind(buy.label, "hideout_buy");
            vendor.priceText[i] = buy.price;
            vendor.buyButton[i] = buy.button;
            vendor.buyButtonColor[i] = buy.face;
            buy.onClick.AddListener(() => vendor.ActionButtonClicked(kind), vendor);
            row.Object.Add(
                new VendorRow
                {
                    vendor = vendor,
                    index = i,
                    level = row.Object.Transform.Find("Detail")?.Object.GetComponent<Text>(),
                }
            );
        }
        // The rules tint this button red when they open the window, so its face is the red that the tint keeps.
        var gems = Kit.PriceButton(
            "",
            Tone.Danger,
            new Vector2(420, 130),
            UpgradeData.GemPrice.ToString(CultureInfo.InvariantCulture),
            Icon.Gem
        );
        Kit.Put(gems, content, new Vector2(0.5f, 0), new Vector2(0, 90));
        Translated.Bind(gems.label, "hideout_buy");
        vendor.gemsButton = gems.button;
        vendor.gemsText = gems.price;
        // Gems go through the same call as money, with the first kind standing for the whole
        // vendor, so the vendor must sell at least one.
        gems.onClick.AddListener(() => vendor.ActionButtonClicked(vendor.type[0]), vendor);
        WindowFollows.Watch(canvas, window, () => vendor.IsShown, vendor.Hide);
    }
}
