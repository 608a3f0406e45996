using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>An authoring placeholder with no effect on play.</summary>
public sealed class NeverEndingUpdateCallsInEditor : Component;
