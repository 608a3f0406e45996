using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// A built building. <see cref="Root"/> is tagged "Level": child 0 the markers (truck, drop-off, robber, then three
/// spawn pairs), child 1 the valuables, then structure, furniture and <see cref="Enemies"/>, at (count − 2) the
/// first-heist guidance (arrows 0 and 1, barriers 0 and 1, arrow 2) and last the street. <see cref="Enemies"/>, named
/// "Level Enemies" and tagged "LevelEnemies", is found by both: its child 0 holds the placed enemies, a group to a
/// room, and starts inactive.
/// </summary>
public sealed record Building(LevelPlan Plan, SceneObject Root, SceneObject Enemies, IReadOnlyList<ValuableSite> Valuables)
{
    public const string LevelTag = "Level";
    public const string EnemiesTag = "LevelEnemies";

    public Transform Markers => Root.Transform.GetChild(0);

    public Transform ValuablesGroup => Root.Transform.GetChild(1);

    public Transform Guidance => Root.Transform.GetChild(Root.Transform.ChildCount - 2);

    /// <summary>The scene's roots, to return from a scene's build.</summary>
    public IReadOnlyList<SceneObject> Roots => [Root];
}
