using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

public static partial class HideoutScene
{
    /// <summary>Where the piggy bank waits to be found: in the east corner by the door.</summary>
    public static readonly Vector3 PiggyAt = new(6.9f, 0, 2.6f);

    /// <summary>Where the better gun is laid out, with the older vendors: by the back wall, between the gem shop and the armory.</summary>
    public static readonly Vector3 BetterGunAt = new(3.4f, 0, 16.6f);

    /// <summary>The special helper's round over the rug in the middle of the floor, clear of the stations' zones, walked there and back.</summary>
    private static readonly Vector3[] SpecialHelperRound = [new(-1.4f, 0, 8f), new(-1.2f, 0, 11.2f), new(1.6f, 0, 11f), new(1.5f, 0, 7.6f)];

    /// <summary>
    /// The three offers of the hideout, each paid by a video: the piggy bank that doubles the crew's take, the better
    /// gun (with the older vendors, under the controller's <c>adContainer</c>), and the special helper who walks the
    /// floor until the robber comes near.
    /// </summary>
    private static SceneObject Offers(HideoutScreens hud, HideoutManager manager, Transform robber)
    {
        var root = new SceneObject("Offers");
        Piggy(root, hud, robber);
        var older = root.AddChild("Older offers");
        BetterGun(older, hud, robber);
        older.SetActive(false);
        manager.adContainer = older;
        SpecialHelper(root, hud, robber);
        hud.offers.GetComponent<OfferPanels>()!.manager = manager;
        return root;
    }

    private static TwoTimesMoney Piggy(SceneObject root, HideoutScreens hud, Transform robber)
    {
        var o = root.AddChild("Two times money");
        o.Transform.LocalPosition = PiggyAt;
        var piggy = o.AddChild("Piggy bank");
        var bank = Turning(piggy, 0f, 40f).AddChild("Bank");
        bank.Add(new MeshRenderer { mesh = ArtCache.Get("piggy bank", PiggyBank), material = Materials.World });
        var offer = o.Add(new TwoTimesMoney());
        Offer(offer, hud, robber, piggy, "CoinBurst", ("money", "hideout_offer_money", Icon.Money), "x2", 0);
        return offer;
    }

    private static BetterWeapon BetterGun(SceneObject root, HideoutScreens hud, Transform robber)
    {
        var o = root.AddChild("Better weapon");
        o.Transform.LocalPosition = BetterGunAt;
        // The rack beside the offer shows the gun the robber carries: his own, or the better one while it lasts.
        var rack = o.AddChild("Rack");
        rack.Transform.LocalPosition = new Vector3(0.3f, 0, 1.3f);
        PropKit.Place(Props.Prop.Table, rack.Transform, Vector3.Zero, 90f);
        float top = PropKit.Mesh(Props.Prop.Table).Bounds.Max.Y;
        var better = Armory.Guns[7 % Armory.Guns.Count];
        var ak = GunOn(rack, "Own gun", Armory.OlderGuns[3], top);
        var m249 = GunOn(rack, "Better gun", better, top);
        m249.SetActive(false);
        var stand = o.AddChild("Stand");
        GunOn(Turning(stand, 0.2f, 60f), "Offered gun", better, 0f);
        var offer = o.Add(new BetterWeapon { ak = ak, m249 = m249 });
        Offer(offer, hud, robber, stand, "Sparks", ("gun", "hideout_offer_gun", Icon.Gun), "x1.5", 1);
        o.Add(new BetterGunRack { own = ak, better = m249 });
        return offer;
    }

    /// <summary>A pedestal under the offer's model, which turns slowly on top of it; the model goes on the node returned.</summary>
    private static SceneObject Turning(SceneObject parent, float raise, float degreesPerSecond)
    {
        PropKit.Place(Props.Prop.Pedestal, parent.Transform, Vector3.Zero, 0f);
        var lift = parent.AddChild("On the pedestal");
        lift.Transform.LocalPosition = new Vector3(0, PropKit.Mesh(Props.Prop.Pedestal).Bounds.Max.Y + raise, 0);
        var spin = lift.AddChild("Turning");
        spin.Add(new Spin { degreesPerSecond = degreesPerSecond });
        return spin;
    }

