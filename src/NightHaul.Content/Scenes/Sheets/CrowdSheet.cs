using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// One dressed gallery at the game's camera with a crowd of twenty in it: the robber leading his crew in from the
/// street, guards and agents waiting for them, two visitors with their hands up, the alarm sweeping overhead and
/// a guard's shots crossing the floor. The truck waits at the kerb.
/// </summary>
internal static class CrowdSheet
{
    private const float Width = 18f;
    private const float Depth = 20f;
    private const float WallHeight = 1.6f;
    private const float Wall = 0.5f;
    private const float DoorWidth = 4f;

    public static IReadOnlyList<SceneObject> Build()
    {
        Theme theme = Themes.All[0];
        var building = new SceneObject("Building");
        Street(building.Transform);
        Floor(building.Transform, theme);
        Walls(building.Transform, theme);
        Furnish(building.Transform);
        var crowd = Crowd();
        SheetStage.Beacon(building.Transform, new Vector3(0f, WallHeight + 0.35f, Depth + Wall / 2));
        var alarm = Effects.AlarmLight(4f);
        alarm.Transform.Position = new Vector3(0f, 0f, Depth * 0.5f);
        var lookAt = new Vector3(0f, 0f, Depth * 0.5f - 3.5f);
        return
        [
            GameCamera.Build(lookAt, 20f),
            Moon(),
            Lamp(new Vector3(-4f, 4.5f, 11f)),
            Lamp(new Vector3(4f, 4.5f, 5f)),
            building,
            crowd,
            alarm,
            SheetStage.Title("CROWD", "a dressed gallery at the game's camera"),
        ];
    }

    private static SceneObject Moon() =>
        SheetStage.Lit(
            "Moon",
            new Light
            {
                kind = LightKind.Directional,
                color = Color.Hex("#c9d4ff"),
                intensity = 0.7f,
                shadows = true,
            },
            Vector3.Zero,
            QuaternionX.Euler(60f, 30f, 0f)
        );

    private static SceneObject Lamp(Vector3 at) =>
        SheetStage.Lit(
            "Lamp",
            new Light
            {
                kind = LightKind.Point,
                color = Color.Hex("#ffc27a"),
                intensity = 0.85f,
                range = 12f,
            },
            at,
            Quaternion.Identity
        );

    private static void Street(Transform parent)
    {
        Block(parent, "Street", new Vector3(Width + 30f, 0.4f, 18f), new Vector3(0f, -0.3f, -10.5f), Paint.Asphalt);
        Block(parent, "Pavement", new Vector3(Width + 30f, 0.4f, 1.5f), new Vector3(0f, -0.2f, -1.25f), Paint.Kerb);
        for (float x = -16f; x <= 16f; x += 4f)
            PropKit.Place(Prop.RoadDash, parent, new Vector3(x, -0.09f, -9f));
        PropKit.Place(Prop.StreetLamp, parent, new Vector3(-7.5f, 0f, -1.4f));
        PropKit.Place(Prop.StreetLamp, parent, new Vector3(7.5f, 0f, -1.4f));
        PropKit.Place(Prop.Hydrant, parent, new Vector3(4.2f, 0f, -1.5f));
        PropKit.Place(Prop.Tree, parent, new Vector3(-10.5f, 0f, -1.6f));
        PropKit.Place(Prop.Bin, parent, new Vector3(10f, 0f, -1.5f));
        var truck = Vehicles.Truck(parent);
        truck.Transform.LocalPosition = new Vector3(-7.5f, -0.1f, -5.4f);
        truck.Transform.LocalRotation = QuaternionX.Yaw(90f);
    }

