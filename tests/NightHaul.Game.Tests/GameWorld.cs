namespace NightHaul.Game.Tests;

/// <summary>Fresh worlds for the rules: scene i is built by the i-th function, and scene 0 is started.</summary>
internal static class GameWorld
{
    public static World Create(params Func<IReadOnlyList<SceneObject>>[] scenes)
    {
        var catalog = new SceneCatalog();
        for (int i = 0; i < scenes.Length; i++)
            catalog.Add(i, $"Scene {i}", scenes[i]);
        if (scenes.Length == 0)
            catalog.Add(0, "Empty", () => []);
        var world = World.Create(catalog);
        world.Start(0);
        return world;
    }

    /// <summary>A world whose one scene holds a single object with the given component.</summary>
    public static T With<T>(T component)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(component);
        Create(() => [holder]);
        return component;
    }

    /// <summary>Spawns an object with the component into the running world, on whatever profile is open.</summary>
    public static T WithOnCurrentProfile<T>(T component)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(component);
        Scenes.Spawn(holder);
        return component;
    }

    /// <summary>Lets the in-process publisher services finish initialising now.</summary>
    public static void InitialisePublisher() => ((LocalPublisherServices)ZorvikBrix.Services).FinishInitialising();

    /// <summary>A profile on disk in a folder of its own, for tests that restart the game.</summary>
    public static string ProfileFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "NightHaul-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Ends this run as quitting would, then opens the same profile again in a fresh process state.</summary>
    public static void Restart(string folder, params Func<IReadOnlyList<SceneObject>>[] scenes)
    {
        Profile.Flush();
        Create(scenes);
        Profile.Open(folder);
    }
}
