using NightHaul.Engine;

namespace NightHaul.Content.Props;

/// <summary>A statue's figure, standing on y = 0 (the top of its plinth), and how high it rises.</summary>
public sealed record StatueModel(string Name, Mesh Figure, float Height);