    /// <summary>
    /// Gives an offer its model (hidden until the robber comes near), its burst, its panel and the badge of its
    /// running boost; the panel's button plays the video.
    /// </summary>
    private static void Offer(
        RewardedOffer offer,
        HideoutScreens hud,
        Transform robber,
        SceneObject model,
        string burst,
        (string name, string key, Icon icon) panelOf,
        string figure,
        int row
    )
    {
        model.SetActive(false);
        var panel = hud.OfferPanel(panelOf.name, panelOf.key, panelOf.key + "_desc", panelOf.icon);
        var badge = hud.Boost(panelOf.icon, figure, row);
        offer.player = robber;
        offer.particles = Effects.Attach(burst, offer.Transform, new Vector3(0, 1.6f, 0));
        offer.piggy = model;
        offer.anim = panel.anim;
        offer.twoTimesMoneyUI = badge.badge;
        offer.twoTimesMoneyImageFill = badge.fill;
        offer.adButtonLoading = panel.loading;
        offer.adButtonLoaded = panel.loaded;
        panel.watch.onClick.AddListener(offer.WatchRewardedVideo, offer);
    }

    private static SceneObject GunOn(SceneObject parent, string name, GunModel gun, float height)
    {
        var o = parent.AddChild(name);
        o.Transform.LocalPosition = new Vector3(0, height + 0.1f, 0);
        o.Transform.LocalRotation = QuaternionX.Yaw(90f);
        o.Transform.LocalScale = new Vector3(2.2f);
        o.Add(new MeshRenderer { mesh = gun.Mesh, material = Materials.World });
        return o;
    }

    private static SpecialHelper SpecialHelper(SceneObject root, HideoutScreens hud, Transform robber)
    {
        var round = root.AddChild("Special helper round");
        foreach (var at in SpecialHelperRound)
            round.AddChild("Point").Transform.LocalPosition = at + new Vector3(0, GameLayers.PeopleHeight, 0);
        var o = root.AddChild("Special helper");
        o.Transform.LocalPosition = SpecialHelperRound[0] + new Vector3(0, GameLayers.PeopleHeight, 0);
        var model = o.AddChild("Model");
        var rig = Dresser.Dress(Cast.SpecialHelper, model.Transform);
        var agent = o.Add(
            new NavAgent
            {
                speed = 2f,
                acceleration = 12f,
                radius = 0.45f,
            }
        );
        var panel = hud.OfferPanel("helper", "hideout_offer_helper", "hideout_offer_helper_desc", Icon.Helper);
        var helper = o.Add(
            new SpecialHelper
            {
                agent = agent,
                modelHolder = model.Transform,
                anim = WalkingAnimator(rig),
                movePositionsHolder = round.Transform,
                player = robber,
                adAnim = panel.anim,
                particles = Effects.Attach("Confetti", o.Transform, new Vector3(0, 1.2f, 0)),
                adButtonLoading = panel.loading,
                adButtonLoaded = panel.loaded,
            }
        );
        panel.watch.onClick.AddListener(helper.WatchRewardedVideo, helper);
        // The panel goes with the helper once he has joined the crew.
        o.Add(new RemovesWith { other = panel.panel });
        return helper;
    }

    /// <summary>The walking helper's idle-to-walk animator, driven by the rule's "Move_Forward" (and "Move_Side").</summary>
    private static Animator WalkingAnimator(CharacterRig rig)
    {
        var controller = new AnimatorController().AddFloat("Move_Forward").AddFloat("Move_Side");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState(
            "Move",
            new BlendTree("Move_Forward").Add(Motions.Idle(Hold.Bare), 0f).Add(Motions.Walk(Hold.Bare), 0.5f)
        );
        return rig.Object.Add(new Animator { controller = controller });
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
