using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Every prop, valuable, safe, the truck and a door, each shrunk if need be to fit its cell so a whole building's
/// worth of pieces reads on one screen.
/// </summary>
internal static class PropSheet
{
    // Eight across fills a portrait screen's width at the scale that its height allows; the rows leave room under
    // each shelf for a name on two lines.
    private const int Columns = 8;
    private static readonly Vector2 Spacing = new(2.45f, 3.2f);
    private static readonly Vector2 Cell = new(2.2f, 2.1f);

    private sealed record Piece(string Name, Func<SceneObject> Build);

    public static IReadOnlyList<SceneObject> Build()
    {
        var pieces = Pieces();
        int rows = (pieces.Count + Columns - 1) / Columns;
        float bottom = -(rows - 1) * Spacing.Y - 1.2f;
        var shelves = SheetStage.Rows("Props", pieces, Columns, Spacing, 0f, Place, p => p.Name, labelDrop: 0.35f, labelSize: 0.42f);
        return
        [
            .. SheetFrame.Around(Cell.Y + 0.1f, bottom, Columns * Spacing.X, "PROPS", "furniture, street, valuables, safes, truck"),
            shelves,
        ];
    }

    private static List<Piece> Pieces()
    {
        var pieces = Enum.GetValues<Prop>().Select(p => new Piece(Label(p), () => PropKit.Place(p))).ToList();
        foreach (var size in Enum.GetValues<PaintingSize>())
        {
            int artwork = (int)size % Math.Max(1, Artworks.All.Count);
            pieces.Add(new($"Painting {size}", () => Valuables.Painting(artwork, size)));
        }
        for (int i = 0; i < Valuables.Statues.Count; i++)
        {
            int index = i;
            pieces.Add(new(Valuables.Statues[i].Name, () => Valuables.Statue(index)));
        }
        foreach (var loot in Enum.GetValues<LootKind>())
            pieces.Add(new(SheetStage.Words(loot.ToString()), () => Mesh(loot.ToString(), Valuables.Loot(loot))));
        for (int tier = 0; tier < Valuables.SafeTiers; tier++)
        {
            int t = tier;
            pieces.Add(new($"Safe {tier + 1}", () => Valuables.Safe(t)));
        }
        pieces.Add(new("Truck", () => Vehicles.Truck()));
        pieces.Add(new("Door", () => Vehicles.Door(2f)));
        return pieces;
    }

    /// <summary>A prop's name as words, with the cash machine's initials in capitals.</summary>
    private static string Label(Prop prop) => prop == Prop.Atm ? "ATM" : SheetStage.Words(prop.ToString());

    private static SceneObject Mesh(string name, Mesh mesh)
    {
        var obj = new SceneObject(name);
        obj.Add(new MeshRenderer { mesh = mesh, material = Materials.World });
        return obj;
    }

    /// <summary>Builds the piece apart, measures it, shrinks it into the cell and stands it on the shelf.</summary>
    private static SceneObject Place(Piece piece, Transform parent)
    {
        var holder = new SceneObject(piece.Name, parent);
        var model = piece.Build();
        model.Transform.LocalRotation = QuaternionX.Yaw(-20f) * model.Transform.LocalRotation;
        Bounds bounds = Measure(model);
        float scale = MathF.Min(1f, MathF.Min(Cell.X / MathF.Max(bounds.Size.X, 1e-3f), Cell.Y / MathF.Max(bounds.Size.Y, 1e-3f)));
        model.Transform.LocalScale *= scale;
        model.Transform.LocalPosition = new Vector3(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z) * scale;
        model.Transform.SetParent(holder.Transform, keepWorld: false);
        return holder;
    }

    /// <summary>The world box round every mesh of a detached object at its current pose.</summary>
    internal static Bounds Measure(SceneObject root)
    {
        Bounds? all = null;
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            Bounds b = renderer.mesh.Bounds;
            Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? b.Min.X : b.Max.X,
                    (i & 2) == 0 ? b.Min.Y : b.Max.Y,
                    (i & 4) == 0 ? b.Min.Z : b.Max.Z
                );
                Vector3 p = Vector3.Transform(corner, toWorld);
                all = all is { } a ? a.Encapsulate(p) : new Bounds(p, p);
            }
        }
        return all ?? new Bounds(Vector3.Zero, Vector3.One);
    }
}
