using System.Numerics;

namespace NightHaul.Desktop;

/// <summary>
/// Sorts triangles by whether they face the eye, so the lit pass gets only those that may be seen, the outline pass
/// only those its hull shows, and the sun's pass only those facing the sun. The rasteriser would cull the rest, but
/// on a software one only after paying for each.
/// </summary>
internal static class Facing
{
    /// <summary>
    /// Triangles within this cosine of edge-on go to both lists: the outline hull is pushed out along smoothed
    /// normals, so near the silhouette a hull face may turn the other way from the face it came from.
    /// </summary>
    public const float Margin = 0.15f;

    /// <summary>
    /// Appends the triangles that face the viewer to <paramref name="toward"/> and those that face away to
    /// <paramref name="away"/>, each index moved by <paramref name="offset"/>. The viewer is a point (w = 1) for a
    /// perspective camera, or the direction toward it (w = 0) for an orthographic one. Returns the two counts.
    /// </summary>
    public static (int toward, int away) Split(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> indices,
        bool inverted,
        Vector4 viewer,
        int offset,
        Span<int> toward,
        Span<int> away
    )
    {
        int t = 0,
            w = 0;
        Vector3 eye = new(viewer.X, viewer.Y, viewer.Z);
        float sign = inverted ? -1f : 1f;
        const float margin2 = Margin * Margin;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int ia = indices[i],
                ib = indices[i + 1],
                ic = indices[i + 2];
            Vector3 a = positions[ia];
            Vector3 face = Vector3.Cross(positions[ib] - a, positions[ic] - a) * sign;
            Vector3 look = eye - a * viewer.W;
            float d = Vector3.Dot(face, look);
            bool edgeOn = d * d <= margin2 * face.LengthSquared() * look.LengthSquared();
            if (d > 0f || edgeOn)
            {
                toward[t++] = ia + offset;
                toward[t++] = ib + offset;
                toward[t++] = ic + offset;
            }
            if (d < 0f || edgeOn)
            {
                away[w++] = ia + offset;
                away[w++] = ib + offset;
                away[w++] = ic + offset;
            }
        }
        return (t, w);
    }
}
