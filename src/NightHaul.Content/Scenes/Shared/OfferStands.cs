using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Heist;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Shared;

/// <summary>
/// The look of the rewarded offers wherever they stand, in the hideout or out on a heist: the piggy bank and the
/// better gun turning on their pedestals (hidden until the robber comes near), the panel that opens on the screen
/// with what the video gives and the button that plays it, and the badge of a running boost whose ring empties
/// over its five minutes. The offer's own rules decide when each piece shows.
/// </summary>
public static class OfferStands
{
    /// <summary>The panel of an offer, as its rule drives it.</summary>
    public sealed record OfferParts(SceneObject panel, Animator anim, KitButton watch, SceneObject loading, SceneObject loaded);

    /// <summary>The badge of a running boost, and the ring that empties as its time runs out.</summary>
    public sealed record BoostBadge(SceneObject badge, Image fill);

    /// <summary>The name of the watch button on the panel of the offer of this name.</summary>
    public static string WatchButtonName(string name) => $"Button WATCH {name}";

    /// <summary>The gun the better-gun offer lends.</summary>
    public static GunModel BetterGun => Armory.Guns[7 % Armory.Guns.Count];

    /// <summary>
    /// Puts the piggy bank on a turning pedestal under <paramref name="stand"/>, and binds it, its coin burst, its
    /// panel and its badge (the first row) on <paramref name="screen"/> to the offer.
    /// </summary>
    public static TwoTimesMoney Piggy(SceneObject stand, SceneObject screen, TwoTimesMoney offer, float panelRise = PanelRise)
    {
        var piggy = stand.AddChild("Piggy bank");
        var bank = Turning(piggy, 0f, 40f).AddChild("Bank");
        bank.Add(new MeshRenderer { mesh = ArtCache.Get("piggy bank", PiggyBank), material = Materials.World });
        var panel = Panel(screen, "money", "hideout_offer_money", "hideout_offer_money_desc", Icon.Money, panelRise);
        Bind(offer, panel, Badge(screen, Icon.Money, "x2", 0), piggy, "CoinBurst");
        return offer;
    }

    /// <summary>
    /// Puts the better gun on a turning pedestal under <paramref name="stand"/>, and binds it, its sparks, its panel
    /// and its badge (the second row) on <paramref name="screen"/> to the offer.
    /// </summary>
    public static BetterWeapon Gun(SceneObject stand, SceneObject screen, BetterWeapon offer, float panelRise = PanelRise)
    {
        var pedestal = stand.AddChild("Stand");
        GunOn(Turning(pedestal, 0.2f, 60f), "Offered gun", BetterGun, 0f);
        var panel = Panel(screen, "gun", "hideout_offer_gun", "hideout_offer_gun_desc", Icon.Gun, panelRise);
        Bind(offer, panel, Badge(screen, Icon.Gun, "x1.5", 1), pedestal, "Sparks");
        return offer;
    }

    /// <summary>Gives an offer its model (hidden until the robber comes near), its burst, its panel and the badge of its running boost.</summary>
    public static void Bind(RewardedOffer offer, OfferParts panel, BoostBadge badge, SceneObject model, string burst)
    {
        model.SetActive(false);
        offer.particles = Effects.Attach(burst, offer.Transform, new Vector3(0, 1.6f, 0));
        offer.piggy = model;
        offer.anim = panel.anim;
        offer.twoTimesMoneyUI = badge.badge;
        offer.twoTimesMoneyImageFill = badge.fill;
        offer.adButtonLoading = panel.loading;
        offer.adButtonLoaded = panel.loaded;
        panel.watch.onClick.AddListener(offer.WatchRewardedVideo, offer);
    }

    /// <summary>
    /// How high the bottom of an offer's panel stands over the bottom of the screen, by default: low over the
    /// hideout's street, where it hides no one on the floor, and above where the joystick is held.
    /// </summary>
    public const float PanelRise = 480f;

