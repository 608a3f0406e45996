using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The fight the game is measured by: in the arena, the robber and a full crew of twelve against agents of every
/// kind, as many standing at every moment as a busy heist has. Nobody of the crew can be killed, so the count of
/// living people holds for as long as the scene runs.
/// </summary>
public static class BenchFight
{
    public const int BuildIndex = 904;
    public const string Name = "Bench fight";

    public const int Crew = 12;

    /// <summary>Enemies standing in a busy heist fight; with the robber and the crew, 48 living people.</summary>
    public const int Enemies = 35;

    public static IReadOnlyList<SceneObject> Build() => Build(Enemies);

    /// <summary>The same fight with another number of enemies standing.</summary>
    public static IReadOnlyList<SceneObject> Build(int enemies) =>
        ArenaScene.Build(
            new ArenaDirector
            {
                crewSize = Crew,
                holdEnemies = enemies,
                crewCanDie = false,
            },
            PoolFor(enemies)
        );

    /// <summary>
    /// Agents of each kind for a fight holding this many standing: those standing and those who fell in the last
    /// seconds and still lie there, so that the pools never have to grow during the fight.
    /// </summary>
    private static int PoolFor(int enemies) => (int)MathF.Ceiling(enemies * 1.8f / AgentActor.Kinds.Count);

    /// <summary>A catalog of this fight alone, as scene 0, with the given number of enemies standing.</summary>
    public static SceneCatalog Alone(int enemies) => new SceneCatalog().Add(0, Name, () => Build(enemies));
}
