using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;
using Canvas = NightHaul.Engine.Canvas;

namespace NightHaul.Content.Scenes;

public static partial class RaftScene
{
    private enum Offer
    {
        Owned,
        ForSale,
        Hidden,
    }

    /// <summary>The raft as it is first launched: four owned tiles, four for sale around them, one still out of sight.</summary>
    private static readonly (int x, int z, Offer offer, int price)[] Layout =
    [
        (1, 1, Offer.Owned, 0),
        (2, 1, Offer.Owned, 0),
        (1, 2, Offer.Owned, 0),
        (2, 2, Offer.Owned, 0),
        (3, 1, Offer.ForSale, 50),
        (3, 2, Offer.ForSale, 50),
        (1, 3, Offer.ForSale, 100),
        (2, 3, Offer.ForSale, 100),
        (3, 3, Offer.Hidden, 150),
    ];

    /// <summary>Side k points this way in tile units: top, right, bottom, left.</summary>
    private static readonly Vector3[] Out = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    private static readonly Color Plank = Color.Hex("#b07a45");
    private static readonly Color PlankDark = Color.Hex("#8c5a30");
    private static readonly Color Rope = Color.Hex("#e2c98a");

    public static string TileName(int x, int z) => $"Tile {x} {z}";

    /// <summary>A tile's wall switches, by side.</summary>
    private static readonly Action<RaftFloorData, bool>[] WallSwitch =
    [
        (t, on) => t.RemoveTopWall(on),
        (t, on) => t.RemoveRightWall(on),
        (t, on) => t.RemoveBottomWall(on),
        (t, on) => t.RemoveLeftWall(on),
    ];

    /// <summary>A tile's door switches, by side.</summary>
    private static readonly Action<RaftFloorData, bool>[] DoorSwitch =
    [
        (t, on) => t.RemoveTopDoor(on),
        (t, on) => t.RemoveRightDoor(on),
        (t, on) => t.RemoveBottomDoor(on),
        (t, on) => t.RemoveLeftDoor(on),
    ];

    /// <summary>Hits a tile's gate takes before it gives way: half of what its chunk can stand.</summary>
    private const float GateHealth = 6f;

    /// <summary>The raft and its tiles, in the layout's order; buying a tile brings the hidden ones beside it into view.</summary>
    private static (SceneObject root, RaftFloorData[] tiles) Raft()
    {
        var root = new SceneObject("Raft");
        root.Transform.LocalScale = new Vector3(TileSize);
        var tiles = Array.ConvertAll(Layout, t => Tile(root, t.x, t.z, t.offer, t.price));
        for (int i = 0; i < tiles.Length; i++)
        {
            var (x, z, _, _) = Layout[i];
            tiles[i].OnUnlock.AddListener(() => Bought(tiles, x, z), tiles[i]);
        }
        var manager = root.Add(new RaftManager());
        // A chunk eaten in the match opens its neighbours to bites, and so to gates; once the raft floats back whole
        // those sides are inside it again.
        GlobalEvents.endBattleSuccess.AddListener(
            won =>
            {
                if (won)
                    foreach (var (x, z, _, _) in Layout)
                        CloseInnerGates(tiles, x, z);
            },
            manager
        );
        return (root, tiles);
    }

    private static RaftFloorData? TileAt(RaftFloorData[] tiles, int x, int z)
    {
        int i = Array.FindIndex(Layout, t => t.x == x && t.z == z);
        return i < 0 ? null : tiles[i];
    }

    /// <summary>
    /// The tile at (x, z) is bought: the gates between it and the owned tiles beside it come down, as that is no
    /// longer the raft's edge, and every hidden tile beside it comes into view, open to its shown neighbours.
    /// </summary>
    private static void Bought(RaftFloorData[] tiles, int x, int z)
    {
        for (int k = 0; k < 4; k++)
        {
            int nx = x + (int)Out[k].X,
                nz = z + (int)Out[k].Z;
            if (TileAt(tiles, nx, nz) is not { canShow: false } hidden)
                continue;
            hidden.Show();
            OpenToNeighbours(tiles, nx, nz);
        }
        CloseInnerGates(tiles, x, z);
    }

