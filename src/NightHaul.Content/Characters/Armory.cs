/*
 * Builds the low-poly weapon models that characters hold, working in a space where +z runs toward
 * the muzzle and the grip sits near the origin. Each public getter asks ArtCache for an entry
 * under its own key and hands over a builder to make it, so the colours and shapes inside a
 * builder are only worked out when that builder runs. Guns are chained together with GunSmith,
 * while the baton, grenade and shield are put together directly from MeshBuilder primitives.
 * Callers find guns by position in a list, so the order of the two arrays is part of their
 * contract.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>Every gun, and the baton, grenade and riot shield that enemies carry. Built on first use.</summary>
public static class Armory
{
    /// <summary>
    /// These three shades are shared by the builders below, so changing one recolours parts on many
    /// weapons at once.
    /// </summary>
    private static readonly Color Metal = Paint.Gunmetal;
    /// <summary>
    /// Black is shifted by 0.08 so that dark parts are not drawn in the plain palette black.
    /// </summary>
    private static readonly Color Dark = Paint.Black.Shade(0.08f);
    private static readonly Color Wood = Paint.Wood;

    /// <summary>The thirteen card guns, in the order of the gun kinds.</summary>
    public static IReadOnlyList<GunModel> Guns => ArtCache.Get("guns", BuildGuns);

    /// <summary>The guns of the crew and the enemies before the cards: pistol, revolver, shotgun, machine pistol, hunting rifle.</summary>
    public static IReadOnlyList<GunModel> OlderGuns => ArtCache.Get("older guns", BuildOlderGuns);

    /// <summary>
    /// Reads by position, so the service pistol must stay first in BuildOlderGuns; a reorder would
    /// still compile and quietly return another gun.
    /// </summary>
    public static GunModel Pistol => OlderGuns[0];

    /// <summary>
    /// Index 2 is the pump shotgun, because the revolver sits between it and the pistol.
    /// </summary>
    public static GunModel Shotgun => OlderGuns[2];

    /// <summary>
    /// Keeps the one-off colours in the builder chains short; the shared shades come from the
    /// fields above instead.
    /// </summary>
    private static Color C(string hex) => Color.Hex(hex);

    /// <summary>
    /// Numbers along the gun have to agree between calls. A Stock ends where the Receiver begins,
    /// and a Barrel starts at or just before the Receiver's front, so no gap shows. Long takes the
    /// front end of the last Barrel: Mulcher's second barrel runs from 0.6 to 1.02, so it closes
    /// with Long(1.02f). Lengthen a barrel and that last number must follow. Capsule, Trumpet, Snub
    /// and Viper have no Stock; their receivers reach back to between -0.3 and -0.42 instead.
    /// Insert a gun mid-list and the later ones shift to other gun kinds.
    /// </summary>
    private static GunModel[] BuildGuns() =>
        [
            new GunSmith("Hornet")
                .Handle(Dark)
                .Receiver(-0.12f, 0.34f, 0.16f, 0.11f, C("#ffc233"))
                .Handguard(0.16f, Dark)
                .Barrel(0.3f, 0.52f, 0.03f, Metal)
                .Magazine(0.2f, 0.3f, 0.07f, Dark)
                .Stock(-0.36f, -0.12f, 0.06f, Metal)
                .Long(0.52f),
            new GunSmith("Capsule")
                .Handle(Dark)
                .Receiver(-0.3f, 0.5f, 0.18f, 0.13f, C("#2fc4d6"), 0.06f)
                .Handguard(0.2f, C("#1f8f9c"))
                .Piece(new(0f, 0.3f, 0.1f), new(0.08f, 0.05f, 0.5f), Dark)
                .Barrel(0.5f, 0.62f, 0.03f, Metal)
                .Long(0.62f),
            new GunSmith("Wasp")
                .Handle(Dark)
                .Receiver(-0.16f, 0.36f, 0.24f, 0.12f, C("#e8384f"))
                .Handguard(0.14f, Dark)
                .Barrel(0.34f, 0.6f, 0.035f, Metal)
                .Magazine(0.02f, 0.38f, 0.08f, Dark, 0.15f)
                .Stock(-0.4f, -0.16f, 0.1f, Dark)
                .Long(0.6f),
            new GunSmith("Trumpet")
                .Handle(Dark)
                .Magazine(-0.18f, 0.26f, 0.1f, Dark)
                .Receiver(-0.4f, 0.5f, 0.2f, 0.13f, C("#d8c08a"))
                .Handguard(0.24f, C("#b89f66"))
                .Piece(new(0f, 0.38f, 0.1f), new(0.05f, 0.08f, 0.4f), C("#b89f66"))
                .Barrel(0.5f, 0.72f, 0.03f, Metal)
                .Long(0.72f),
            new GunSmith("Boomerang")
                .Handle(Wood)
                .Receiver(-0.12f, 0.32f, 0.16f, 0.11f, Metal)
                .Handguard(0.28f, Wood)
                .Barrel(0.32f, 0.86f, 0.03f, Metal)
                .Magazine(0.16f, 0.22f, 0.09f, Dark, 0.35f)
                .Magazine(0.22f, 0.2f, 0.09f, Dark, 0.7f)
                .Stock(-0.5f, -0.12f, 0.14f, Wood, 0.03f)
                .Long(0.86f),
            new GunSmith("Ranger")
                .Handle(Dark)
                .Receiver(-0.14f, 0.34f, 0.15f, 0.11f, Dark)
                .Handguard(0.3f, Metal)
                .Barrel(0.34f, 0.8f, 0.03f, Dark)
                .Magazine(0.16f, 0.28f, 0.08f, Metal, 0.1f)
                .Stock(-0.46f, -0.14f, 0.12f, Dark)
                .Scope(0.0f, 0.26f, Dark)
                .Long(0.8f),
            new GunSmith("Grinder")
                .Handle(Dark)
                .Receiver(-0.18f, 0.4f, 0.2f, 0.15f, C("#4f7a3a"))
                .Handguard(0.26f, Dark, 0.08f)
                .Barrel(0.4f, 1.0f, 0.045f, Metal)
                .Piece(new(0f, -0.02f, 0.16f), new(0.16f, 0.18f, 0.2f), C("#3b5a2b"))
                .Stock(-0.52f, -0.18f, 0.16f, C("#4f7a3a"))
                .Piece(new(0f, 0.08f, 0.86f), new(0.22f, 0.03f, 0.03f), Metal)
                .Long(1.0f),
            new GunSmith("Mulcher")
                .Handle(Dark)
                .Receiver(-0.18f, 0.36f, 0.22f, 0.15f, C("#6d7a3a"))
                .Handguard(0.22f, Dark, 0.08f)
                .Barrel(0.36f, 0.96f, 0.06f, Dark)
                .Barrel(0.6f, 1.02f, 0.03f, Metal)
                .Drum(0.12f, 0.16f, Metal)
                .Stock(-0.5f, -0.18f, 0.16f, C("#6d7a3a"))
                .Long(1.02f),
            new GunSmith("Longhorn")
                .Handle(Wood)
                .Receiver(-0.1f, 0.34f, 0.15f, 0.1f, Metal)
                .Handguard(0.34f, Wood)
                .Barrel(0.34f, 1.04f, 0.028f, Metal)
                .Magazine(0.18f, 0.2f, 0.1f, Dark)
                .Stock(-0.56f, -0.1f, 0.16f, Wood, 0.04f)
                .Long(1.04f),
            new GunSmith("Comet")
                .Handle(Dark)
                .Receiver(-0.14f, 0.34f, 0.16f, 0.11f, C("#3a6bff"))
                .Handguard(0.28f, C("#2a4fc0"))
                .Barrel(0.34f, 0.8f, 0.03f, Metal)
                .Magazine(0.16f, 0.26f, 0.08f, Dark, 0.15f)
                .Stock(-0.48f, -0.14f, 0.16f, C("#3a6bff"))
                .Scope(-0.04f, 0.3f, Dark, 0.065f)
                .Long(0.8f),
            new GunSmith("Anvil")
                .Handle(Dark)
                .Receiver(-0.14f, 0.38f, 0.18f, 0.13f, C("#c2a272"))
                .Handguard(0.3f, C("#a88a5c"))
                .Barrel(0.38f, 0.96f, 0.035f, Metal)
                .Barrel(0.9f, 1.02f, 0.06f, Dark)
                .Magazine(0.2f, 0.24f, 0.11f, Dark)
                .Stock(-0.52f, -0.14f, 0.15f, C("#c2a272"))
                .Long(1.02f),
            new GunSmith("Snub")
                .Handle(Dark)
                .Magazine(-0.16f, 0.24f, 0.09f, Dark)
                .Receiver(-0.36f, 0.4f, 0.19f, 0.13f, C("#8a93a6"))
                .Handguard(0.2f, C("#6b7386"))
                .Barrel(0.4f, 0.54f, 0.035f, Dark)
                .Long(0.54f),
            new GunSmith("Viper")
                .Handle(Dark)
                .Magazine(-0.2f, 0.24f, 0.09f, Dark)
                .Receiver(-0.42f, 0.46f, 0.2f, 0.13f, C("#8c3ad9"))
                .Handguard(0.24f, C("#6a24b0"))
                .Barrel(0.46f, 0.9f, 0.03f, Metal)
                .Scope(0.0f, 0.3f, Dark)
                .Long(0.9f),
        ];

    /// <summary>
    /// The same joins hold here, but the three handguns close with Short, which also takes a
    /// height. That height repeats the Barrel's last number: the revolver's barrel ends at 0.36 at
    /// height 0.19, hence Short(0.36f, 0.19f). The service pistol has no Barrel, so its Short uses
    /// the Receiver's front end, 0.26. Pistol and Shotgun index into this array, so append new guns
    /// rather than inserting them.
    /// </summary>
    private static GunModel[] BuildOlderGuns() =>
        [
            new GunSmith("Service Pistol").Handle(Dark, 0.2f).Receiver(-0.06f, 0.26f, 0.1f, 0.08f, Metal).Short(0.26f, 0.15f),
            new GunSmith("Revolver")
                .Handle(Wood, 0.35f)
                .Piece(new(0f, 0.15f, 0.06f), new(0.1f, 0.1f, 0.12f), Metal)
                .Barrel(0.0f, 0.36f, 0.03f, Metal, 0.19f)
                .Short(0.36f, 0.19f),
            new GunSmith("Pump Shotgun")
                .Handle(Wood)
                .Receiver(-0.1f, 0.26f, 0.14f, 0.1f, Metal)
                .Barrel(0.2f, 0.96f, 0.04f, Metal, 0.2f)
                .Handguard(0.26f, Wood, 0.06f)
                .Stock(-0.52f, -0.1f, 0.16f, Wood, 0.04f)
                .Long(0.96f),
            new GunSmith("Machine Pistol")
                .Handle(Dark, 0.1f)
                .Receiver(-0.08f, 0.28f, 0.12f, 0.09f, Dark)
                .Magazine(-0.02f, 0.3f, 0.06f, Metal)
                .Barrel(0.28f, 0.36f, 0.025f, Metal, 0.15f)
                .Short(0.36f, 0.15f),
            new GunSmith("Hunting Rifle")
                .Handle(Wood)
                .Receiver(-0.08f, 0.3f, 0.13f, 0.09f, Metal)
                .Handguard(0.36f, Wood, 0.06f)
                .Barrel(0.3f, 1.1f, 0.025f, Metal)
                .Stock(-0.56f, -0.08f, 0.16f, Wood, 0.05f)
                .Scope(0.0f, 0.3f, Dark)
                .Long(1.1f),
        ];

    /// <summary>A night stick held like a gun, along the forearm's line; its "muzzle" is the striking end.</summary>
    public static GunModel Baton =>
        ArtCache.Get(
            "baton",
            () =>
            {
                var b = new MeshBuilder();
                // The shaft passes through the origin, with 0.12 behind the hand and 0.62 in
                // front, and narrows slightly from 0.045 to 0.04 toward the striking end.
                b.Cylinder(new Vector3(0f, 0f, -0.12f), new Vector3(0f, 0f, 0.62f), 0.045f, 0.04f, Dark, 6);
                // The side handle drops 0.14 from the shaft's centre line, just ahead of the
                // origin.
                b.Cylinder(new Vector3(0f, 0f, 0.02f), new Vector3(0f, -0.14f, 0.02f), 0.03f, 0.03f, Dark, 5);
                // The muzzle point repeats the shaft's front end, 0.62, so both must change
                // together or strikes will be placed off the tip.
                return new GunModel("Baton", b.ToMesh("Baton"), new Vector3(0f, 0f, 0.62f), GunSmith.PistolSupport, false);
            }
        );

    /// <summary>A grenade in the fist, ready to throw; the point it leaves from is its middle.</summary>
    public static GunModel Grenade =>
        ArtCache.Get(
            "grenade",
            () =>
            {
                var b = new MeshBuilder();
                // The body is centred on the origin, which lets the release point below be plain
                // zero.
                b.Ellipsoid(Vector3.Zero, new Vector3(0.11f, 0.13f, 0.11f), C("#4f6b34"), 7, 5);
                // The neck starts at 0.11, below the body's top at 0.13, so the two overlap and no
                // gap shows at the curve.
                b.Cylinder(new Vector3(0f, 0.11f, 0f), new Vector3(0f, 0.18f, 0f), 0.04f, 0.04f, Paint.Steel, 5);
                // The lever spans x from 0.03 to 0.07, so its inner edge sinks into the neck,
                // whose radius is 0.04, and the rest sticks out to one side.
                b.Box(new Vector3(0.05f, 0.14f, 0f), new Vector3(0.04f, 0.03f, 0.1f), Paint.Steel);
                // Being a GunModel lets the grenade be held through the same type as the guns,
                // with the pistol's support point.
                return new GunModel("Grenade", b.ToMesh("Grenade"), Vector3.Zero, GunSmith.PistolSupport, false);
            }
        );

    /// <summary>A riot shield held on the left forearm, its face toward +z, with a window.</summary>
    public static Mesh RiotShield =>
        ArtCache.Get(
            "riot shield",
            () =>
            {
                var b = new MeshBuilder();
                // The slab is 0.08 thick and centred on the origin, so its front face lies at z =
                // 0.04; the two panels below are placed against that number.
                b.Box(new Vector3(0f, 0f, 0f), new Vector3(1.0f, 1.5f, 0.08f), C("#3a4666"), 0.03f);
                // The window is a tinted panel laid on the slab, not a hole. It spans z from 0.035
                // to 0.065, so it sinks 0.005 into the face, which avoids coplanar surfaces
                // flickering, and stands 0.025 proud.
                b.Box(new Vector3(0f, 0.36f, 0.05f), new Vector3(0.6f, 0.26f, 0.03f), Paint.Glass.Shade(-0.2f));
                // The gold band uses the same depth as the window and covers y from -0.28 to
                // -0.16, clear of the window's lower edge at 0.23.
                b.Box(new Vector3(0f, -0.22f, 0.05f), new Vector3(0.5f, 0.12f, 0.03f), Paint.Gold);
                // Returned as a bare Mesh rather than a GunModel, since a shield has no muzzle or
                // support point; it goes with the agent kind that Cast.Shields picks out.
                return b.ToMesh("Riot shield");
            }
        );
}
