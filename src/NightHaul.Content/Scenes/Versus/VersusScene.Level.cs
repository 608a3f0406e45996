using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

public static partial class VersusScene
{
    /// <summary>Half the side of a drop-off square painted on the road.</summary>
    private const float DropOffHalf = 2f;

    /// <summary>
    /// One object per building, each holding the built building and, last, the rival's markers: its drop-off, its
    /// steal sign, its start and its wander points. All start on; the match switches on one and drops the rest.
    /// </summary>
    private static List<SceneObject> Maps()
    {
        var maps = new List<SceneObject>();
        for (int i = 0; i < VersusMaps.All.Count; i++)
        {
            var map = VersusMaps.All[i];
            var building = LevelBuilder.Build(map.Plan, map.Source, Rules);
            var holder = new SceneObject($"Map {i}");
            building.Root.Transform.SetParent(holder.Transform, keepWorld: false);
            building.Enemies.Transform.SetParent(holder.Transform, keepWorld: false);
            RivalMarkers(holder, building, map);
            maps.Add(holder);
        }
        return maps;
    }

    private static void RivalMarkers(SceneObject holder, Building building, VersusMaps.Map map)
    {
        var plan = building.Plan;
        var markers = holder.AddChild("Rival markers");
        Vector3 At((int column, int row) cell, float height) => plan.Center(cell.column, cell.row) + new Vector3(0f, height, 0f);
        var export = markers.AddChild("Rival drop-off");
        export.Transform.LocalPosition = At(map.RivalExport, 0f);
        export.Add(DropOffPaint(Palette.Danger));
        markers.AddChild("Rival sign").Transform.LocalPosition = At(map.RivalSign, 0f);
        markers.AddChild("Rival start").Transform.LocalPosition = At(map.RivalStart, GameLayers.PeopleHeight);
        // The rival walks among the valuables while nobody carries, so it keeps finding the next one.
        var wander = markers.AddChild("Rival wander points");
        foreach (var site in building.Valuables)
            wander.AddChild($"Near {site.Object.Name}").Transform.LocalPosition = site.StandPoint;
    }

    /// <summary>The robber's drop-off beside the truck: a trigger where the carriers hand their loads in.</summary>
    private static (SceneObject steal, Export zone) DropOff(CompanionsManager squad)
    {
        var steal = new SceneObject("Steal point");
        steal.Add(DropOffPaint(Palette.Go));
        var trigger = steal.AddChild("Export zone");
        trigger.Layer = GameLayers.Zones;
        trigger.Add(
            new BoxCollider
            {
                size = new Vector3(2f * DropOffHalf, 3f, 2f * DropOffHalf),
                isTrigger = true,
                center = new Vector3(0f, 1.5f, 0f),
            }
        );
        var zone = trigger.Add(new Export { cManager = squad });
        return (steal, zone);
    }

    /// <summary>A dashed square on the road in a side's colour.</summary>
    private static MeshRenderer DropOffPaint(Color colour)
    {
        var b = new MeshBuilder();
        for (int side = 0; side < 4; side++)
            using (b.Placed(Matrix4x4.CreateRotationY(side * MathF.PI / 2f)))
                for (float x = -DropOffHalf + 0.3f; x < DropOffHalf; x += 0.8f)
                    b.Box(new Vector3(x + 0.25f, 0.03f, -DropOffHalf), new Vector3(0.5f, 0.03f, 0.22f), colour);
        b.Box(
            new Vector3(0f, 0.02f, 0f),
            new Vector3(DropOffHalf * 2 - 0.4f, 0.01f, DropOffHalf * 2 - 0.4f),
            colour.Shade(-0.55f).WithAlpha(0.6f)
        );
        return new MeshRenderer
        {
            mesh = b.ToMesh("Drop-off"),
            material = Materials.Glow,
            castShadows = false,
        };
    }

    /// <summary>The rival's steal sign: a red pin over its drop-off, so the player sees where the rival takes its loot.</summary>
    private static SceneObject RivalSign()
    {
        var sign = new SceneObject("Rival steal sign");
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, 2.2f, 0f), new Vector3(0.7f, 0.7f, 0.2f), Palette.Danger);
        b.Box(new Vector3(0f, 1.3f, 0f), new Vector3(0.16f, 1.2f, 0.16f), Palette.Danger.Shade(-0.3f));
        sign.Add(
            new MeshRenderer
            {
                mesh = b.ToMesh("Rival sign"),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        return sign;
    }
}