    /// <summary>Takes down the gates between the owned tile at (x, z) and the owned tiles beside it, on both sides.</summary>
    private static void CloseInnerGates(RaftFloorData[] tiles, int x, int z)
    {
        if (TileAt(tiles, x, z) is not { unlocked: true } tile)
            return;
        for (int k = 0; k < 4; k++)
        {
            if (TileAt(tiles, x + (int)Out[k].X, z + (int)Out[k].Z) is not { unlocked: true } owned)
                continue;
            CloseGate(tile, k);
            CloseGate(owned, (k + 2) % 4);
        }
    }

    private static void CloseGate(RaftFloorData tile, int side)
    {
        if (tile.doors[side] is { ActiveSelf: true })
            DoorSwitch[side](tile, false);
    }

    /// <summary>Takes down the rails between the tile at (x, z) and each shown tile beside it, on both sides.</summary>
    private static void OpenToNeighbours(RaftFloorData[] tiles, int x, int z)
    {
        var tile = TileAt(tiles, x, z)!;
        for (int k = 0; k < 4; k++)
        {
            if (TileAt(tiles, x + (int)Out[k].X, z + (int)Out[k].Z) is not { canShow: true } next)
                continue;
            WallSwitch[k](tile, false);
            WallSwitch[(k + 2) % 4](next, false);
        }
    }

    /// <summary>
    /// A bite on a tile's side batters a gate there: the gate goes up on that side if it is not there yet, and each
    /// bite is a hit on it until it gives.
    /// </summary>
    private static void Batter(RaftFloorData tile, int side)
    {
        if (side < 0 || tile.breached)
            return;
        if (tile.door != (DoorPosition)side)
            DoorSwitch[side](tile, true);
        tile.TakeDamage();
    }

    private static bool IsShown(int x, int z) => Array.Exists(Layout, t => t.x == x && t.z == z && t.offer != Offer.Hidden);

    /// <summary>An unseen kerb on a side of a tile's floor, so that nobody walks off into the water.</summary>
    private static SceneObject Edge(SceneObject floor, int side)
    {
        var n = Out[side];
        var along = new Vector3(Math.Abs(n.Z), 0, Math.Abs(n.X));
        var edge = floor.AddChild($"Edge {side}");
        edge.Transform.LocalPosition = 0.5f * n + new Vector3(0, 0.3f, 0);
        edge.Add(new BoxCollider { size = along * 1.04f + new Vector3(0.04f, 0.6f, 0.04f) - along * 0.04f });
        return edge;
    }

    private static RaftFloorData Tile(SceneObject root, int x, int z, Offer offer, int price)
    {
        var o = root.AddChild(TileName(x, z));
        o.Transform.LocalPosition = new Vector3(x, 0, z);
        var holder = o.AddChild("Holder");
        // Each tile has a material of its own, so that its planks can redden as its chunk is bitten.
        holder.Add(new MeshRenderer { mesh = Planks(x * 7 + z), material = new Material("Planks") });
        var floor = o.AddChild("Floor");
        floor.Transform.LocalPosition = new Vector3(0, -0.05f, 0);
        floor.Add(new BoxCollider { size = new Vector3(1, 0.1f, 1) });
        var (marker, label, trigger) = Marker(o);
        var tile = o.Add(
            new RaftFloorData
            {
                canShow = offer != Offer.Hidden,
                unlocked = offer == Offer.Owned,
                price = Math.Max(price, 0),
                health = GateHealth,
                holder = holder,
                priceHolder = marker,
                priceText = label,
                priceCollider = trigger,
                floorCollider = floor,
                // Splinters at each hit on the door side and a cloud of dust when it gives; the tile moves them to
                // that side. Half of the tile's scale, so that they read at half again their own size.
                doorParticle = Effects.Attach("WoodChunks", o.Transform, new Vector3(0f, 0.1f, 0f), 0.5f),
                dust = Effects.Attach("Dust", o.Transform, new Vector3(0f, 0.05f, 0f), 0.5f),
            }
        );
        marker.Add(new RaftPriceMarker { tile = tile });
        var kerbs = o.Add(new RaftKerbs { tile = tile });
        for (int k = 0; k < 4; k++)
        {
            var n = Out[k];
            bool open = !IsShown(x + (int)n.X, z + (int)n.Z);
            tile.walls[k] = Wall(holder, k);
            tile.walls[k]!.SetActive(open);
            kerbs.kerbs[k] = Edge(floor, k);
            kerbs.kerbs[k]!.SetActive(open);
            tile.doors[k] = Door(holder, k);
            tile.doors[k]!.SetActive(false);
        }
        return tile;
    }

