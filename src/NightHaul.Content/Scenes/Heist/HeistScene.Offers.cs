using System.Numerics;
using NightHaul.Content.Scenes.Shared;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

public static partial class HeistScene
{
    /// <summary>The holder of the offers one of which a heist may put out as it starts.</summary>
    public const string OffersHolderName = "InGameRVParent";

    /// <summary>
    /// Where the offers stand from the drop-off: on the pavement to its right, far enough that the offer's panel stays
    /// shut while the robber stands anywhere in the zone, so it never shares the screen with the escape button.
    /// </summary>
    public static readonly Vector3 OffersFromDropOff = new(6.8f, 0f, 3.2f);

    /// <summary>
    /// The offers a heist may put out as it starts, all switched off under the drop-off, which the controller takes
    /// to the building's marker: first the piggy bank, then the better gun, whose badges sit under the money counter.
    /// </summary>
    private static SceneObject InLevelOffers(SceneObject steal, Hud hud)
    {
        var holder = steal.AddChild(OffersHolderName);
        holder.Transform.LocalPosition = OffersFromDropOff;
        var piggy = OfferStands.Piggy(hud.canvas, new Vector2(110, TopRow - 160));
        var gun = OfferStands.Gun(hud.canvas, new Vector2(110, TopRow - 330), inLevel: true);
        foreach (var offer in (ReadOnlySpan<Component>)[piggy, gun])
        {
            offer.Transform.SetParent(holder.Transform, keepWorld: false);
            offer.Object.SetActive(false);
        }
        return holder;
    }
}
