namespace NightHaul.Engine;

/// <summary>How to build one scene: its build index, its name and the function that makes its root objects.</summary>
/// <param name="BuildIndex">The index the game loads it by.</param>
/// <param name="Name">Shown in diagnostics.</param>
/// <param name="Build">Builds the whole tree, fields set; nothing of it is live until the function returns.</param>
public sealed record SceneDefinition(int BuildIndex, string Name, Func<IReadOnlyList<SceneObject>> Build);
