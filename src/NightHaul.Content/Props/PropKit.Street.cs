/*
 * Supplies the outdoor shapes: road pieces, street furniture, a tree, a fence and two building
 * fronts. Street is the last lookup PropKit.Build tries, so a null from here ends in its exception
 * rather than in another lookup. The two fronts share Facade, which draws the same upper storey
 * for both and varies the ground floor by its shop flag. Thin details are layered toward −z, each
 * a few hundredths ahead of the one behind, so that they show and don't coincide.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

public static partial class PropKit
{
    /// <summary>The warm light of a lit window at night; windows are never holes, so nothing behind them shows.</summary>
    private static readonly Color WindowLight = Color.Hex("#ffd86b");

    /// <summary>
    /// The arms match Themes.StreetPieces one for one, but nothing ties the two together: a new
    /// street prop has to be added to both.
    /// </summary>
    private static Action<MeshBuilder>? Street(Prop prop) =>
        prop switch
        {
            Prop.Kerb => b =>
            {
                b.Box(new(0f, 0.12f, 0f), new(4f, 0.24f, 0.5f), Paint.Kerb);
                b.Box(new(0f, 0.25f, 0f), new(4f, 0.02f, 0.5f), Paint.Kerb.Shade(0.15f));
            },
            Prop.StreetLamp => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.3f, 0f), 0.25f, 0.18f, Paint.Night, 8);
                b.Cylinder(new(0f, 0.3f, 0f), new(0f, 5f, 0f), 0.09f, 0.07f, Paint.Night, 6);
                // The arm reaches from the pole to z = −0.85, so the lamp hangs on the −z side;
                // yaw the prop to turn it over the road.
                b.Box(new(0f, 5f, -0.4f), new(0.14f, 0.12f, 0.9f), Paint.Night);
                b.Box(new(0f, 4.9f, -0.8f), new(0.5f, 0.18f, 0.5f), Paint.Night);
                // The bright plate reaches y = 4.78, 0.03 below the head's underside, so it shows
                // from below. It is only a colour and adds no light source here.
                b.Box(new(0f, 4.8f, -0.8f), new(0.4f, 0.04f, 0.4f), Color.Hex("#fff3c2"));
            },
            Prop.RoadDash => b => b.Box(new(0f, 0.01f, 0f), new(0.3f, 0.02f, 2f), Color.Hex("#f2d24a")),
            Prop.Crosswalk => b =>
            {
                // Six stripes centred from x −2.5 to 2.5, each 0.55 wide with 0.45 of road between
                // them.
                for (int i = 0; i < 6; i++)
                    b.Box(new(-2.5f + i * 1f, 0.01f, 0f), new(0.55f, 0.02f, 3f), Paint.White.Shade(-0.1f));
            },
            Prop.HouseFront => b => Facade(b, Color.Hex("#7a8cc2"), Color.Hex("#4a5a8c"), shop: false),
            Prop.ShopFront => b => Facade(b, Color.Hex("#c27a6b"), Color.Hex("#8c4a3f"), shop: true),
            Prop.Hydrant => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.7f, 0f), 0.2f, 0.18f, Paint.Danger, 7);
                b.Sphere(new(0f, 0.72f, 0f), 0.18f, Paint.Danger, 6, 3);
                b.Cylinder(new(-0.3f, 0.45f, 0f), new(0.3f, 0.45f, 0f), 0.08f, 0.08f, Paint.Danger.Shade(-0.2f), 5);
            },
            Prop.Bin => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 1f, 0f), 0.38f, 0.44f, Color.Hex("#3f8c5a"), 8);
                b.Cylinder(new(0f, 1f, 0f), new(0f, 1.08f, 0f), 0.48f, 0.46f, Color.Hex("#2f6b44"), 8);
            },
            Prop.Bollard => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.9f, 0f), 0.15f, 0.15f, Paint.Night, 6);
                // The band's radius is 0.01 larger than the post's; at an equal radius the two
                // surfaces would coincide.
                b.Cylinder(new(0f, 0.7f, 0f), new(0f, 0.8f, 0f), 0.16f, 0.16f, Paint.Gold, 6);
            },
            Prop.Tree => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 1.8f, 0f), 0.22f, 0.16f, Paint.DarkWood, 6);
                b.Sphere(new(0f, 2.6f, 0f), 1.2f, Paint.LeafDark, 8, 5);
                b.Sphere(new(0.6f, 3.1f, 0.2f), 0.8f, Paint.Leaf.Shade(-0.1f), 6, 4);
            },
            Prop.Fence => b =>
            {
                b.Box(new(0f, 0.9f, 0f), new(4f, 0.1f, 0.1f), Paint.Night);
                b.Box(new(0f, 0.2f, 0f), new(4f, 0.1f, 0.1f), Paint.Night);
                // The inclusive bound gives nine posts, from x −2 to 2, with the end posts centred
                // on the rail ends. Two fences placed 4 apart in line therefore share the post
                // position where they meet.
                for (int i = 0; i <= 8; i++)
                    b.Box(new(-2f + i * 0.5f, 0.55f, 0f), new(0.07f, 1.1f, 0.07f), Paint.Night);
            },
            _ => null,
        };

    /// <summary>
    /// The front of a neighbouring building, 8 wide and two storeys high, its face toward −z: solid walls with
    /// lit or curtained windows, a door, a cornice, and a shop sign for a shop.
    /// </summary>
    private static void Facade(MeshBuilder b, Color wall, Color trim, bool shop)
    {
        // The wall's front lies at z = 0, the plane the details below are offset from.
        b.Box(new(0f, 3.5f, 0.5f), new(8f, 7f, 1f), wall);
        b.Box(new(0f, 7.1f, 0.4f), new(8.4f, 0.3f, 1.2f), trim);
        b.Box(new(0f, 0.15f, 0f), new(8.1f, 0.3f, 0.1f), trim);
        // A constant seed for each kind of front gives it a repeatable pattern of lit windows; as
        // the mesh is cached, every house shows the same pattern.
        var rng = new Rng(shop ? 9 : 4);
        for (int i = 0; i < 3; i++)
        {
            float x = -2.6f + i * 2.6f;
            // One draw per upper window, lit with a chance of 0.6. The ground floor draws nothing
            // and its window is always lit.
            Color glass = rng.Chance(0.6f) ? WindowLight : Paint.Night.Shade(0.15f);
            // Front faces step outward from frame to glass to bar: z −0.05, −0.08 and −0.105.
            // Moving one without the others can bury it.
            b.Box(new(x, 5.2f, -0.02f), new(1.5f, 1.6f, 0.06f), trim);
            b.Box(new(x, 5.2f, -0.06f), new(1.2f, 1.3f, 0.04f), glass);
            b.Box(new(x, 5.2f, -0.09f), new(0.08f, 1.3f, 0.03f), trim);
            b.Box(new(x, 4.35f, -0.12f), new(1.7f, 0.12f, 0.3f), trim);
        }
        b.Box(new(2.6f, 1.4f, -0.04f), new(1.4f, 2.6f, 0.08f), Paint.DarkWood);
        b.Box(new(2.15f, 1.4f, -0.1f), new(0.1f, 0.1f, 0.05f), Paint.Brass);
        if (shop)
        {
            b.Box(new(-1.4f, 1.5f, -0.05f), new(4.2f, 2.2f, 0.05f), WindowLight);
            b.Box(new(-1.4f, 3.05f, -0.3f), new(4.6f, 0.5f, 0.6f), Paint.Velvet);
            // The gold strip's back touches the front of the velvet box at z = −0.6, so the two
            // depths must change together.
            b.Box(new(-1.4f, 3.3f, -0.62f), new(3f, 0.06f, 0.04f), Paint.Gold);
        }
        else
        {
            b.Box(new(-1.4f, 1.6f, -0.04f), new(1.6f, 1.5f, 0.06f), trim);
            b.Box(new(-1.4f, 1.6f, -0.08f), new(1.3f, 1.2f, 0.04f), WindowLight);
        }
    }
}
