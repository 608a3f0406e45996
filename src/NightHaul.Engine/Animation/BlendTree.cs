using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Clips mixed by one or two float parameters. All children share one normalised time, so a walk and a run keep
/// their steps together; the tree's length is the weighted mean of theirs.
/// </summary>
public sealed class BlendTree : Motion
{
    private readonly List<BlendChild> children = [];

    /// <summary>A 1D tree over one parameter.</summary>
    public BlendTree(string parameter)
    {
        Type = BlendTreeType.Simple1D;
        ParameterX = parameter;
    }

    /// <summary>A 2D tree over two parameters.</summary>
    public BlendTree(string parameterX, string parameterY)
    {
        Type = BlendTreeType.Freeform2D;
        ParameterX = parameterX;
        ParameterY = parameterY;
    }

    public BlendTreeType Type { get; }

    public string ParameterX { get; }

    public string? ParameterY { get; }

    public IReadOnlyList<BlendChild> Children => children;

    internal override IEnumerable<AnimationClip> Clips => children.Select(c => c.Clip);

    /// <summary>Adds a child to a 1D tree at a threshold; children keep threshold order.</summary>
    public BlendTree Add(AnimationClip clip, float threshold, float timeScale = 1f)
    {
        var child = new BlendChild(clip, new Vector2(threshold, 0f), timeScale);
        int index = children.FindIndex(c => c.Position.X > threshold);
        children.Insert(index < 0 ? children.Count : index, child);
        return this;
    }

    /// <summary>Adds a child to a 2D tree at a point.</summary>
    public BlendTree Add(AnimationClip clip, Vector2 position, float timeScale = 1f)
    {
        children.Add(new BlendChild(clip, position, timeScale));
        return this;
    }

    /// <summary>Fills one weight per child, summing to 1.</summary>
    public void Weights(Vector2 at, Span<float> weights)
    {
        weights.Clear();
        int n = children.Count;
        if (n == 0)
            return;
        if (Type == BlendTreeType.Simple1D)
            Weights1D(at.X, weights);
        else
            Weights2D(at, weights);
    }

    private void Weights1D(float x, Span<float> weights)
    {
        int n = children.Count;
        if (x <= children[0].Position.X)
        {
            weights[0] = 1f;
            return;
        }
        if (x >= children[n - 1].Position.X)
        {
            weights[n - 1] = 1f;
            return;
        }
        for (int i = 0; i < n - 1; i++)
        {
            float a = children[i].Position.X,
                b = children[i + 1].Position.X;
            if (x >= a && x <= b)
            {
                float t = b > a ? (x - a) / (b - a) : 0f;
                weights[i] = 1f - t;
                weights[i + 1] = t;
                return;
            }
        }
    }

    private void Weights2D(Vector2 at, Span<float> weights)
    {
        int n = children.Count;
        float sum = 0f;
        for (int i = 0; i < n; i++)
        {
            Vector2 pi = children[i].Position;
            float w = 1f;
            for (int j = 0; j < n && w > 0f; j++)
            {
                if (j == i)
                    continue;
                Vector2 edge = children[j].Position - pi;
                float lengthSquared = edge.LengthSquared();
                if (lengthSquared <= 1e-12f)
                    continue;
                w = MathF.Min(w, MathX.Clamp01(1f - Vector2.Dot(at - pi, edge) / lengthSquared));
            }
            weights[i] = w;
            sum += w;
        }
        if (sum <= 0f)
        {
            weights[Nearest(at)] = 1f;
            return;
        }
        for (int i = 0; i < n; i++)
            weights[i] /= sum;
    }

    private int Nearest(Vector2 at)
    {
        int best = 0;
        for (int i = 1; i < children.Count; i++)
            if (Vector2.DistanceSquared(children[i].Position, at) < Vector2.DistanceSquared(children[best].Position, at))
                best = i;
        return best;
    }
}
