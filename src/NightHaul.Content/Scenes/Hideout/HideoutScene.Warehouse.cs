using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

public static partial class HideoutScene
{
    /// <summary>Where the crew's vendor stands: by the west wall.</summary>
    public static readonly Vector3 CrewVendor = new(-6f, 0, 13f);

    /// <summary>Where the armory stands: by the east wall.</summary>
    public static readonly Vector3 ArmoryVendor = new(6f, 0, 13f);

    /// <summary>Where the gem shop's counter stands: against the back wall.</summary>
    public static readonly Vector3 ShopVendor = new(0f, 0, 17.5f);

    /// <summary>Where the alarm man sits: by the west wall, near the door.</summary>
    public static readonly Vector3 AlarmVendor = new(-6f, 0, 5.5f);

    /// <summary>Where the truck waits in the street, its open back toward the door.</summary>
    public static readonly Vector3 TruckAt = new(0f, 0, -4.5f);

    /// <summary>The stations built into the warehouse, for the hideout's controller and its screens.</summary>
    internal sealed record Stations(
        UpgradeData crew,
        UpgradesShow crewZone,
        UpgradeData armory,
        UpgradesShow armoryZone,
        UpgradeData shop,
        UpgradesShow shopZone,
        UpgradeData alarm,
        UpgradesShow alarmZone,
        PlayPosition truckZone,
        SceneObject bonusDoor
    );

    private static SceneObject Warehouse(HideoutScreens hud, out Stations stations)
    {
        var root = new SceneObject("Warehouse");
        Shell(root);
        SafeEffects(hud, Furnish(root));
        stations = new Stations(
            Station(
                root,
                "Crew vendor",
                CrewVendor,
                UpgradeData.GeneralUpgradeType.companionsUpgrade,
                Cast.Vendors[0],
                Props.Prop.Locker,
                UpgradeType.helpers,
                UpgradeType.helpersPower
            ),
            null!,
            Station(
                root,
                "Armory",
                ArmoryVendor,
                UpgradeData.GeneralUpgradeType.gunUpgrade,
                Cast.Vendors[1 % Cast.Vendors.Count],
                Props.Prop.DisplayCase,
                UpgradeType.damage,
                UpgradeType.fireRate
            ),
            null!,
            Station(
                root,
                "Gem shop",
                ShopVendor,
                UpgradeData.GeneralUpgradeType.healthUpgrade,
                Cast.Vendors[2 % Cast.Vendors.Count],
                Props.Prop.Atm,
                UpgradeType.health
            ),
            null!,
            Station(
                root,
                "Alarm vendor",
                AlarmVendor,
                UpgradeData.GeneralUpgradeType.alarmUpgrade,
                Cast.Vendors[3 % Cast.Vendors.Count],
                Props.Prop.Computer,
                UpgradeType.alarm
            ),
            null!,
            Truck(root),
            BonusDoor(root)
        );
        stations = stations with
        {
            crewZone = stations.crew.GetComponentInChildren<UpgradesShow>()!,
            armoryZone = stations.armory.GetComponentInChildren<UpgradesShow>()!,
            shopZone = stations.shop.GetComponentInChildren<UpgradesShow>()!,
            alarmZone = stations.alarm.GetComponentInChildren<UpgradesShow>()!,
        };
        return root;
    }

    /// <summary>Floor, street, pavement and the low walls, with a doorway in the south wall.</summary>
    private static void Shell(SceneObject root)
    {
        Block(root, "Floor", new(Width + 1f, 0.4f, Depth + 1f), new(0, -0.2f, Depth / 2f), Color.Hex("#c79b6d"), null);
        Block(root, "Floor boards", new(Width - 1f, 0.05f, Depth - 1f), new(0, 0.02f, Depth / 2f), Color.Hex("#d9b07e"), null);
        Block(root, "Pavement", new(Width + 30f, 0.4f, 2f), new(0, -0.22f, -1.5f), Color.Hex("#8d90a8"), null);
        Block(root, "Street", new(Width + 30f, 0.4f, 18f), new(0, -0.3f, -11.5f), Color.Hex("#3a3d55"), null);
        for (int i = -3; i <= 3; i++)
            Block(root, "Road dash", new(2.2f, 0.05f, 0.35f), new(i * 5f, -0.08f, -9f), Color.Hex("#ffc233"), null);
        var wall = Color.Hex("#2f8f95");
        float outer = Width + 1f;
        float y = WallHeight / 2f;
        float side = Width / 2f + WallThickness / 2f;
        Block(
            root,
            "North wall",
            new(outer, WallHeight * 1.5f, WallThickness),
            new(0, y * 1.5f, Depth + WallThickness / 2f),
            wall,
            GameLayers.Walls
        );
        Block(root, "West wall", new(WallThickness, WallHeight, Depth), new(-side, y, Depth / 2f), wall, GameLayers.Walls);
        Block(root, "East wall", new(WallThickness, WallHeight, Depth), new(side, y, Depth / 2f), wall, GameLayers.Walls);
        float piece = (outer - DoorWidth) / 2f;
        float middle = DoorWidth / 2f + piece / 2f;
        var size = new Vector3(piece, WallHeight, WallThickness);
        Block(root, "South wall west", size, new(-middle, y, -WallThickness / 2f), wall, GameLayers.Walls);
        Block(root, "South wall east", size, new(middle, y, -WallThickness / 2f), wall, GameLayers.Walls);
        // The trim along the wall tops, so the walls read as built rather than cut.
        Block(
            root,
            "North trim",
            new(outer, 0.12f, WallThickness + 0.1f),
            new(0, WallHeight * 1.5f, Depth + WallThickness / 2f),
            Color.Hex("#1f6f75"),
            null
        );
    }

