using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The interface as triangles, in the order they are drawn, filled once per frame by the interface's layout and
/// drawn over the world by the host's renderer. Colours are premultiplied.
/// </summary>
public sealed class DrawList2D
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UiBatch> batches = [];
    private Texture? batchTexture;
    private RectI? batchClip;
    private int batchStart;

    public IReadOnlyList<UiVertex> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    public IReadOnlyList<UiBatch> Batches
    {
        get
        {
            Flush();
            return batches;
        }
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        batchTexture = null;
        batchClip = null;
        batchStart = 0;
    }

    /// <summary>Adds a quad from four corners in clockwise order from the top left.</summary>
    public void AddQuad(Texture? texture, RectI? clip, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        Begin(texture, clip);
        int start = vertices.Count;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
        indices.Add(start);
        indices.Add(start + 1);
        indices.Add(start + 2);
        indices.Add(start);
        indices.Add(start + 2);
        indices.Add(start + 3);
    }

    /// <summary>Adds an axis-aligned rectangle with a texture region (uv0 top-left, uv1 bottom-right).</summary>
    public void AddRect(Texture? texture, RectI? clip, Vector2 min, Vector2 max, Vector2 uv0, Vector2 uv1, uint color) =>
        AddQuad(
            texture,
            clip,
            new UiVertex(min, uv0, color),
            new UiVertex(new Vector2(max.X, min.Y), new Vector2(uv1.X, uv0.Y), color),
            new UiVertex(max, uv1, color),
            new UiVertex(new Vector2(min.X, max.Y), new Vector2(uv0.X, uv1.Y), color)
        );

    /// <summary>Adds a triangle fan or any triangles: the vertices, then indices into them.</summary>
    public void AddTriangles(Texture? texture, RectI? clip, ReadOnlySpan<UiVertex> corners, ReadOnlySpan<int> triangleIndices)
    {
        Begin(texture, clip);
        int start = vertices.Count;
        foreach (var v in corners)
            vertices.Add(v);
        foreach (int i in triangleIndices)
            indices.Add(start + i);
    }

    private void Begin(Texture? texture, RectI? clip)
    {
        if (texture == batchTexture && clip == batchClip)
            return;
        Flush();
        batchTexture = texture;
        batchClip = clip;
    }

    private void Flush()
    {
        if (indices.Count > batchStart)
            batches.Add(new UiBatch(batchTexture, batchClip, batchStart, indices.Count - batchStart));
        batchStart = indices.Count;
    }
}
