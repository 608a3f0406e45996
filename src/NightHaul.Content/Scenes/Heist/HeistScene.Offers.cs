using System.Numerics;
using NightHaul.Content.Scenes.Shared;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

public static partial class HeistScene
{
    /// <summary>The holder of the offers one of which a heist may put out as it starts.</summary>
    public const string OffersHolderName = "InGameRVParent";

    /// <summary>
    /// Where the offers stand from the drop-off: on the empty road to its right, where nothing of the street stands.
    /// The model comes out as the robber reaches the truck, and its panel stays shut while he stands anywhere in the
    /// zone, so it never shares the screen with the escape button.
    /// </summary>
    public static readonly Vector3 OffersFromDropOff = new(6.6f, 0f, -0.3f);

    /// <summary>
    /// How high an offer's panel stands over the bottom of the heist's screen: over the building, since the robber
    /// who opened it stands on the road below.
    /// </summary>
    private const float OfferPanelRise = 1150f;

    /// <summary>
    /// The offers a heist may put out as it starts, all switched off under the drop-off, which the controller takes
    /// to the building's marker: first the piggy bank, then the better gun, lent for this heist only. Their panels
    /// and badges are on the heist's screen, over its joystick.
    /// </summary>
    private static SceneObject InLevelOffers(SceneObject steal, Hud hud)
    {
        var holder = steal.AddChild(OffersHolderName);
        holder.Transform.LocalPosition = OffersFromDropOff;
        var screen = Kit.Node("Offers", UiRect.Stretch(), hud.canvas).Object;
        var piggy = holder.AddChild("Two times money");
        OfferStands.Piggy(piggy, screen, piggy.Add(new TwoTimesMoney()), OfferPanelRise);
        var gun = holder.AddChild("Better weapon");
        OfferStands.Gun(gun, screen, gun.Add(new BetterWeapon { isInGameRV = true }), OfferPanelRise);
        piggy.SetActive(false);
        gun.SetActive(false);
        return holder;
    }
}
