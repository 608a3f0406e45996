namespace NightHaul.Engine;

/// <summary>
/// The subtrees a layer may move, by path below the animated root: a path covers its object and everything under it.
/// An upper-body layer names the spine; "" covers the whole tree.
/// </summary>
public sealed class AvatarMask(params string[] subtrees)
{
    public IReadOnlyList<string> Subtrees { get; } = subtrees;

    public bool Covers(string path)
    {
        foreach (var root in Subtrees)
            if (
                root.Length == 0
                || path == root
                || (path.Length > root.Length && path[root.Length] == '/' && path.StartsWith(root, StringComparison.Ordinal))
            )
                return true;
        return false;
    }
}