    /// <summary>
    /// An offer's panel on <paramref name="screen"/>, under the windows and above where the joystick is held, its
    /// bottom <paramref name="rise"/> over the bottom of the screen: what the video gives and the button that plays
    /// it, with "Loading..." in its place until a video is ready. Its animator's "Show" flag brings it up, unless
    /// another offer's panel on the same screen is up.
    /// </summary>
    public static OfferParts Panel(
        SceneObject screen,
        string name,
        string titleKey,
        string descriptionKey,
        Icon icon,
        float rise = PanelRise
    )
    {
        var holder = Kit.Node($"Offer {name}", UiRect.Stretch(), screen).Object;
        var anim = holder.Add(new Animator { controller = HeistAnimators.Shown() });
        var panel = Kit.Node("Panel", UiRect.At(new Vector2(0.5f, 0), new Vector2(780, 360), new Vector2(0, rise)), holder).Object;
        Kit.Shape(panel, "Frame", KitSprites.Window, UiRect.Stretch(), catchesPointer: true);
        var ribbon = Kit.Shape(
            panel,
            "Ribbon",
            KitSprites.Ribbon(Tone.Crew),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(600, 116), new Vector2(0, 50))
        );
        Translated.Bind(Kit.Label(ribbon.Object, "Title", "", Kit.Inset(64, 64, 12, 28), 52f), titleKey);
        var badge = Kit.Shape(
            panel,
            "Icon",
            KitSprites.Disc(Palette.Gold),
            UiRect.At(new Vector2(0, 0.5f), new Vector2(170, 170), new Vector2(40, 20))
        );
        Kit.IconImage(badge.Object, icon, Kit.Inset(30, 30, 28, 32));
        Translated.Bind(
            Kit.Paragraph(
                panel,
                "Description",
                "",
                UiRect.At(new Vector2(0, 1), new Vector2(520, 130), new Vector2(230, -80)),
                38f,
                Palette.Cream
            ),
            descriptionKey
        );
        var watch = Translated.Bind(Kit.Button("WATCH", Tone.Go, new Vector2(420, 120), Icon.Play), "hideout_offer_watch");
        Kit.Put(watch, panel, new Vector2(0.5f, 0), new Vector2(100, 90));
        watch.Object.Name = WatchButtonName(name);
        var loading = Kit.Label(panel, "Loading", "", Kit.Centred(new Vector2(420, 90), new Vector2(100, -90)), 44f, Palette.Cream).Object;
        Translated.Bind(loading.GetComponent<Text>()!, "hideout_offer_loading");
        (screen.GetComponent<OfferPanels>() ?? screen.Add(new OfferPanels())).offers.Add((anim, panel));
        panel.SetActive(false);
        return new OfferParts(holder, anim, watch, loading, watch.Object);
    }

    /// <summary>
    /// The badge of a running boost under the money counter: the boost's icon in a ring that empties over its five
    /// minutes. Boosts that run together stand one under the other.
    /// </summary>
    public static BoostBadge Badge(SceneObject screen, Icon icon, string figure, int row)
    {
        var badge = Kit.Shape(
            screen,
            $"Boost {icon}",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(0, 1), new Vector2(130, 130), new Vector2(40, -240 - row * 150))
        ).Object;
        var fill = Kit.Shape(badge, "Time", KitSprites.Ring(14), Kit.Inset(-6, -6, -6, -6), Palette.Go);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        Kit.IconImage(badge, icon, Kit.Inset(26, 26, 22, 30));
        var tag = Kit.Shape(badge, "Tag", KitSprites.Pill, UiRect.At(new Vector2(1, 0), new Vector2(84, 50), new Vector2(20, -6)));
        Kit.Label(tag.Object, "Figure", figure, Kit.Inset(6, 6, 4, 8), 36f, Palette.Gold);
        badge.SetActive(false);
        return new BoostBadge(badge, fill);
    }

    /// <summary>A pedestal under the offer's model, which turns slowly on top of it; the model goes on the node returned.</summary>
    public static SceneObject Turning(SceneObject parent, float raise, float degreesPerSecond)
    {
        PropKit.Place(Prop.Pedestal, parent.Transform, Vector3.Zero, 0f);
        var lift = parent.AddChild("On the pedestal");
        lift.Transform.LocalPosition = new Vector3(0, PropKit.Mesh(Prop.Pedestal).Bounds.Max.Y + raise, 0);
        var spin = lift.AddChild("Turning");
        spin.Add(new Spin { degreesPerSecond = degreesPerSecond });
        return spin;
    }

    /// <summary>A gun laid across at a height, larger than in a hand so that it reads from the camera.</summary>
    public static SceneObject GunOn(SceneObject parent, string name, GunModel gun, float height)
    {
        var o = parent.AddChild(name);
        o.Transform.LocalPosition = new Vector3(0, height + 0.1f, 0);
        o.Transform.LocalRotation = QuaternionX.Yaw(90f);
        o.Transform.LocalScale = new Vector3(2.2f);
        o.Add(new MeshRenderer { mesh = gun.Mesh, material = Materials.World });
        return o;
    }

    /// <summary>A pink piggy bank with a gold coin in its slot, its snout toward −z.</summary>
    private static Mesh PiggyBank()
    {
        var b = new MeshBuilder();
        var pink = Color.Hex("#ff8fb1");
        var dark = Color.Hex("#d45d86");
        b.Ellipsoid(new Vector3(0, 0.55f, 0), new Vector3(0.5f, 0.4f, 0.58f), pink, 14, 10);
        b.Cylinder(new Vector3(0, 0.58f, -0.5f), new Vector3(0, 0.58f, -0.68f), 0.17f, 0.16f, dark, 12);
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            b.Sphere(new Vector3(x, 0.6f, -0.69f), 0.035f, Paint.Ink, 6, 4);
        foreach (float x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
        {
            b.Sphere(new Vector3(x, 0.76f, -0.45f), 0.06f, Paint.Ink, 6, 4);
            b.Ellipsoid(new Vector3(x * 1.3f, 0.95f, -0.28f), new Vector3(0.1f, 0.12f, 0.05f), dark, 8, 6);
        }
        foreach (float x in (ReadOnlySpan<float>)[-0.25f, 0.25f])
        foreach (float z in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            b.Cylinder(new Vector3(x, 0.25f, z), new Vector3(x, 0f, z), 0.1f, 0.09f, dark, 8);
        b.Box(new Vector3(0, 0.95f, 0.05f), new Vector3(0.26f, 0.04f, 0.06f), Paint.Ink);
        b.Cylinder(new Vector3(-0.02f, 1.05f, 0.05f), new Vector3(0.02f, 1.05f, 0.05f), 0.14f, 0.14f, Paint.Gold, 14);
        return b.ToMesh("Piggy bank");
    }
}
