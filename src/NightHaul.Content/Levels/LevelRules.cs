namespace NightHaul.Content.Levels;

/// <summary>Rules that add nothing: a building with plain valuables and enemy markers.</summary>
public sealed class LevelRules : ILevelRules
{
    public static ILevelRules None { get; } = new LevelRules();
}
