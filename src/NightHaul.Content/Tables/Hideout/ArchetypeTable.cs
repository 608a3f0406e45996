using NightHaul.Game;

namespace NightHaul.Content.Tables.Hideout;

/// <summary>
/// The card archetypes of the three families, with their unlock levels and gem prices. Slot 0 of each family and
/// helper slot 1 open at level 0, so a new player owns a first helper, gun and skin and can hire one more.
/// </summary>
public static class ArchetypeTable
{
    /// <summary>One archetype: its name, the map level that opens it, and its gem price when it is premium.</summary>
    public sealed record Entry(string Name, int UnlockLevel, float GemPrice = 0);

    public static readonly IReadOnlyList<Entry> Helpers =
    [
        new("Rook", 0),
        new("Dodger", 0),
        new("Bruiser", 3),
        new("Sparks", 6),
        new("Ghost", 9),
        new("Tank", 11),
        new("Medic", 14),
        new("Sniper", 18),
        new("Boss Lady", 2, GemPrice: 60),
        new("Old Pro", 8, GemPrice: 120),
    ];

    public static readonly IReadOnlyList<Entry> Guns =
    [
        new("Snub Pistol", 0),
        new("Pump Shotgun", 2),
        new("Compact SMG", 4),
        new("Assault Rifle", 7),
        new("Drum Gun", 11),
        new("Gold Revolver", 5, GemPrice: 80),
    ];

    public static readonly IReadOnlyList<Entry> Skins =
    [
        new("Tracksuit", 0),
        new("Night Suit", 4),
        new("Biker", 8),
        new("Tuxedo", 12),
        new("Diamond Coat", 6, GemPrice: 100),
    ];

    public static List<ArcheType> Build(FullScreenUpgrade.ArcheType_Type family) =>
        [
            .. Of(family)
                .Select(e => new ArcheType
                {
                    archeTypeType = family,
                    name = e.Name,
                    familyKey = FullScreenUpgrade.FamilyKey(family),
                    unlockedAtLevel = e.UnlockLevel,
                    unlockedAtLevel_isReviving = e.UnlockLevel,
                    unlockedAtLevel_longerTimeToUnlockAll = e.UnlockLevel == 0 ? 0 : e.UnlockLevel + 2,
                    buyWithGems = e.GemPrice > 0,
                    premiumPrice = e.GemPrice,
                }),
        ];

    public static IReadOnlyList<Entry> Of(FullScreenUpgrade.ArcheType_Type family) =>
        family switch
        {
            FullScreenUpgrade.ArcheType_Type.HELPER => Helpers,
            FullScreenUpgrade.ArcheType_Type.GUN => Guns,
            _ => Skins,
        };
}
