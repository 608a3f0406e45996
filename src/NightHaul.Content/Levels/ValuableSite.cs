using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// A valuable as the builder placed it: its object (a child of the valuables group, at <see cref="Index"/>), the
/// legend entry it came from, and the points the crew uses. A painting's helper stands at <see cref="StandPoint"/>,
/// <see cref="CompanionOffset"/> from the painting; a statue's helpers stand at its <see cref="Slots"/>.
/// </summary>
public sealed record ValuableSite(ValuableKind Kind, int Index, SceneObject Object, LegendEntry Entry)
{
    /// <summary>
    /// Where the one who takes it stands, on the ground: a painting's helper, a statue's first slot, or for loot its
    /// own spot, which the robber takes from anywhere within reach.
    /// </summary>
    public required Vector3 StandPoint { get; init; }

    /// <summary>From the valuable to where its helper stands, level: one unit out from a painting's wall.</summary>
    public Vector3 CompanionOffset { get; init; }

    /// <summary>Hand placements: a painting's left then right; a statue's right then left for each slot.</summary>
    public IReadOnlyList<Transform> Hands { get; init; } = [];

    /// <summary>A statue's carrying slots, one per helper it needs.</summary>
    public IReadOnlyList<Transform> Slots { get; init; } = [];

    /// <summary>The base worth the pricing starts from.</summary>
    public string Worth => Entry.Worth;

    /// <summary>Helpers needed to carry it: one for a painting, the legend's number for a statue, none for loot.</summary>
    public int CarryAmount =>
        Kind switch
        {
            ValuableKind.Painting => 1,
            ValuableKind.Statue => Entry.Carry,
            _ => 0,
        };
}
