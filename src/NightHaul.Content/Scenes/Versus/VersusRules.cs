/*
 * Turns a valuable's site in a built level into a painting by adding three components to the
 * object already standing there.
 */
using NightHaul.Content.Levels;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

public static partial class VersusScene
{
    private static readonly ILevelRules Rules = new PaintingRules();

    /// <summary>Each painting gets its kind, gauge and worth; the placed enemies stay markers.</summary>
    private sealed class PaintingRules : ILevelRules
    {
        public void Painting(ValuableSite site)
        {
            var o = site.Object;
            // A worth that is missing or matches no enum name, letter case included, falls back to
            // lowMedium instead of throwing.
            var worth = Enum.TryParse<GameController.ValuablesPrice>(site.Worth, out var w) ? w : GameController.ValuablesPrice.lowMedium;
            // The distance is the length of the same offset, so (3, 0, 4) gives 5.
            o.Add(
                new Painting
                {
                    carryAmount = 1,
                    carryTime = Game.Painting.PickUpSeconds,
                    handPlacements = [.. site.Hands],
                    companionOffset = site.CompanionOffset.Length(),
                    companionsPos = site.CompanionOffset,
                    price = worth,
                    name = o.Name,
                }
            );
            // Carries the same worth as the painting's own price; keep them equal.
            o.Add(new ValuablesPrice { price = worth });
            o.Add(new Valuable());
        }
    }
}
