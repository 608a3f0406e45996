/*
 * Applies poses to dressed rigs and checks where the body ends up. The rigs stay at the world's
 * origin, so Skinning.Floor turns a Y value into a height above the floor. Most checks follow one
 * path: dress a look, apply a pose, hold a gun if needed, then measure bones, hands or skinned
 * vertices. The last test compares the pose data directly.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Tests.Art;

public sealed class PoseTests
{
    public static TheoryData<string> Deaths => [.. Poses.Deaths.Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(Deaths))]
    public void Every_death_ends_lying_on_the_floor(string name)
    {
        CharacterRig rig = Dresser.Dress(Cast.Helpers[2]);
        rig.ApplyPose(Poses.Deaths.Single(p => p.Name == name));

        Vector3[] drawn = Skinning.Pose(rig);

        // The lowest vertex may sink 0.12 into the floor or hover 0.08 above it; the two checks
        // below make sure the body is not sitting or standing.
        Assert.InRange(drawn.Min(Skinning.Floor), -0.12f, 0.08f);
        Assert.True(Skinning.Floor(rig.Bone(Joint.Hips).Position) < 0.6f, "the hips are still up");
        Assert.True(Skinning.Floor(rig.Bone(Joint.Head).Position) < 0.9f, "the head is still up");
    }

    [Theory]
    [InlineData("Aim", false)]
    [InlineData("Shoot", false)]
    [InlineData("IdleArmed", false)]
    [InlineData("AimPistol", true)]
    public void Both_hands_rest_on_the_gun(string pose, bool pistol)
    {
        // Three looks are tried because the hands must meet the gun on different bodies, not on
        // one.
        foreach (var look in new[] { Cast.BasicHelper, Cast.LegacyEnemies[1], Cast.Agents[3] })
        {
            CharacterRig rig = Dresser.Dress(look);
            rig.ApplyPose(Poses.ByName[pose]);
            GunModel gun = pistol ? Armory.Pistol : Armory.Guns[4];
            rig.Hold(gun);

            // The support point is given in the gun's space, and the gun hangs from Grip, so
            // Grip's transform takes it to the world.
            Vector3 support = rig.Grip.TransformPoint(gun.Support);

            Assert.True(
                Vector3.Distance(Skinning.HandCenter(rig, Joint.HandL), support) < 0.1f,
                $"{look.Name}: the left hand misses the gun in {pose}"
            );
            // The right hand gets a tighter limit than the left, 0.03 against 0.1, because the gun
            // hangs from the grip.
            Assert.True(Vector3.Distance(Skinning.HandCenter(rig, Joint.HandR), rig.Grip.Position) < 0.03f);
            // Forward has length 1, so a Z above 0.9 keeps the barrel within about 26 degrees of
            // straight ahead.
            Assert.True(rig.Grip.Forward.Z > 0.9f, $"{look.Name}: the gun does not point ahead in {pose}");
            Assert.True(rig.Muzzle.Position.Z > rig.Grip.Position.Z + 0.2f);
        }
    }

    [Fact]
    public void Carrying_holds_both_hands_level_in_front_of_the_chest()
    {
        CharacterRig rig = Dresser.Dress(Cast.LegacyEnemies[1]);
        rig.ApplyPose(Poses.Carry);

        Vector3 left = Skinning.HandCenter(rig, Joint.HandL),
            right = Skinning.HandCenter(rig, Joint.HandR);
        // These bounds come from the mesh at rest, which differs from the world only by a shift in
        // height, so their Z compares directly with the hands.
        float chestFront = Dresser.MeshOf(rig.look).Parts.Single(p => p.Name == "chest").Bounds.Max.Z;

        Assert.Equal(left.Y, right.Y, 3);
        // The hands mirror each other across X = 0: a left hand at -0.2 needs the right one at
        // 0.2.
        Assert.Equal(-left.X, right.X, 3);
        Assert.True(left.Z > chestFront && right.Z > chestFront, "the hands are not in front of the body");
        Assert.InRange(Skinning.Floor(left), 0.9f, 1.8f);
    }

    [Fact]
    public void Strides_mirror_and_every_pose_has_a_unique_name()
    {
        Pose contact = Poses.Run[0],
            other = Poses.Run[2];

        Assert.Equal(contact.Turn(Joint.UpperLegL), other.Turn(Joint.UpperLegR));
        // Mirroring across X = 0 keeps the turn about X and negates those about Y and Z, so (10,
        // 20, 30) on the right becomes (10, -20, -30) on the left.
        Assert.Equal(contact.Turn(Joint.UpperArmR) * new Vector3(1, -1, -1), other.Turn(Joint.UpperArmL));
        Assert.Equal(9, Poses.Deaths.Count);
        Assert.Equal(Poses.Deaths.Count, Poses.Deaths.Select(p => p.Name).Distinct().Count());
        // These poses are looked up by string, so renaming one compiles and shows up only here.
        foreach (
            string name in new[]
            {
                "Idle",
                "Aim",
                "Shoot",
                "Carry",
                "HandsUp",
                "KnockBack",
                "Guard",
                "ThrowRelease",
                "SwingStrike",
                "ReviveKneel",
            }
        )
            Assert.True(Poses.ByName.ContainsKey(name), name);
    }
}
