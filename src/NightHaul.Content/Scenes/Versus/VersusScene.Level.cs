using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

public static partial class VersusScene
{
    /// <summary>
    /// One object per building, each holding the built building, its walk plane and, last, the rival's markers: its
    /// drop-off, its steal sign, its start and its wander points. All start on; the match switches on one and drops the rest.
    /// </summary>
    private static List<SceneObject> Maps()
    {
        var maps = new List<SceneObject>();
        for (int i = 0; i < VersusMaps.All.Count; i++)
        {
            var map = VersusMaps.All[i];
            var plan = PlanReader.Parse(map.Plan, map.Source);
            var building = LevelBuilder.Build(plan, HeistLevelRules.Instance);
            var holder = new SceneObject($"Map {i}");
            building.Root.Transform.SetParent(holder.Transform, keepWorld: false);
            BuildingScene.WalkPlane(plan).Transform.SetParent(holder.Transform, keepWorld: false);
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
        HeistScene.Sign(export, "Sign", Palette.Danger);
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
        HeistScene.Sign(steal, "Sign", Palette.Go);
        var trigger = steal.AddChild("Export zone");
        trigger.Layer = GameLayers.Zones;
        trigger.Add(
            new BoxCollider
            {
                size = new Vector3(2f * HeistScene.DropOffHalf, 3f, 2f * HeistScene.DropOffHalf),
                isTrigger = true,
                center = new Vector3(0f, 1.5f, 0f),
            }
        );
        var zone = trigger.Add(new Export { cManager = squad });
        return (steal, zone);
    }
}