    private static Mesh Planks(int seed)
    {
        var mesh = new MeshBuilder();
        const int count = 5;
        for (int i = 0; i < count; i++)
        {
            float x = -0.5f + (i + 0.5f) / count;
            var shade = (i + seed) % 3 == 0 ? PlankDark : Plank;
            mesh.Box(new Vector3(x, -0.035f, 0), new Vector3(1f / count - 0.015f, 0.07f, 0.98f), shade, 0.01f);
        }
        foreach (float z in new[] { -0.33f, 0.33f })
            mesh.Box(new Vector3(0, -0.085f, z), new Vector3(1f, 0.04f, 0.08f), PlankDark, 0.01f);
        return mesh.ToMesh("Planks");
    }

    private static SceneObject Wall(SceneObject tile, int side)
    {
        var wall = tile.AddChild($"Wall {side}");
        var n = Out[side];
        var along = new Vector3(Math.Abs(n.Z), 0, Math.Abs(n.X));
        var mesh = new MeshBuilder();
        mesh.Box(0.47f * n + new Vector3(0, 0.07f, 0), along * 1f + new Vector3(0.05f, 0.05f, 0.05f) - along * 0.05f, Rope, 0.015f);
        for (int p = -1; p <= 1; p += 2)
            mesh.Box(0.47f * n + 0.45f * p * along + new Vector3(0, 0.05f, 0), new Vector3(0.07f, 0.14f, 0.07f), PlankDark, 0.015f);
        wall.Add(new MeshRenderer { mesh = mesh.ToMesh("Rail"), material = Materials.World });
        var block = wall.AddChild("Block");
        block.Transform.LocalPosition = 0.47f * n + new Vector3(0, 0.1f, 0);
        block.Add(new BoxCollider { size = along + new Vector3(0.06f, 0.2f, 0.06f) - along * 0.06f });
        return wall;
    }

    /// <summary>A gate on a side: two posts and a leaf (its first child), which a breach knocks away.</summary>
    private static SceneObject Door(SceneObject tile, int side)
    {
        var door = tile.AddChild($"Door {side}");
        var n = Out[side];
        var along = new Vector3(Math.Abs(n.Z), 0, Math.Abs(n.X));
        var leaf = door.AddChild("Leaf");
        var mesh = new MeshBuilder();
        mesh.Box(0.47f * n + new Vector3(0, 0.1f, 0), along * 0.6f + new Vector3(0.04f, 0.16f, 0.04f) - along * 0.04f, Plank, 0.015f);
        leaf.Add(new MeshRenderer { mesh = mesh.ToMesh("Gate"), material = Materials.World });
        return door;
    }

