using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Shared;

/// <summary>
/// The rewarded offers that stand in a scene: a piggy bank that doubles the crew's takings and a better gun on a
/// stand. Each is a model that appears as the robber comes near, with its panel (a watch button, greyed while no
/// video is ready) and a running-boost badge on the scene's screen whose ring empties over the five
/// minutes. The offer's own rules decide when each piece shows; every scene that offers them builds them here.
/// </summary>
public static class OfferStands
{
    public const string PiggyName = "Piggy bank offer";
    public const string GunName = "Better gun offer";

    /// <summary>The name of an offer's watch button: the offer's name and " watch".</summary>
    public static string WatchButtonName(string offer) => offer + " watch";

    /// <summary>Where the panel's centre stands from the middle of the screen.</summary>
    public static readonly Vector2 PanelAt = new(0f, 330f);

    private static readonly Color Pink = Color.Hex("#ff8fb1");

    /// <summary>
    /// The piggy bank, its badge's centre placed on <paramref name="screen"/> at <paramref name="badgeAt"/> from
    /// <paramref name="badgeAnchor"/>.
    /// </summary>
    public static TwoTimesMoney Piggy(SceneObject screen, Vector2 badgeAnchor, Vector2 badgeAt)
    {
        var stand = new SceneObject(PiggyName);
        var offer = stand.Add(new TwoTimesMoney());
        Build(
            stand,
            offer,
            [(ArtCache.Get("piggy bank", PiggyMesh), Matrix4x4.CreateScale(1.4f))],
            "CoinBurst",
            Icon.Money,
            "offer_double_money",
            screen,
            badgeAnchor,
            badgeAt,
            "x2"
        );
        return offer;
    }

    /// <summary>
    /// The better gun on its stand; <paramref name="inLevel"/> makes it the heist's variant, offered whatever the
    /// progress and without the pop-up sparkle. The robber's own gun models, when given, are swapped back as the boost ends.
    /// </summary>
    public static BetterWeapon Gun(
        SceneObject screen,
        Vector2 badgeAnchor,
        Vector2 badgeAt,
        bool inLevel,
        SceneObject? normalGun = null,
        SceneObject? betterGun = null
    )
    {
        var stand = new SceneObject(GunName);
        var offer = stand.Add(
            new BetterWeapon
            {
                isInGameRV = inLevel,
                ak = normalGun,
                m249 = betterGun,
            }
        );
        // The heist's heaviest machine gun lies across the rest, larger than in a hand so that it reads from the street.
        var gun = Armory.Guns[7].Mesh;
        var across = Matrix4x4.CreateScale(2.2f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(-1.1f, 1.75f, 0f);
        Build(
            stand,
            offer,
            [(ArtCache.Get("gun stand", GunStandMesh), Matrix4x4.CreateScale(1.3f)), (gun, across)],
            "LevelUpStars",
            Icon.Gun,
            "offer_better_gun",
            screen,
            badgeAnchor,
            badgeAt,
            null
        );
        return offer;
    }

    private static void Build(
        SceneObject stand,
        RewardedOffer offer,
        (Mesh mesh, Matrix4x4 placed)[] model,
        string particles,
        Icon icon,
        string titleKey,
        SceneObject screen,
        Vector2 badgeAnchor,
        Vector2 badgeAt,
        string? badgeText
    )
    {
        var piggy = stand.AddChild("Model");
        var turn = piggy.AddChild("Turn");
        turn.Add(new Spin { degreesPerSecond = 45f });
        foreach (var (mesh, placed) in model)
        {
            var part = turn.AddChild(mesh.Name);
            Matrix4x4.Decompose(placed, out var scale, out var rotation, out var position);
            part.Transform.LocalPosition = position;
            part.Transform.LocalRotation = rotation;
            part.Transform.LocalScale = scale;
            part.Add(new MeshRenderer { mesh = mesh, material = Materials.World });
        }
        var glow = piggy.AddChild("Glow");
        glow.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        glow.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("offer glow", GlowMesh),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        piggy.SetActive(false);
        offer.piggy = piggy;
        offer.particles = Effects.Attach(particles, stand.Transform, new Vector3(0f, 1f, 0f));

        var (panel, watch, loading) = Panel(stand, icon, titleKey);
        offer.anim = stand.Add(new Animator { controller = HeistAnimators.Shown() });
        stand.Add(new ShownWhile { anim = offer.anim, target = panel });
        watch.Object.Name = WatchButtonName(stand.Name);
        watch.onClick.AddListener(offer.WatchRewardedVideo, offer);
        offer.adButtonLoaded = watch.Object;
        offer.adButtonLoading = loading;

        var (badge, fill) = Badge(screen, icon, badgeAnchor, badgeAt, badgeText);
        badge.Name = stand.Name + " badge";
        offer.twoTimesMoneyUI = badge;
        offer.twoTimesMoneyImageFill = fill;
    }

    /// <summary>
    /// The offer's panel: what it gives, for how long, and the watch button. It opens on the screen, above the scene's
    /// own screen and its joystick (which takes the lower part), in the upper middle, clear of where a thumb walks.
    /// </summary>
    private static (SceneObject panel, KitButton watch, SceneObject loading) Panel(SceneObject stand, Icon icon, string titleKey)
    {
        var canvas = stand.AddChild("Ad panel");
        canvas.Add(new Engine.Canvas { sortOrder = 20 });
        var frame = Kit.Node("Panel", Kit.Centred(new Vector2(740, 420), PanelAt), canvas).Object;
        Kit.Shape(frame, "Frame", KitSprites.Window, UiRect.Stretch(), catchesPointer: true);
        Kit.IconImage(frame, icon, UiRect.At(new Vector2(0, 1), new Vector2(140, 140), new Vector2(45, -45)));
        var at = new Vector2(0, 1);
        Translated.Bind(
            Kit.Label(frame, "Title", "", UiRect.At(at, new Vector2(500, 80), new Vector2(205, -50)), 64f, Palette.Gold, TextAlign.Left),
            titleKey
        );
        Translated.Bind(
            Kit.Label(frame, "Duration", "", UiRect.At(at, new Vector2(500, 60), new Vector2(205, -130)), 46f, null, TextAlign.Left),
            "offer_five_minutes"
        );
        var size = new Vector2(460, 140);
        var watch = Translated.Bind(Kit.VideoButton("", size), "offer_watch");
        Kit.Put(watch, frame, new Vector2(0.5f, 0), new Vector2(0, 110));
        var loading = Kit.Node("Loading", UiRect.At(new Vector2(0.5f, 0), size, new Vector2(0, 110)), frame).Object;
        Kit.Shape(loading, "Back", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.6f));
        Kit.Label(loading, "Dots", "...", Kit.Inset(0, 0, 0, 0), 70f, Palette.Muted);
        loading.SetActive(false);
        watch.Object.SetActive(false);
        canvas.SetActive(false);
        return (canvas, watch, loading);
    }

