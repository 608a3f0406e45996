using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Vault;

/// <summary>The vault scenes' levels: how a profile is prepared for one, and what one needs to be playable.</summary>
internal static class VaultLevels
{
    /// <summary>A bonus map opened as a later visit opens it: the explanation read, that map next.</summary>
    public static void PrepareBonus(int level) => Seen(() => SideModeKeys.BonusMap.Set(level - 1));

    /// <summary>A laser level opened as a later visit opens it.</summary>
    public static void PrepareLasers(int level) => Seen(() => SideModeKeys.LaserLevel.Set(level));

    private static void Seen(Action then)
    {
        SideModeKeys.FirstTimeBonus.Set(1);
        SideModeKeys.FirstTimeLasers.Set(1);
        then();
    }

    /// <summary>
    /// What a vault level needs to be playable: its loot alone under the map's second child, one winning safe in a
    /// laser level, every item and the safe within the robber's reach, the caught pose on the robber, and guards
    /// the robber's gun cannot take aim at.
    /// </summary>
    public static IEnumerable<string> Problems()
    {
        var manager = Scenes.FindComponent<BonusManager>();
        if (manager?.mapTransform is not { ChildCount: > 1 } map)
        {
            yield return "the level in play has no loot holder";
            yield break;
        }
        var holder = map.GetChild(1);
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i).Object;
            if (child.GetComponent<BonusLoot>() is null && child.GetComponent<Safe>() is null)
                yield return $"'{child.Name}' under the loot holder is neither loot nor a safe";
        }
        if (manager.isLasersLevel && Scenes.FindComponents<Safe>().Count(s => s.isTheOnlySafe) != 1)
            yield return "a laser level needs exactly one winning safe";
        if (Scenes.FindWithTag(Tags.Player)?.GetComponent<PlayerBonus>() is null)
            yield return "the robber has no caught pose";
        foreach (var guard in Scenes.FindComponents<GuardMovement>())
            if (guard.Object.Tag == Tags.Enemy)
                yield return $"'{guard.Name}' is tagged as an enemy, so the robber would shoot him";
        var start = map.GetChild(0).GetChild(0).Position;
        var path = new NavPath();
        foreach (var target in Scenes.FindComponents<BonusLoot>().Where(l => l.Object.ActiveInHierarchy).Select(l => l.Transform))
            if (!Reachable(start, target.Position, path))
                yield return $"'{target.Object.Name}' cannot be reached from the start";
    }

    /// <summary>An item is in reach when the robber can walk to within a step of it: its gauge fills from farther.</summary>
    private static bool Reachable(System.Numerics.Vector3 from, System.Numerics.Vector3 to, NavPath path)
    {
        if (!NavSurface.CalculatePath(from, to, path) || path.Corners.Count == 0)
            return false;
        var end = path.Corners[^1];
        return path.Status == NavPathStatus.Complete || new System.Numerics.Vector2(end.X - to.X, end.Z - to.Z).Length() <= 1.2f;
    }
}
