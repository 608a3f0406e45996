/*
 * Holds the fixed catalogue of building looks and the list of props for the street outside. A
 * Theme is plain data: its colours become textures only when FloorTexture or TrimTexture is read,
 * and its furniture becomes meshes only when PropKit is asked for each prop. A prop can therefore
 * be listed here without a shape, and the mistake surfaces as an exception when its mesh is first
 * built. The static import of Prop lets the lists name props bare, while FloorPattern is reached
 * through Art, which resolves from the enclosing namespace.
 */
using NightHaul.Engine;
using static NightHaul.Content.Props.Prop;

namespace NightHaul.Content.Props;

/// <summary>The fifteen heist buildings' themes; warm bright rooms against the cool street.</summary>
public static class Themes
{
    /// <summary>
    /// Being a static method, it can be called from the initialiser of All, which runs once when
    /// the class is initialised.
    /// </summary>
    private static Color C(string hex) => Color.Hex(hex);

    /// <summary>
    /// Arguments follow the Theme record: name, floor pattern, main floor colour, second floor
    /// colour, wall, trim, furniture. The four colours share one type, so swapping two still
    /// compiles and only the look changes. For the Bank, #efe9e0 and #b9a98c make up the marble
    /// floor, #3a5a7a is the wall and #d9a441 the trim. Positions run from 0 for the Gallery to 14
    /// for the Warehouse, so an insertion in the middle shifts the index of each later theme;
    /// append instead where an index may be kept.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(
            "Gallery",
            Art.FloorPattern.Checker,
            C("#f4ead2"),
            C("#e2c9a0"),
            C("#2f8f8f"),
            C("#f4efe2"),
            [Bench, Plant, Pedestal, VelvetRope, TallPlant]
        ),
        new(
            "Bank",
            Art.FloorPattern.Marble,
            C("#efe9e0"),
            C("#b9a98c"),
            C("#3a5a7a"),
            C("#d9a441"),
            [Counter, CashRegister, VaultDoor, Desk, OfficeChair, Atm, Plant]
        ),
        new(
            "Villa",
            Art.FloorPattern.Tiles,
            C("#e8a77a"),
            C("#c27a52"),
            C("#f2e2c2"),
            C("#b05a3a"),
            [Sofa, Armchair, CoffeeTable, Fountain, Vase, TallPlant]
        ),
        new(
            "Casino",
            Art.FloorPattern.Carpet,
            C("#8c1f3d"),
            C("#ffc233"),
            C("#2a1a3a"),
            C("#ffc233"),
            [SlotMachine, CardTable, BarStool, BarCounter, VelvetRope]
        ),
        new(
            "Museum",
            Art.FloorPattern.Herringbone,
            C("#c89a66"),
            C("#a8784a"),
            C("#5a4a7a"),
            C("#e9dcb8"),
            [Pedestal, Column, DisplayCase, Bench, VelvetRope]
        ),
        new(
            "Jewellery Shop",
            Art.FloorPattern.Marble,
            C("#f6f0f6"),
            C("#c9a9d9"),
            C("#b4325a"),
            C("#ffd6e8"),
            [JewelCase, DisplayCase, Mannequin, Counter, Plant]
        ),
        new(
            "Office",
            Art.FloorPattern.Tiles,
            C("#b9c0cc"),
            C("#8a93a6"),
            C("#dfe6ee"),
            C("#3a5a7a"),
            [Desk, OfficeChair, Computer, FilingCabinet, Plant, Locker]
        ),
        new(
            "Mansion",
            Art.FloorPattern.Parquet,
            C("#b87a4a"),
            C("#8a5530"),
            C("#6b2a3a"),
            C("#e9c77a"),
            [Sofa, Fireplace, Piano, GrandfatherClock, Bookshelf, Rug]
        ),
        new(
            "Library",
            Art.FloorPattern.Planks,
            C("#9a6a3a"),
            C("#7a4a26"),
            C("#2e5a3a"),
            C("#d9c08a"),
            [Bookshelf, Table, Chair, TableLamp, FloorLamp, Rug]
        ),
        new(
            "Pawn Shop",
            Art.FloorPattern.Checker,
            C("#e0d6c0"),
            C("#5a4a3a"),
            C("#8a6a3a"),
            C("#3a2a1a"),
            [Counter, CashRegister, Crate, DisplayCase, Barrel]
        ),
        new(
            "Nightclub",
            Art.FloorPattern.Checker,
            C("#2a2540"),
            C("#ff4fd8"),
            C("#1b1733"),
            C("#2fc4d6"),
            [BarCounter, BarStool, Sofa, FloorLamp, VelvetRope]
        ),
        new(
            "Penthouse",
            Art.FloorPattern.Marble,
            C("#2a2a34"),
            C("#6a6a7a"),
            C("#e9e9f2"),
            C("#ffc233"),
            [Sofa, CoffeeTable, Piano, TallPlant, Bed, FloorLamp]
        ),
        new(
            "Antique Shop",
            Art.FloorPattern.Planks,
            C("#b8875a"),
            C("#8a5a36"),
            C("#4a6b5a"),
            C("#e9dcb8"),
            [GrandfatherClock, Vase, Armchair, Bookshelf, Crate, TableLamp]
        ),
        new(
            "Hotel",
            Art.FloorPattern.Carpet,
            C("#3a4a8c"),
            C("#ffc233"),
            C("#f2e2c2"),
            C("#8c3a3a"),
            [Counter, Sofa, Plant, Bed, Locker, Rug]
        ),
        new(
            "Warehouse",
            Art.FloorPattern.Planks,
            C("#8a8f9a"),
            C("#6b707a"),
            C("#5a6b7a"),
            C("#ffc233"),
            [Crate, Barrel, Locker, FilingCabinet, Desk]
        ),
    ];

    /// <summary>The cool night street outside every building.</summary>
    public static IReadOnlyList<Prop> StreetPieces { get; } =
    [Kerb, StreetLamp, RoadDash, Crosswalk, HouseFront, ShopFront, Hydrant, Bin, Bollard, Tree, Fence];
}
