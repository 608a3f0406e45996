using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>A dressed person as one skinned mesh built at rest (feet on y = 0), with the pieces it was made of.</summary>
public sealed record CharacterMesh(Look Look, Mesh Mesh, IReadOnlyList<CharacterPart> Parts);
