using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>Boxes in each row of the gun vendor, by tier: the rows grow longer as more guns are bought.</summary>
    private static readonly int[] GunBoxTiers = [5, 7, 9];

    private static readonly Vector2 GunOfferSize = new(420, 190);

    /// <summary>
    /// The armory before the cards: the gun in hand and the next one, a bar toward it, the damage and fire-rate
    /// boxes that each upgrade fills, and two offers: one more box, or, once every box is full, the next gun. An
    /// offer the money does not cover turns into a video offer, except in the very first heists.
    /// </summary>
    public NewWeaponUpgrading GunVendor()
    {
        var window = Translated.Bind(Kit.Window("Gun vendor", new Vector2(960, 1280)), "hideout_vendor_armory");
        Kit.Put(window, canvas, new Vector2(0.5f, 0), new Vector2(0, 1000));
        window.closeOnDimmer = false;
        // The hideout stays in view under the vendor, as at the other stations.
        window.Object.GetComponentInChildren<Image>(includeInactive: true)!.Object.SetActive(false);
        var content = window.content.Object;

        var holder = new SceneObject("Gun vendor", canvas.Transform);
        var vendor = holder.Add(new NewWeaponUpgrading { levelColor = Palette.Gold, priceTextColor = [Palette.White, Palette.Danger] });
        holder.Add(new OlderGunPictures { vendor = vendor });

        vendor.currentGunIcon = GunPicture(content, "Current gun", -230);
        vendor.nextGunIcon = GunPicture(content, "Next gun", 230);
        Kit.IconImage(content, Icon.Arrow, Below(new(90, 90), 235));
        vendor.nextGunIconText = Kit.Label(
            content,
            "Next gun name",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(400, 110), new Vector2(230, -410)),
            46f,
            Palette.Cream
        );
        vendor.nextGunIconText.wrap = true;
        var track = Kit.Shape(content, "Progress", KitSprites.Pill, Below(new(820, 44), 540), Palette.Ink);
        vendor.nextGunFill = Kit.Shape(track.Object, "Fill", KitSprites.Round, Kit.Inset(6, 6, 6, 6), Palette.Go);
        vendor.nextGunFill.type = ImageType.Filled;
        vendor.nextGunFill.fillMethod = FillMethod.Horizontal;
        vendor.nextGunFill.fillAmount = 0;

        var parents = new SceneObject[GunBoxTiers.Length * 2];
        for (int tier = 0; tier < GunBoxTiers.Length; tier++)
        {
            parents[tier * 2] = BoxRow(content, Icon.Damage, "hideout_stat_damage", GunBoxTiers[tier], -600);
            parents[tier * 2 + 1] = BoxRow(content, Icon.FireRate, "hideout_stat_fire_rate", GunBoxTiers[tier], -735);
            parents[tier * 2].SetActive(tier == 0);
            parents[tier * 2 + 1].SetActive(tier == 0);
        }
        (vendor.damage1Parent, vendor.fireRate1Parent) = (parents[0], parents[1]);
        (vendor.damage2Parent, vendor.fireRate2Parent) = (parents[2], parents[3]);
        (vendor.damage3Parent, vendor.fireRate3Parent) = (parents[4], parents[5]);
        vendor.boxCount = GunBoxTiers[0];
        vendor.SetBoxesList(parents[0], parents[1]);

        var upgrade = GunOffer(content, vendor, 0, "hideout_gun_upgrade", -235);
        (vendor.unlockedGunUpgrade, vendor.gunUpgradePrice) = (upgrade.offer.Object, upgrade.offer.price);
        vendor.lockedGunUpgrade = upgrade.locked;
        var next = GunOffer(content, vendor, 1, "hideout_next_gun", 235);
        (vendor.unlockedNextGun, vendor.nextGunPrice) = (next.offer.Object, next.offer.price);
        vendor.lockedNextGun = next.locked;
        vendor.adBuyGO = [upgrade.video, next.video];
        vendor.adButtonLoading = [upgrade.loading, next.loading];
        // The next gun bought: stars burst from the picture of the gun now in hand.
        var stars = InterfaceEffect.Put("LevelUpStars", content, new Vector2(0.5f, 1), new Vector2(-230, -160), 110f);
        GlobalEvents.upgradeWeapon.AddListener(stars.Play, stars);
        WindowFollows.Watch(canvas, window, () => vendor.IsShown, vendor.Hide);
        return vendor;
    }

    /// <summary>A gun's picture on a well, under the window's top edge.</summary>
    private static Image GunPicture(SceneObject content, string name, float x)
    {
        var well = Kit.Shape(content, name, KitSprites.Well, UiRect.At(new Vector2(0.5f, 1), new Vector2(340, 240), new Vector2(x, -160)));
        return Kit.IconImage(well.Object, Icon.Gun, Kit.Inset(20, 20, 20, 20), "Picture");
    }

    /// <summary>A row of boxes: its title (child 0) and the boxes (child 1), which the vendor colours as they fill.</summary>
    private static SceneObject BoxRow(SceneObject content, Icon icon, string key, int boxes, float y)
    {
        var row = Kit.Node(
            $"Boxes {key} {boxes}",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(860, 130), new Vector2(0, y)),
            content
        ).Object;
        var title = Kit.Node("Title", UiRect.At(new Vector2(0, 0.5f), new Vector2(300, 110), Vector2.Zero), row).Object;
        Kit.IconImage(title, icon, Kit.LeftMiddle(new Vector2(80, 80)));
        Translated.Bind(Kit.Label(title, "Name", "", Kit.Inset(96, 0, 10, 10), 44f, Palette.White, TextAlign.Left), key);
        var strip = Kit.Node("Boxes", UiRect.At(new Vector2(1, 0.5f), new Vector2(540, 90), Vector2.Zero), row).Object;
        strip.Add(
            new HorizontalLayout
            {
                childAlignment = TextAlign.Center,
                spacing = 8,
                controlChildHeight = false,
            }
        );
        float side = Math.Min(86f, (540f - 8 * (boxes - 1)) / boxes);
        for (int b = 0; b < boxes; b++)
        {
            var box = Kit.Shape(strip, "Box", KitSprites.Round, Kit.Centred(new Vector2(side, side)), Palette.White);
            Kit.Shape(box.Object, "Edge", KitSprites.Frame(5, KitSprites.RoundRadius), UiRect.Stretch(), Palette.Ink);
        }
        return row;
    }

    /// <summary>
    /// One of the vendor's offers: its price button with the video look over it while the money is short, and in
    /// the same place the locked look, whose first child says why and whose second says the line is complete.
    /// </summary>
    private static (KitButton offer, SceneObject locked, SceneObject video, SceneObject loading) GunOffer(
        SceneObject content,
        NewWeaponUpgrading vendor,
        int type,
        string key,
        float x
    )
    {
        var offer = Translated.Bind(Kit.PriceButton("", Tone.Go, GunOfferSize, "0"), key);
        Kit.Put(offer, content, new Vector2(0.5f, 0), new Vector2(x, 130));
        offer.onClick.AddListener(() => vendor.ActionButtonClicked(type), vendor);
        var face = offer.face.Object;
        var video = Kit.Shape(face, "Video", KitSprites.ButtonFace(Tone.Gold), Kit.Inset(18, 18, 84, 16)).Object;
        Kit.IconImage(video, Icon.Play, Kit.LeftMiddle(new Vector2(64, 64), 14));
        Translated.Bind(Kit.Label(video, "Text", "", Kit.Inset(86, 14, 8, 12), 40f), "hideout_free_with_video");
        var loading = Kit.Shape(
            face,
            "Loading",
            KitSprites.Disc(Palette.Ink),
            UiRect.At(new Vector2(1, 1), new Vector2(70, 70), new Vector2(-40, -40))
        ).Object;
        Kit.IconImage(loading, Icon.Timer, Kit.Inset(12, 12, 12, 12));
        video.SetActive(false);
        loading.SetActive(false);

        var locked = Kit.Shape(
            content,
            $"Locked {key}",
            KitSprites.ButtonFace(Tone.Muted),
            UiRect.At(new Vector2(0.5f, 0), GunOfferSize - new Vector2(0, 14), new Vector2(x, 42))
        ).Object;
        var why = Translated.Bind(
            Kit.Paragraph(locked, "Locked", "", Kit.Inset(90, 20, 14, 14), 38f),
            type == 0 ? "hideout_gun_boxes_full" : "hideout_gun_fill_first"
        );
        Kit.IconImage(why.Object, Icon.Lock, UiRect.At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(-80, 0)));
        var final = Translated.Bind(Kit.Paragraph(locked, "Final", "", Kit.Inset(90, 20, 14, 14), 38f), "hideout_gun_final");
        Kit.IconImage(final.Object, Icon.Trophy, UiRect.At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(-80, 0)));
        final.Object.SetActive(false);
        locked.SetActive(false);
        return (offer, locked, video, loading);
    }
}
