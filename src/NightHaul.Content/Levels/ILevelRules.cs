using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// What a game mode adds to a building as it is built: the rule components of each valuable, the enemies it
/// places, and what wakes a room's enemies together. Each call comes once the object exists with its mesh,
/// collider and points, and before the scene goes live. Whatever is left out keeps the builder's plain default.
/// </summary>
public interface ILevelRules
{
    void Painting(ValuableSite site) { }

    void Statue(ValuableSite site) { }

    void Loot(ValuableSite site) { }

    /// <summary>Places an enemy under its room's group; by default a named marker at the spot.</summary>
    SceneObject Enemy(EnemySite site, Transform group)
    {
        var marker = new SceneObject($"Enemy {site.Kind}", group);
        marker.Transform.LocalPosition = site.Position;
        marker.Transform.LocalRotation = QuaternionX.Yaw(site.Yaw);
        return marker;
    }

    /// <summary>A room's group of placed enemies, once they are all under it.</summary>
    void EnemyGroup(SceneObject group, Bounds room) { }
}