    /// <summary>Furniture, the money piles and the safe that stands in for the safes the player opens.</summary>
    /// <summary>Where the money piles stand, in the order they come: by the door first, toward the sofa last.</summary>
    private static readonly (float x, float z)[] MoneyPiles =
    [
        (5.2f, 4.6f),
        (6.6f, 4.8f),
        (5.9f, 6f),
        (7.5f, 6.1f),
        (5.1f, 7.3f),
        (6.5f, 7.4f),
        (7.7f, 4.6f),
        (4.4f, 6f),
    ];

    private static SceneObject Furnish(SceneObject root)
    {
        // The middle of the floor stays clear: the ways from the door to every station and back to the truck.
        Place(root, Props.Prop.Rug, new(0f, 0.03f, 9f), 0f, solid: false);
        Place(root, Props.Prop.Sofa, new(7.2f, 0, 9.6f), -90f);
        Place(root, Props.Prop.CoffeeTable, new(5.6f, 0, 9.6f), 0f);
        Place(root, Props.Prop.Crate, new(7.5f, 0, 18.5f), 10f);
        Place(root, Props.Prop.Crate, new(7.6f, 0, 17f), -6f);
        Place(root, Props.Prop.Barrel, new(-7.8f, 0, 18.6f), 0f);
        Place(root, Props.Prop.TallPlant, new(-7.8f, 0, 1f), 0f);
        Place(root, Props.Prop.Plant, new(7.8f, 0, 1f), 0f);
        Place(root, Props.Prop.FloorLamp, new(-7.6f, 0, 9.4f), 0f);
        Place(root, Props.Prop.Bookshelf, new(3.5f, 0, 19.2f), 180f);
        // Money piles: the take of earlier nights, stacked on pallets, the first nearest the door; the map counter
        // decides how many stand (each blocks as it stands).
        var piles = root.AddChild("Money piles");
        foreach (var (x, z) in MoneyPiles)
        {
            var pile = piles.AddChild("Money pile");
            pile.Transform.LocalPosition = new Vector3(x, 0, z);
            Block(pile, "Pallet", new(1.3f, 0.2f, 1.1f), new(0, 0.1f, 0), Color.Hex("#a0714a"), null);
            Block(pile, "Money", new(1.1f, 0.5f, 0.9f), new(0, 0.45f, 0), Palette.Go, null).material.Outline = true;
            Block(pile, "Money band", new(1.12f, 0.1f, 0.3f), new(0, 0.5f, 0), Palette.Gold, null);
            Solid(pile, new Vector3(1.3f, 1f, 1.1f));
            pile.SetActive(false);
        }
        var safe = Valuables.Safe(1, root.Transform);
        safe.Name = "Warehouse safe";
        safe.Transform.LocalPosition = new Vector3(-1.5f, 0, 15.5f);
        Solid(safe, new Vector3(1.8f, 1.8f, 1.8f));
        return safe;
    }

    /// <summary>The opening's dust, blast and smoke, at the safe that stands in for the one being opened.</summary>
    private static void SafeEffects(HideoutScreens hud, SceneObject safe)
    {
        if (hud.safeEvents is not { } events)
            return;
        events._psSmokeOnDrop = Effects.Attach("Dust", safe.Transform, Vector3.Zero);
        events._psExplosion = Effects.Attach("SafeBurst", safe.Transform, new Vector3(0f, 1.2f, 0f));
        events._psSmokeOnOpen = Effects.Attach("Smoke", safe.Transform, Vector3.Zero);
    }

