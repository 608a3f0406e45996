using System.Numerics;
using NightHaul.Content.Scenes.Shared;
using NightHaul.Engine;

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
    /// The offers a heist may put out as it starts, all switched off under the drop-off, which the controller takes
    /// to the building's marker: first the piggy bank, then the better gun, whose badges sit under the crew counter.
    /// </summary>
    private static SceneObject InLevelOffers(SceneObject steal, Hud hud)
    {
        var holder = steal.AddChild(OffersHolderName);
        holder.Transform.LocalPosition = OffersFromDropOff;
        var piggy = OfferStands.Piggy(hud.canvas, Vector2.One, new Vector2(-95, TopRow - 170));
        var gun = OfferStands.Gun(hud.canvas, Vector2.One, new Vector2(-95, TopRow - 340), inLevel: true);
        foreach (var offer in (ReadOnlySpan<Component>)[piggy, gun])
        {
            offer.Transform.SetParent(holder.Transform, keepWorld: false);
            offer.Object.SetActive(false);
        }
        return holder;
    }
}
