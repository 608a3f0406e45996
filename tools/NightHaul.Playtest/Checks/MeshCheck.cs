/*
 * Checks the meshes that a world's renderers draw, comparing each mesh's index, normal, colour and
 * texture coordinate arrays with its vertex count.
 */
using NightHaul.Engine;

namespace NightHaul.Playtest.Checks;

/// <summary>
/// A mesh whose arrays disagree draws garbage or crashes the renderer, and only in a window; this finds it headless.
/// </summary>
internal sealed class MeshCheck : ISceneCheck
{
    public IEnumerable<string> Problems(World world)
    {
        // Renderers may share a mesh: it is checked once and reported under the first renderer
        // that uses it.
        var seen = new HashSet<Mesh>();
        foreach (var renderer in world.Graphics.Renderers)
            if (seen.Add(renderer.mesh))
                foreach (string problem in Problems(renderer.mesh))
                    yield return $"mesh '{renderer.mesh.Name}' on {renderer.Object.Path}: {problem}";
    }

    internal static IEnumerable<string> Problems(Mesh mesh)
    {
        int vertices = mesh.VertexCount;
        // Seven indices, for example, leave 7 % 3 = 1 over.
        if (mesh.TriangleCount == 0 || mesh.Indices.Length % 3 != 0)
            yield return $"{mesh.Indices.Length} indices do not make whole triangles";
        if (mesh.Indices.Any(i => i < 0 || i >= vertices))
            yield return $"an index is outside its {vertices} vertices";
        if (mesh.Normals.Length != vertices)
            yield return $"{mesh.Normals.Length} normals for {vertices} vertices";
        // Colours and texture coordinates may be left out altogether, but normals may not.
        if (mesh.Colors.Length is not 0 && mesh.Colors.Length != vertices)
            yield return $"{mesh.Colors.Length} colours for {vertices} vertices";
        if (mesh.Uvs.Length is not 0 && mesh.Uvs.Length != vertices)
            yield return $"{mesh.Uvs.Length} texture coordinates for {vertices} vertices";
        // A NaN or infinite coordinate makes the sum non-finite, so one test covers all three.
        if (mesh.Positions.Any(p => !float.IsFinite(p.X + p.Y + p.Z)))
            yield return "a position is not finite";
    }
}
