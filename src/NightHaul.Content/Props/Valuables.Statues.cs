/*
 * Builds the carried statues: a set of figure meshes, a common plinth, and the points where
 * carriers hold it. Statues and Plinth are made on first use and then come from ArtCache; Statue
 * joins them into one object with two children. The plinth's two constants drive its mesh, the
 * figure's offset and the hand points, so a change in size keeps these three in step. Figures are
 * modelled from y = 0 as if the plinth's top were the floor.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

public static partial class Valuables
{
    /// <summary>The plinth's side and height; a statue and its plinth are carried together.</summary>
    public const float PlinthSide = 1.5f;

    /// <summary>
    /// Also the height at which Statue sets the figure, and the basis for the height of the hands.
    /// </summary>
    public const float PlinthHeight = 0.9f;

    /// <summary>
    /// The first read builds every figure, not just the one wanted.
    /// </summary>
    public static IReadOnlyList<StatueModel> Statues => ArtCache.Get("statues", BuildStatues);

    public static Mesh Plinth =>
        ArtCache.Get(
            "plinth",
            () =>
            {
                var b = new MeshBuilder();
                b.Box(new(0f, PlinthHeight / 2, 0f), new(PlinthSide, PlinthHeight, PlinthSide), Paint.Marble, 0.08f);
                // The cap ends exactly at PlinthHeight, where the figure stands, and overhangs the
                // block by 0.05 on each side.
                b.Box(new(0f, PlinthHeight - 0.04f, 0f), new(PlinthSide + 0.1f, 0.08f, PlinthSide + 0.1f), Paint.Marble.Shade(-0.06f));
                return b.ToMesh("Plinth");
            }
        );

    /// <summary>A statue on its plinth: the origin at the floor, the figure a child so it can be shown apart.</summary>
    public static SceneObject Statue(int index, Transform? parent = null)
    {
        // The index is a position in BuildStatues, 0 to 5; anything else throws here, before any
        // object is created.
        StatueModel model = Statues[index];
        var root = new SceneObject($"Statue {model.Name}", parent);
        root.AddChild("Plinth").Add(new MeshRenderer { mesh = Plinth, material = Materials.World });
        var figure = root.AddChild("Figure");
        figure.Transform.LocalPosition = new Vector3(0f, PlinthHeight, 0f);
        figure.Add(new MeshRenderer { mesh = model.Figure, material = Materials.World });
        return root;
    }

    /// <summary>
    /// Where carriers put their hands on a statue, two to a slot (right hand, then left), spread evenly round the
    /// plinth's top edge. Slot 0 is on the −z side.
    /// </summary>
    public static Vector3[] HandPlacements(int slots)
    {
        // Zero slots gives an empty array and never reaches the division by slots; a negative
        // count throws here.
        var points = new Vector3[slots * 2];
        // Half the side plus 0.05 is 0.8, the same distance as the cap's overhanging edge.
        float r = PlinthSide * 0.5f + 0.05f;
        for (int slot = 0; slot < slots; slot++)
        {
            float a = MathF.Tau * slot / slots;
            foreach (int hand in (ReadOnlySpan<int>)[0, 1])
            {
                float side = hand == 0 ? 0.3f : -0.3f;
                // Outward points from the centre to the slot and along is the sideways direction
                // at right angles to it. With four slots, slot 0 puts its hands at (0.3, 0.63,
                // −0.8) and (−0.3, 0.63, −0.8); slot 1, a quarter turn on, at (−0.8, 0.63, −0.3)
                // and (−0.8, 0.63, 0.3).
                Vector3 outward = new(-MathF.Sin(a), 0f, -MathF.Cos(a));
                Vector3 along = new(MathF.Cos(a), 0f, -MathF.Sin(a));
                points[slot * 2 + hand] = outward * r + along * side + new Vector3(0f, PlinthHeight * 0.7f, 0f);
            }
        }
        return points;
    }

    /// <summary>
    /// Runs the delegate at once and takes the height from the finished mesh's bounds, so it
    /// follows the shape without a number to maintain. It leaves out the plinth: the obelisk's tip
    /// is at 1.75, or 2.65 above the floor once placed.
    /// </summary>
    private static StatueModel Figure(string name, Action<MeshBuilder> build)
    {
        var b = new MeshBuilder();
        build(b);
        Mesh mesh = b.ToMesh($"Statue {name}");
        return new StatueModel(name, mesh, mesh.Bounds.Max.Y);
    }

    /// <summary>
    /// The order fixes the index that Statue takes, so reordering changes which figure an existing
    /// index shows.
    /// </summary>
    private static StatueModel[] BuildStatues() =>
        [
            Figure(
                "Blue Amphora",
                b =>
                {
                    // The profile is a list of radius and height pairs that starts and ends on the
                    // axis, which closes the shape. The last point, at 1.46, lies below the rim at
                    // 1.5 and so hollows the mouth.
                    b.Lathe(
                        [
                            new(0f, 0f),
                            new(0.3f, 0f),
                            new(0.55f, 0.55f),
                            new(0.5f, 0.95f),
                            new(0.22f, 1.3f),
                            new(0.3f, 1.5f),
                            new(0f, 1.46f),
                        ],
                        C("#3a6bff"),
                        12
                    );
                    // The body's radius is about 0.53 at this height, so the band stands out by
                    // roughly 0.02.
                    b.Cylinder(new(0f, 0.7f, 0f), new(0f, 0.8f, 0f), 0.55f, 0.54f, Paint.Gold, 12);
                }
            ),
            Figure(
                "Marble Thinker",
                b =>
                {
                    b.Cylinder(new(0f, 0f, 0f), new(0f, 0.2f, 0f), 0.45f, 0.4f, Paint.Marble.Shade(-0.05f), 10);
                    b.Lathe([new(0f, 0.2f), new(0.42f, 0.25f), new(0.5f, 0.6f), new(0.3f, 0.9f), new(0f, 0.95f)], Paint.Marble, 10);
                    b.Cylinder(new(0f, 0.85f, 0f), new(0f, 1.05f, 0f), 0.14f, 0.14f, Paint.Marble, 6);
                    b.Ellipsoid(new(0f, 1.3f, 0f), new(0.3f, 0.34f, 0.32f), Paint.Marble, 9, 6);
                    b.Ellipsoid(new(0f, 1.12f, 0.22f), new(0.1f, 0.08f, 0.1f), Paint.Marble.Shade(-0.05f), 5, 3);
                }
            ),
            Figure(
                "Golden Cat",
                b =>
                {
                    Color gold = Paint.Gold;
                    b.Ellipsoid(new(0f, 0.45f, 0.05f), new(0.38f, 0.48f, 0.34f), gold, 9, 6);
                    b.Sphere(new(0f, 1.05f, -0.08f), 0.3f, gold, 9, 6);
                    // An end radius of 0 brings each ear to a point; the tips at 1.48 set the
                    // cat's height.
                    b.Cylinder(new(-0.16f, 1.25f, -0.08f), new(-0.2f, 1.48f, -0.08f), 0.1f, 0f, gold, 4);
                    b.Cylinder(new(0.16f, 1.25f, -0.08f), new(0.2f, 1.48f, -0.08f), 0.1f, 0f, gold, 4);
                    // The eyes are centred just inside the head's surface on the −z side, so about
                    // half of each shows.
                    b.Sphere(new(-0.11f, 1.08f, -0.35f), 0.06f, C("#2fc4d6"), 5, 3);
                    b.Sphere(new(0.11f, 1.08f, -0.35f), 0.06f, C("#2fc4d6"), 5, 3);
                    b.Capsule(new(0.3f, 0.1f, 0.3f), new(0.45f, 0.5f, 0.2f), 0.07f, 0.06f, gold, 5);
                }
            ),
            Figure(
                "Jade Dragon Egg",
                b =>
                {
                    b.Lathe([new(0f, 0f), new(0.35f, 0.05f), new(0.15f, 0.2f), new(0f, 0.2f)], Paint.Gold, 8, smooth: false);
                    b.Ellipsoid(new(0f, 0.8f, 0f), new(0.45f, 0.62f, 0.45f), C("#2e9e6b"), 10, 7);
                    // The band is 0.01 wider than the egg's largest radius, enough to stay visible
                    // all round.
                    b.Cylinder(new(0f, 0.74f, 0f), new(0f, 0.84f, 0f), 0.46f, 0.46f, Paint.Gold, 10);
                }
            ),
            Figure(
                "Bronze Runner",
                b =>
                {
                    Color bronze = C("#b87333");
                    b.Box(new(0f, 0.06f, 0f), new(0.8f, 0.12f, 0.5f), bronze.Shade(-0.2f));
                    b.Capsule(new(-0.12f, 0.12f, 0.1f), new(-0.05f, 0.7f, 0f), 0.08f, 0.09f, bronze, 5);
                    // This foot ends at y = 0.3, clear of the base, while the other leg starts on
                    // the base's top at 0.12; both legs meet the body at 0.7.
                    b.Capsule(new(0.2f, 0.3f, -0.25f), new(0.05f, 0.7f, 0f), 0.08f, 0.09f, bronze, 5);
                    b.Capsule(new(0f, 0.7f, 0f), new(0.05f, 1.2f, 0.08f), 0.16f, 0.14f, bronze, 6);
                    b.Capsule(new(0.05f, 1.1f, 0.08f), new(0.3f, 1.3f, 0.3f), 0.06f, 0.05f, bronze, 5);
                    b.Capsule(new(0.05f, 1.1f, 0.08f), new(-0.25f, 0.95f, -0.2f), 0.06f, 0.05f, bronze, 5);
                    b.Sphere(new(0.06f, 1.42f, 0.12f), 0.16f, bronze, 7, 5);
                }
            ),
            Figure(
                "Crystal Obelisk",
                b =>
                {
                    b.Box(new(0f, 0.1f, 0f), new(0.7f, 0.2f, 0.7f), Paint.Gunmetal);
                    // Four segments give a square section, and smooth: false keeps its sides flat.
                    b.Lathe([new(0f, 0.2f), new(0.32f, 0.2f), new(0.24f, 1.4f), new(0f, 1.75f)], C("#c9a9ff"), 4, smooth: false);
                }
            ),
        ];
}
