/*
 * Checks the gun models themselves and how a dressed rig carries them. Models are measured in
 * their own space, where the grip is the origin and the barrel runs along +Z. The carrying tests
 * then look at which transforms hang from the rig's grip and left lower arm.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Tests.Art;

public sealed class GunTests
{
    [Fact]
    public void Every_gun_has_its_own_model_with_grip_and_muzzle_on_it()
    {
        Assert.Equal(13, Armory.Guns.Count);
        var guns = Armory.Guns.Concat(Armory.OlderGuns).ToList();
        Assert.Equal(guns.Count, guns.Select(g => g.Name).Distinct().Count());
        // Triangle count and bounds together stand for the shape, so two guns sharing one mesh
        // under different names fail.
        Assert.Equal(guns.Count, guns.Select(g => (g.Mesh.TriangleCount, g.Mesh.Bounds)).Distinct().Count());

        foreach (GunModel gun in guns)
        {
            Bounds box = gun.Mesh.Bounds;
            // The box is widened by 0.02 on each side, so a grip or muzzle lying on the surface
            // passes despite rounding.
            Bounds near = new(box.Min - new Vector3(0.02f), box.Max + new Vector3(0.02f));
            Assert.True(near.Contains(Vector3.Zero), $"{gun.Name}: the grip is off the gun");
            Assert.True(
                near.Contains(gun.Muzzle) && gun.Muzzle.Z >= box.Max.Z - 0.02f,
                $"{gun.Name}: the muzzle is not at the barrel's end"
            );
            Assert.InRange(gun.Mesh.TriangleCount, 12, 400);
            // A long gun's left hand holds the gun; a pistol's cups the right hand.
            Vector3 closest = Vector3.Clamp(gun.Support, box.Min, box.Max);
            // Clamping gives the point of the box nearest to the support, so the distance is 0
            // when the support lies inside. In the other branch the length is the distance from
            // the grip, which is at the origin.
            if (gun.LongGun)
                Assert.True(Vector3.Distance(closest, gun.Support) < Rig.HandRadius, $"{gun.Name}: nothing for the left hand to hold");
            else
                Assert.True(gun.Support.Length() < 2f * Rig.HandRadius, $"{gun.Name}: the hands do not meet");
        }
    }

    [Fact]
    public void Holding_a_gun_moves_the_muzzle_point_and_replaces_the_last_one()
    {
        CharacterRig rig = Dresser.Dress(Cast.BasicHelper);
        SceneObject first = rig.Hold(Armory.Guns[0]);
        SceneObject second = rig.Hold(Armory.Guns[6]);

        // No frame is stepped in between, so Hold itself must destroy the gun it replaces.
        Assert.True(first.IsDestroyed);
        Assert.Same(rig.Grip, second.Transform.Parent);
        Assert.Equal(Armory.Guns[6].Muzzle, rig.Muzzle.LocalPosition);
        Assert.Same(rig.Bone(Joint.LowerArmL), rig.TakeShield().Transform.Parent);
    }

    [Fact]
    public void Each_enemy_kind_carries_its_own_weapon()
    {
        var agents = Enumerable.Range(0, Cast.Agents.Count).Select(k => Outfitter.Agent(k)).ToList();
        var older = Enumerable.Range(0, Cast.LegacyEnemies.Count).Select(k => Outfitter.LegacyEnemy(k)).ToList();

        Assert.All(agents.Concat(older), rig => Assert.Same(rig.Grip, rig.gun?.Transform.Parent));
        Assert.Equal(4, agents.Select(r => r.gun!.Name).Distinct().Count());
        // Each rig is paired with its index before filtering, so a failure names the agents that
        // have a shield; only agent 5 may.
        Assert.Equal(
            [5],
            agents.Select((r, k) => (r, k)).Where(x => x.r.Bone(Joint.LowerArmL).Children.Any(c => c.Name == "Shield")).Select(x => x.k)
        );
        Assert.Equal(6, older.Select(r => r.gun!.Name).Distinct().Count());
    }
}
