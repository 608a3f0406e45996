/*
 * Checks the people that Dresser builds from the looks in Cast: mesh budget and bone binding,
 * touching parts, faces, the rest pose, the make-up of the cast and the outline materials. The
 * theories run once per look and pass only its name, which Named turns back into the look. Shape
 * checks read the merged mesh or the list of named parts from MeshOf, while the rest-pose test
 * goes through a dressed rig and Skinning.Pose.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Tests.Art;

public sealed class CharacterTests
{
    public static TheoryData<string> LookNames => [.. Cast.All.Select(l => l.Name)];

    /// <summary>
    /// Single throws on a duplicate name as well as on a missing one, so names must be unique
    /// across Cast.All.
    /// </summary>
    private static Look Named(string name) => Cast.All.Single(l => l.Name == name);

    [Theory]
    [MemberData(nameof(LookNames))]
    public void Every_person_is_one_skinned_mesh_within_budget_and_fully_bound(string name)
    {
        Mesh mesh = Dresser.MeshOf(Named(name)).Mesh;

        Assert.True(mesh.IsSkinned);
        // Triangles cost more than pixels when a crowd is drawn: a person is kept near 600.
        Assert.InRange(mesh.TriangleCount, 300, 760);
        Assert.Equal(Rig.Count, mesh.BindPoses.Length);
        Assert.Equal(mesh.VertexCount, mesh.BoneIndices.Length);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector4 w = mesh.BoneWeights[i];
            // Weights that do not sum to 1 would pull a skinned vertex towards the origin or push
            // it away.
            Assert.Equal(1f, w.X + w.Y + w.Z + w.W, 4);
            // Four bone numbers share one uint, lowest byte first: 0x00000503 gives bone 3 for k =
            // 0 and bone 5 for k = 1. Slots with no weight are skipped, as their number has no
            // effect.
            for (int k = 0; k < 4; k++)
                if (w[k] > 0f)
                    Assert.InRange((int)(mesh.BoneIndices[i] >> (8 * k) & 0xff), 0, Rig.Count - 1);
        }
    }

    [Theory]
    [MemberData(nameof(LookNames))]
    public void Every_part_touches_the_part_it_hangs_on(string name)
    {
        var parts = Dresser.MeshOf(Named(name)).Parts;
        var byName = parts.ToDictionary(p => p.Name);

        // Exactly one part is the root; the others name their parent in AttachedTo.
        Assert.Single(parts, p => p.AttachedTo is null);
        foreach (var part in parts.Where(p => p.AttachedTo is not null))
        {
            Assert.True(byName.TryGetValue(part.AttachedTo!, out var parent), $"{part.Name} hangs on a missing {part.AttachedTo}");
            // Touching is judged by the parts' bounding boxes, not by their surfaces.
            Assert.True(part.Bounds.Intersects(parent.Bounds), $"{name}: {part.Name} floats free of {parent.Name}");
        }
    }

    [Theory]
    [MemberData(nameof(LookNames))]
    public void Every_face_shows_its_eyes_or_eyewear_in_front_of_the_skin(string name)
    {
        Look look = Named(name);
        var parts = Dresser.MeshOf(look).Parts;
        Bounds head = parts.Single(p => p.Name == "head").Bounds;
        // A look without an "eyes" part must have one named after its Mask value, or Single
        // throws.
        var face = parts.SingleOrDefault(p => p.Name == "eyes") ?? parts.Single(p => p.Name == look.Mask.ToString());

        // People face +Z, so the eyes or eyewear must reach more than 0.01 beyond the foremost
        // point of the head to be seen.
        Assert.True(
            face.Bounds.Max.Z > head.Max.Z + 0.01f,
            $"{name}: {face.Name} end at z {face.Bounds.Max.Z:0.000}, inside a {look.Head} head whose front is {head.Max.Z:0.000}"
        );
    }

    [Fact]
    public void A_dressed_person_at_rest_draws_its_mesh_unmoved_with_feet_on_the_floor()
    {
        foreach (var look in new[] { Cast.Skins[0], Cast.LegacyEnemies[1], Cast.Agents[5] })
        {
            CharacterRig rig = Dresser.Dress(look);
            Vector3[] drawn = Skinning.Pose(rig);
            Mesh mesh = rig.body.mesh;

            // Mesh heights are measured from the floor and drawn ones from the rig's origin, which
            // is OriginHeight above it, hence the shift before comparing.
            for (int i = 0; i < drawn.Length; i++)
                Assert.True(
                    Vector3.Distance(mesh.Positions[i] - new Vector3(0f, Rig.OriginHeight, 0f), drawn[i]) < 1e-4f,
                    $"{look.Name}: vertex {i} moves at rest"
                );
            Assert.Equal(0f, drawn.Min(Skinning.Floor), 2);
            Assert.InRange(drawn.Max(Skinning.Floor), Rig.Height - 0.1f, Rig.Height + 0.6f);
            Assert.Equal(Rig.Count, rig.bones.Length);
            // The bones must form the tree that Rig.Parent describes; a joint without a parent
            // hangs directly on the body's transform.
            foreach (Joint joint in Enum.GetValues<Joint>())
                Assert.Equal(Rig.Parent(joint) is { } p ? rig.Bone(p) : rig.body.Transform, rig.Bone(joint).Parent);
        }
    }

    [Fact]
    public void The_cast_has_every_kind_each_looking_different()
    {
        Assert.Equal(8, Cast.Skins.Count);
        Assert.Equal(16, Cast.Helpers.Count);
        Assert.Equal(7, Cast.LegacyEnemies.Count);
        Assert.Equal(6, Cast.Agents.Count);
        Assert.NotEmpty(Cast.Guards);
        Assert.NotEmpty(Cast.Vendors);

        var all = Cast.All.ToList();
        Assert.Equal(all.Count, all.Select(l => l.Name).Distinct().Count());
        // Blanking the name leaves only the other members to compare, so two looks that differ in
        // nothing but name are caught.
        Assert.Equal(all.Count, all.Select(l => l with { Name = "" }).Distinct().Count());
        Assert.All([.. Cast.Skins, .. Cast.Helpers, Cast.BasicHelper, Cast.SpecialHelper], l => Assert.Equal(Side.Crew, l.Side));
        Assert.All([.. Cast.LegacyEnemies, .. Cast.Agents, .. Cast.Guards], l => Assert.Equal(Side.Enemy, l.Side));
    }

    [Fact]
    public void Crew_outlines_are_dark_and_enemy_outlines_red()
    {
        Material crew = Dresser.MaterialOf(Side.Crew),
            enemy = Dresser.MaterialOf(Side.Enemy);

        Assert.True(crew.Outline && enemy.Outline);
        Assert.True(crew.OutlineColor.R + crew.OutlineColor.G + crew.OutlineColor.B < 0.5f);
        Assert.True(enemy.OutlineColor.R > 0.8f && enemy.OutlineColor.G < 0.3f && enemy.OutlineColor.B < 0.3f);
        // The copy made by the empty with has equal members, so getting the same result back shows
        // that MeshOf shares its work by a look's value.
        Assert.Same(Dresser.MeshOf(Cast.Skins[0]), Dresser.MeshOf(Cast.Skins[0] with { }));
    }
}
