namespace NightHaul.Engine;

/// <summary>What a host needs to run a game: its scenes, the scene it opens with, and its window title.</summary>
/// <param name="Title">The window's title.</param>
/// <param name="Catalog">Every scene by build index.</param>
/// <param name="FirstScene">The build index opened at start.</param>
/// <param name="Prepare">Runs once on each new world before the first scene loads: registers process-wide state, layers, and the like.</param>
public sealed record GameSetup(string Title, SceneCatalog Catalog, int FirstScene, Action<World>? Prepare = null)
{
    /// <summary>Creates the world and opens the first scene.</summary>
    public World CreateWorld(TimeProvider? clock = null)
    {
        var world = World.Create(Catalog, clock);
        Prepare?.Invoke(world);
        world.Start(FirstScene);
        return world;
    }
}