    private static void Floor(Transform parent, Theme theme)
    {
        var floor = new SceneObject("Floor", parent);
        floor.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(
                    ("crowd floor", theme.Name),
                    () =>
                    {
                        var builder = new MeshBuilder();
                        builder.Plane(
                            new Vector3(0f, 0.01f, Depth * 0.5f),
                            new Vector2(Width, Depth),
                            Color.Hex("#d8d0c6"),
                            Textures.FloorTile
                        );
                        builder.Box(
                            new Vector3(0f, -0.2f, Depth * 0.5f),
                            new Vector3(Width + 2 * Wall, 0.4f, Depth + 2 * Wall),
                            theme.Wall.Shade(-0.3f)
                        );
                        return builder.ToMesh("Floor");
                    }
                ),
                material = Materials.Textured(theme.FloorTexture),
                isStatic = true,
            }
        );
    }

    private static void Walls(Transform parent, Theme theme)
    {
        float outer = Width + 2 * Wall;
        float side = Width / 2 + Wall / 2;
        WallPiece(parent, theme, new Vector3(outer, WallHeight, Wall), new Vector3(0f, 0f, Depth + Wall / 2));
        WallPiece(parent, theme, new Vector3(Wall, WallHeight, Depth), new Vector3(-side, 0f, Depth / 2));
        WallPiece(parent, theme, new Vector3(Wall, WallHeight, Depth), new Vector3(side, 0f, Depth / 2));
        float piece = (outer - DoorWidth) / 2;
        float pieceCentre = DoorWidth / 2 + piece / 2;
        WallPiece(parent, theme, new Vector3(piece, WallHeight, Wall), new Vector3(-pieceCentre, 0f, -Wall / 2));
        WallPiece(parent, theme, new Vector3(piece, WallHeight, Wall), new Vector3(pieceCentre, 0f, -Wall / 2));
    }

    /// <summary>A wall of the theme's colour capped with its trim.</summary>
    private static void WallPiece(Transform parent, Theme theme, Vector3 size, Vector3 foot)
    {
        Block(parent, "Wall", size, foot + new Vector3(0f, size.Y / 2, 0f), theme.Wall);
        Block(parent, "Trim", new Vector3(size.X + 0.06f, 0.14f, size.Z + 0.06f), foot + new Vector3(0f, size.Y + 0.05f, 0f), theme.Trim);
    }

    private static void Furnish(Transform parent)
    {
        // Pictures hang on the north wall's inner face, statues stand down the middle, the safe in a corner.
        float north = Depth - 0.05f;
        for (int i = 0; i < 3; i++)
        {
            var painting = Valuables.Painting(i % Math.Max(1, Artworks.All.Count), PaintingSize.Medium, parent);
            painting.Transform.LocalPosition = new Vector3(-5.5f + i * 5.5f, 1.05f, north);
        }
        Valuables.Statue(0, parent).Transform.LocalPosition = new Vector3(-4.5f, 0f, 11.5f);
        Valuables.Statue(2 % Valuables.Statues.Count, parent).Transform.LocalPosition = new Vector3(4.5f, 0f, 11.5f);
        var safe = Valuables.Safe(2, parent);
        safe.Transform.LocalPosition = new Vector3(7.6f, 0f, Depth - 1.6f);
        safe.Transform.LocalRotation = QuaternionX.Yaw(45f);
        PropKit.Place(Prop.VelvetRope, parent, new Vector3(-4.5f, 0f, 9.8f));
        PropKit.Place(Prop.VelvetRope, parent, new Vector3(4.5f, 0f, 9.8f));
        PropKit.Place(Prop.Bench, parent, new Vector3(0f, 0f, 18.4f));
        PropKit.Place(Prop.TallPlant, parent, new Vector3(-8f, 0f, Depth - 1f));
        PropKit.Place(Prop.Plant, parent, new Vector3(-8f, 0f, 1f));
        PropKit.Place(Prop.Plant, parent, new Vector3(8f, 0f, 1f));
        var pedestal = PropKit.Place(Prop.Pedestal, parent, new Vector3(-7.4f, 0f, 8f));
        float top = PropSheet.Measure(pedestal).Max.Y;
        var loot = new SceneObject("Jewels", parent);
        loot.Transform.LocalPosition = new Vector3(-7.4f, top, 8f);
        loot.Add(new MeshRenderer { mesh = Valuables.Loot(LootKind.Jewels), material = Materials.World });
    }

    /// <summary>
    /// A crowd at a heist's height: the robber leading six of his crew up the hall, two more bringing out a
    /// painting each and two lifting a statue; every agent kind and three of the older enemy line across the back
    /// facing them; two visitors with their hands up.
    /// </summary>
    private static SceneObject Crowd()
    {
        var crowd = new SceneObject("Crowd");
        Person(crowd, Cast.Skins[0], Poses.Run[1], new Vector3(0f, 0f, 7.6f), 0f, Armory.Pistol);
        // The crew in staggered ranks: at the game's pitch a person hides about two units of floor behind them, so
        // each stands clear of the one ahead by that much, or half a body to the side.
        Vector2[] ranks = [new(-2.2f, 6f), new(2.2f, 6f), new(-4.2f, 4.3f), new(0f, 4.3f), new(4.2f, 4.3f), new(-2.1f, 2.6f)];
        for (int i = 0; i < ranks.Length; i++)
            Person(
                crowd,
                Cast.Helpers[i],
                Poses.Run[(i * 3) % Poses.Run.Count],
                new Vector3(ranks[i].X, 0f, ranks[i].Y),
                -14f + i * 6f,
                Armory.Guns[i % Armory.Guns.Count]
            );
        for (int i = 0; i < 2; i++)
        {
            var carrier = Helper(crowd, Cast.Helpers[6 + i], i == 0 ? new Vector3(-6.4f, 0f, 1.8f) : new Vector3(2.2f, 0f, 2.2f), 190f);
            Carrying.Painting(carrier, (i + 1) % Artworks.All.Count, PaintingSize.Medium);
        }
        CharacterRig[] lifters = [Helper(crowd, Cast.Helpers[8], default, 0f), Helper(crowd, Cast.Helpers[9], default, 0f)];
        Carrying.Statue(1 % Valuables.Statues.Count, crowd.Transform, new Vector3(6.2f, 0f, 2.2f), lifters);

        var fighters = new List<CharacterRig>();
        for (int kind = 0; kind < Cast.Agents.Count; kind++)
        {
            var rig = Outfitter.Agent(kind, crowd.Transform);
            Animators.Agent(rig, kind, Outfitter.AgentWeapon(kind));
            fighters.Add(rig);
        }
        foreach (int kind in (ReadOnlySpan<int>)[2, 3, 6])
        {
            var rig = Outfitter.LegacyEnemy(kind, crowd.Transform);
            Animators.LegacyEnemy(rig, Outfitter.LegacyWeapon(kind));
            fighters.Add(rig);
        }
        for (int i = 0; i < fighters.Count; i++)
        {
            // Two staggered ranks across the back of the hall, each turned toward the crew below.
            var at = new Vector3(-6.4f + i * 1.6f, 0f, 13.8f + (i % 2) * 1.9f);
            fighters[i].Transform.LocalPosition = at + new Vector3(0f, Rig.OriginHeight, 0f);
            fighters[i].Transform.LocalRotation = QuaternionX.Yaw(180f + at.X * 3f);
        }
        Person(crowd, Cast.Vendors[0], Poses.HandsUp, new Vector3(6.6f, 0f, 7f), 220f);
        Person(crowd, Cast.Vendors[Math.Min(1, Cast.Vendors.Count - 1)], Poses.HandsUp, new Vector3(-7f, 0f, 5f), 140f);

        var tracer = Effects.TracerTemplate();
        tracer.Transform.SetParent(crowd.Transform, keepWorld: false);
        crowd.Add(
            new TracerLoop
            {
                tracer = tracer.GetComponent<Tracer>()!,
                from = new Vector3(-1.2f, 1.2f, 15.3f),
                to = new Vector3(-0.2f, 1f, 6.8f),
                every = 0.12f,
            }
        );
        return crowd;
    }

    private static void Person(SceneObject crowd, Look look, Pose pose, Vector3 feet, float yaw, GunModel? gun = null)
    {
        var rig = Dresser.Dress(look, crowd.Transform);
        rig.ApplyPose(pose);
        if (gun is not null)
            rig.Hold(gun);
        rig.Transform.LocalPosition = feet + new Vector3(0f, Rig.OriginHeight, 0f);
        rig.Transform.LocalRotation = QuaternionX.Yaw(yaw);
    }

    /// <summary>A helper with the animator that bends its arms under a load.</summary>
    private static CharacterRig Helper(SceneObject crowd, Look look, Vector3 feet, float yaw)
    {
        var rig = Dresser.Dress(look, crowd.Transform);
        rig.Transform.LocalPosition = feet + new Vector3(0f, Rig.OriginHeight, 0f);
        rig.Transform.LocalRotation = QuaternionX.Yaw(yaw);
        Animators.Helper(rig);
        return rig;
    }

    private static void Block(Transform parent, string name, Vector3 size, Vector3 centre, Color color)
    {
        var block = new SceneObject(name, parent);
        block.Transform.LocalPosition = centre;
        block.Add(
            new MeshRenderer
            {
                mesh = RoundedBox.Build(name, size, 0.08f),
                material = new Material(name) { Color = color },
                isStatic = true,
            }
        );
    }
}
