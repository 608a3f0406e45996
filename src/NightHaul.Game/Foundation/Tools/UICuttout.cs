using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Marks an interface image as a cut-out; it needs no behaviour of its own.</summary>
public sealed class UICuttout : Component;
