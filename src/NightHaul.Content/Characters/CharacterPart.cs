using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>One piece of a dressed mesh: the bone it follows, the piece it hangs on, and its box at rest.</summary>
public sealed record CharacterPart(string Name, Joint Bone, string? AttachedTo, Bounds Bounds);
