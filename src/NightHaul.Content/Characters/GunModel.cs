using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Something held in the right hand (a gun, a baton, a grenade): its mesh, built with its grip at the origin,
/// barrel along +z and top along +y, and the points the body needs: where the shot leaves and where the left hand
/// rests.
/// </summary>
public sealed record GunModel(string Name, Mesh Mesh, Vector3 Muzzle, Vector3 Support, bool LongGun);
