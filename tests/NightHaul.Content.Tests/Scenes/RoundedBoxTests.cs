/*
 * Builds rounded boxes and checks that the mesh is centred on the origin, spans exactly the asked
 * size, has unit normals and winds its triangles outward. The last row's radius of 5 exceeds half
 * of each side, and the size must still hold.
 */
using System.Numerics;
using NightHaul.Content.Scenes;

namespace NightHaul.Content.Tests.Scenes;

public sealed class RoundedBoxTests
{
    [Theory]
    [InlineData(1f, 1f, 1f, 0.2f)]
    [InlineData(16f, 0.4f, 14f, 0.1f)]
    [InlineData(1f, 1.4f, 1f, 0.5f)]
    [InlineData(2f, 1f, 3f, 5f)]
    public void A_rounded_box_fills_its_size_and_faces_outward(float x, float y, float z, float radius)
    {
        var size = new Vector3(x, y, z);
        var mesh = RoundedBox.Build("box", size, radius);

        Assert.Equal(-size / 2, mesh.Bounds.Min);
        Assert.Equal(size / 2, mesh.Bounds.Max);
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            int a = mesh.Indices[t],
                b = mesh.Indices[t + 1],
                c = mesh.Indices[t + 2];
            Vector3 face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            // A triangle with almost no area has no usable direction, so its facing isn't judged.
            if (face.LengthSquared() < 1e-12f)
                continue;
            Assert.True(Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0, $"triangle {t / 3} faces in");
        }
    }
}