    /// <summary>The running boost's badge: a gold ring that empties as the five minutes run, with the boost's mark inside.</summary>
    private static (SceneObject badge, Image fill) Badge(SceneObject screen, Icon icon, Vector2 anchor, Vector2 at, string? text)
    {
        var ring = Kit.Countdown(150f);
        Kit.Put(ring, screen, anchor, at);
        if (text is null)
            Kit.IconImage(ring.Object, icon, Kit.Centred(new Vector2(76, 76)));
        else
        {
            Kit.IconImage(ring.Object, icon, Kit.Centred(new Vector2(70, 70), new Vector2(0, 10)));
            ring.figure.GetComponent<UiRect>()!.anchoredPosition = new Vector2(0, -34);
            ring.figure.text = text;
            ring.figure.color = Palette.Go;
        }
        ring.Object.SetActive(false);
        return (ring.Object, ring.fill);
    }

    /// <summary>A round pink piggy bank on four stubby legs, a coin going into its slot.</summary>
    private static Mesh PiggyMesh()
    {
        var b = new MeshBuilder();
        var dark = Pink.Shade(-0.25f);
        b.Ellipsoid(new Vector3(0f, 0.75f, 0f), new Vector3(0.62f, 0.52f, 0.78f), Pink, 14, 10);
        b.Cylinder(new Vector3(0f, 0.72f, -0.72f), new Vector3(0f, 0.72f, -0.92f), 0.2f, 0.2f, dark, 12);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Sphere(new Vector3(x * 0.07f, 0.74f, -0.93f), 0.045f, Paint.Ink);
            b.Sphere(new Vector3(x * 0.22f, 0.98f, -0.62f), 0.07f, Paint.Ink);
            b.Ellipsoid(new Vector3(x * 0.33f, 1.22f, -0.36f), new Vector3(0.14f, 0.17f, 0.06f), dark);
            foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
                b.Cylinder(new Vector3(x * 0.3f, 0f, z * 0.4f), new Vector3(x * 0.3f, 0.35f, z * 0.4f), 0.13f, 0.14f, dark, 10);
        }
        b.Capsule(new Vector3(0f, 0.85f, 0.76f), new Vector3(0.08f, 1.0f, 0.9f), 0.04f, 0.03f, dark);
        b.Box(new Vector3(0f, 1.26f, 0f), new Vector3(0.06f, 0.03f, 0.34f), Paint.Ink);
        using (b.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 1.44f, 0f)))
            b.Cylinder(new Vector3(0f, -0.04f, 0f), new Vector3(0f, 0.04f, 0f), 0.2f, 0.2f, Paint.Gold, 16);
        b.ShadeTowardFloor(0.6f, 0.2f);
        return b.ToMesh("Piggy bank");
    }

    /// <summary>A short plinth with a gold top and two rests for a gun.</summary>
    private static Mesh GunStandMesh()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, 0.06f, 0f), new Vector3(1.2f, 0.12f, 1.2f), Paint.Charcoal, 0.04f);
        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.7f, 0.9f, 0.7f), Paint.Panel, 0.05f);
        b.Box(new Vector3(0f, 1.03f, 0f), new Vector3(0.9f, 0.08f, 0.9f), Paint.Gold, 0.03f);
        foreach (float z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            b.Box(new Vector3(z, 1.17f, 0f), new Vector3(0.06f, 0.2f, 0.12f), Paint.Steel);
        b.ShadeTowardFloor(0.5f, 0.15f);
        return b.ToMesh("Gun stand");
    }

    /// <summary>A soft gold disc on the ground under an offer.</summary>
    private static Mesh GlowMesh()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, new Vector3(0f, 0.02f, 0f), 1.1f, 1.1f, Paint.Gold.WithAlpha(0.45f), 24);
        return b.ToMesh("Offer glow");
    }
}
