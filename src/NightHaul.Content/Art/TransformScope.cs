/*
 * Swaps a mesh builder's transform on construction and restores it on Dispose; nested scopes must
 * be disposed innermost first, or an outdated transform stays set.
 */
using System.Numerics;

namespace NightHaul.Content.Art;

/// <summary>Puts a builder's previous transform back when disposed.</summary>
public readonly struct TransformScope : IDisposable
{
    private readonly MeshBuilder builder;
    private readonly Matrix4x4 previous;

    internal TransformScope(MeshBuilder builder, Matrix4x4 next)
    {
        this.builder = builder;
        // Has to be read before the next assignment overwrites it.
        previous = builder.Transform;
        builder.Transform = next;
    }

    public void Dispose() => builder.Transform = previous;
}
