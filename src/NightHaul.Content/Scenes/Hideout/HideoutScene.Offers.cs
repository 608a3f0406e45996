using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Content.Scenes.Shared;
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
        // The panels give way to the hideout's windows and its map, and wait for it to hand over control.
        var panels = hud.offers.GetComponent<OfferPanels>()!;
        panels.manager = manager;
        panels.screen = hud.canvas;
        panels.map = hud.map.screen;
        return root;
    }

    private static TwoTimesMoney Piggy(SceneObject root, HideoutScreens hud, Transform robber)
    {
        var o = root.AddChild("Two times money");
        o.Transform.LocalPosition = PiggyAt;
        return OfferStands.Piggy(o, hud.offers, o.Add(new TwoTimesMoney { player = robber }));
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
        var ak = OfferStands.GunOn(rack, "Own gun", Armory.OlderGuns[3], top);
        var m249 = OfferStands.GunOn(rack, "Better gun", OfferStands.BetterGun, top);
        m249.SetActive(false);
        var offer = OfferStands.Gun(
            o,
            hud.offers,
            o.Add(
                new BetterWeapon
                {
                    ak = ak,
                    m249 = m249,
                    player = robber,
                }
            )
        );
        o.Add(new BetterGunRack { own = ak, better = m249 });
        return offer;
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
        var panel = OfferStands.Panel(hud.offers, "helper", "hideout_offer_helper", "hideout_offer_helper_desc", Icon.Helper);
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
}