    /// <summary>
    /// A station: its vendor behind a counter with the stock of the trade beside him, and the zone before the counter
    /// that opens the station's window while the robber stands in it.
    /// </summary>
    private static UpgradeData Station(
        SceneObject root,
        string name,
        Vector3 at,
        UpgradeData.GeneralUpgradeType kind,
        Look vendor,
        Prop stock,
        params UpgradeType[] sells
    )
    {
        var station = root.AddChild(name);
        station.Transform.LocalPosition = at;
        bool west = at.X < -1f;
        bool back = MathF.Abs(at.X) <= 1f;
        float yaw =
            back ? 180f
            : west ? 90f
            : -90f;
        Vector3 outward =
            back ? new(0, 0, -1)
            : west ? new(1, 0, 0)
            : new(-1, 0, 0);
        var props = new List<SceneObject>();
        var counter = PropKit.Place(Props.Prop.Counter, station.Transform, Vector3.Zero, yaw);
        Solid(counter, back ? new Vector3(3.2f, 1.2f, 1.2f) : new Vector3(1.2f, 1.2f, 3.2f));
        props.Add(counter);
        var goods = PropKit.Place(stock, station.Transform, -outward * 1.4f + Perp(outward) * 1.6f, yaw);
        props.Add(goods);
        var man = Dresser.Dress(vendor, station.Transform);
        man.Object.Transform.LocalPosition = -outward * 1.2f + new Vector3(0, GameLayers.PeopleHeight, 0);
        man.Object.Transform.LocalRotation = QuaternionX.Yaw(yaw + 180f);
        var idle = Locomotion.For(man);
        idle.SetFloat("Speed", 0f);

        var zone = station.AddChild("Zone");
        zone.Layer = GameLayers.Zones;
        zone.Transform.LocalPosition = outward * 2.4f + new Vector3(0, 1f, 0);
        var trigger = zone.Add(
            new BoxCollider { size = back ? new Vector3(3.4f, 2f, 2.6f) : new Vector3(2.6f, 2f, 3.4f), isTrigger = true }
        );
        zone.Add(new Rigidbody { isKinematic = true, useGravity = false });
        var pad = Block(
            zone,
            "Pad",
            new(back ? 3.2f : 2.4f, 0.05f, back ? 2.4f : 3.2f),
            new(0, -0.97f, 0),
            Palette.Gold.WithAlpha(0.9f),
            null
        );
        pad.material.Outline = false;

        var data = station.Add(
            new UpgradeData
            {
                generalUpgradeType = kind,
                shop = station,
                allProps = props,
                toDisable = [man.Object, pad.Object],
                collider = trigger,
            }
        );
        VendorPriceTable.Fill(data, sells);
        zone.Add(new UpgradesShow { upgrade = data });
        return data;
    }

    private static Vector3 Perp(Vector3 v) => new(-v.Z, 0, v.X);

    /// <summary>The truck in the street with the zone behind it that opens the town map.</summary>
    private static PlayPosition Truck(SceneObject root)
    {
        var truck = Vehicles.Truck(root.Transform);
        truck.Transform.LocalPosition = TruckAt;
        truck.Transform.LocalRotation = QuaternionX.Yaw(180f);
        var drive = truck.Add(new Animator { controller = TruckDrivesOff.Controller() });
        truck.Add(new TruckDrivesOff { anim = drive });
        var zone = root.AddChild("Truck zone");
        zone.Layer = GameLayers.Zones;
        zone.Transform.LocalPosition = new Vector3(0, 1f, -1.2f);
        zone.Add(new BoxCollider { size = new Vector3(3.6f, 2f, 1.6f), isTrigger = true });
        zone.Add(new Rigidbody { isKinematic = true, useGravity = false });
        Block(zone, "Pad", new(3.4f, 0.05f, 1.4f), new(0, -0.97f, 0), Palette.Go, null);
        Solid(truck, new Vector3(Vehicles.TruckWidth, 3f, Vehicles.TruckLength), new Vector3(0, 1.5f, Vehicles.TruckLength / 2f));
        return zone.Add(new PlayPosition());
    }

    /// <summary>
    /// The bonus vault's door in the back wall, dark and shut until the vault is announced, with the zone before it
    /// that brings up its panel: the time left, and the ways in.
    /// </summary>
    private static SceneObject BonusDoor(SceneObject root)
    {
        var door = Vehicles.Door(3f, root.Transform);
        door.Name = "Bonus door";
        door.Transform.LocalPosition = new Vector3(-5f, 0, Depth - 0.1f);
        door.Add(new BonusDoorLook());
        Screens.BonusDoorBuilder.Attach(door);
        return door;
    }

    private static void Place(SceneObject root, Prop prop, Vector3 at, float yaw, bool solid = true)
    {
        var placed = PropKit.Place(prop, root.Transform, at, yaw);
        if (solid)
            Solid(placed, PropKit.Mesh(prop).Bounds.Size, PropKit.Mesh(prop).Bounds.Center);
    }

    /// <summary>Makes an object block the robber and the crew as a box.</summary>
    private static void Solid(SceneObject obj, Vector3 size, Vector3? center = null)
    {
        obj.Layer = GameLayers.Walls;
        obj.Add(new BoxCollider { size = size, center = center ?? new Vector3(0, size.Y / 2f, 0) });
    }

    /// <summary>A rounded block; with a layer it also blocks as a box of the same size.</summary>
    private static MeshRenderer Block(SceneObject parent, string name, Vector3 size, Vector3 position, Color color, int? layer)
    {
        var block = parent.AddChild(name);
        block.Transform.LocalPosition = position;
        var renderer = block.Add(
            new MeshRenderer
            {
                mesh = RoundedBox.Build(name, size, 0.08f),
                material = new Material(name) { Color = color },
                isStatic = true,
            }
        );
        if (layer is { } l)
        {
            block.Layer = l;
            block.Add(new BoxCollider { size = size });
        }
        return renderer;
    }
}