    /// <summary>A gold ring with the price over it, and the trigger the robber steps into to buy the tile.</summary>
    private static (SceneObject marker, Text label, Collider trigger) Marker(SceneObject tile)
    {
        var marker = tile.AddChild("Price");
        var mesh = new MeshBuilder();
        mesh.Cylinder(new Vector3(0, 0.005f, 0), new Vector3(0, 0.03f, 0), 0.3f, 0.3f, Color.Hex("#ffc233"), 20);
        mesh.Cylinder(new Vector3(0, 0.03f, 0), new Vector3(0, 0.035f, 0), 0.24f, 0.24f, Color.Hex("#6b4a1c"), 20);
        marker.Add(
            new MeshRenderer
            {
                mesh = mesh.ToMesh("Price ring"),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        var ghost = marker.AddChild("Ghost");
        ghost.Add(
            new MeshRenderer
            {
                mesh = GhostMesh(),
                material = Ghost.Value,
                castShadows = false,
            }
        );
        var trigger = marker.Add(
            new BoxCollider
            {
                isTrigger = true,
                size = new Vector3(0.5f, 0.6f, 0.5f),
                center = new Vector3(0, 0.3f, 0),
            }
        );
        var board = marker.AddChild("Label");
        board.Transform.LocalPosition = new Vector3(0, 0.12f, 0);
        board.Transform.LocalRotation = QuaternionX.Euler(CameraPitch, 0, 0);
        board.Transform.LocalScale = new Vector3(0.0035f);
        board.Add(new Canvas { mode = CanvasMode.World });
        board.Add(new UiRect { sizeDelta = new Vector2(240, 110) });
        var label = Kit.Label(board, "Figure", "", UiRect.Stretch(), 96f, Palette.Gold);
        return (marker, label, trigger);
    }

    private static readonly Lazy<Material> Ghost = new(() =>
        new Material("Tile for sale", Shading.Transparent) { Color = Color.White.WithAlpha(0.4f), CastShadows = false }
    );

    /// <summary>The outline of the planks a tile for sale would bring, lying on the water.</summary>
    private static Mesh GhostMesh() =>
        ArtCache.Get(
            "raft ghost",
            () =>
            {
                var m = new MeshBuilder();
                m.Box(new Vector3(0, -0.02f, 0), new Vector3(0.94f, 0.03f, 0.94f), Plank, 0.02f);
                return m.ToMesh("Tile for sale");
            }
        );

    /// <summary>The bitable bodies of the tiles, one per tile and in the same order, each with twenty bite points.</summary>
    private static SceneObject Chunks(RaftFloorData[] tiles)
    {
        var root = new SceneObject("Chunks");
        var controller = root.Add(new RaftChunksController { raftLayerMask = LayerMask.Of(ChunkLayer) });
        for (int i = 0; i < Layout.Length; i++)
        {
            var (x, z, _, _) = Layout[i];
            var tile = tiles[i];
            var o = root.AddChild($"Chunk {x} {z}");
            o.Layer = ChunkLayer;
            o.Transform.Position = new Vector3(x * TileSize, -0.2f, z * TileSize);
            o.Add(new BoxCollider { size = new Vector3(TileSize, 0.3f, TileSize) });
            var chunk = o.Add(new RaftChunk());
            chunk.raftChunkHealth = o.Add(new RaftChunkHealth { raftChunk = chunk });
            chunk.bitten.AddListener(side => Batter(tile, side), tile);
            for (int side = 0; side < 4; side++)
            {
                var across = new Vector3(Out[side].Z, 0, Out[side].X);
                for (int k = 0; k < RaftChunk.PointsPerSide; k++)
                {
                    var p = o.AddChild($"Bite {side} {k}");
                    p.Transform.LocalPosition =
                        (TileSize / 2 + 0.35f) * Out[side] + (k - 2) * 0.55f * across + new Vector3(0, -0.3f - BodyLift, 0);
                    p.Transform.LocalRotation = QuaternionX.LookRotation(-Out[side], Vector3.UnitY);
                    chunk.AllBitePoints.Add(p.Add(new RaftPoint { parentRaftChunk = chunk }));
                }
            }
            controller.raftChunks.Add(chunk);
        }
        return root;
    }
}
