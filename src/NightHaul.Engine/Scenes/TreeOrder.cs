/*
 * Breaks ties between components of equal rank when World sorts its first-frame calls. Compare has
 * Path turn each object's place into a row of indices, and the first differing index decides.
 */
namespace NightHaul.Engine;

/// <summary>Orders components as a depth-first walk of the loaded scenes meets them.</summary>
internal static class TreeOrder
{
    public static int Compare(Component a, Component b)
    {
        if (a.Object == b.Object)
            return a.Object.Components.IndexOf(a).CompareTo(a.Object.Components.IndexOf(b));
        Span<int> pathA = stackalloc int[64];
        Span<int> pathB = stackalloc int[64];
        int lengthA = Path(a.Object, pathA);
        int lengthB = Path(b.Object, pathB);
        int common = Math.Min(lengthA, lengthB);
        for (int i = 0; i < common; i++)
            if (pathA[i] != pathB[i])
                return pathA[i].CompareTo(pathB[i]);
        // One path is a prefix of the other here, so the ancestor comes first.
        return lengthA.CompareTo(lengthB);
    }

    /// <summary>
    /// Sibling index 1 under a root with index 2, scene order 0, gives [0, 2, 1].
    /// </summary>
    private static int Path(SceneObject obj, Span<int> path)
    {
        int depth = 0;
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
            depth++;
        depth = Math.Min(depth + 1, path.Length);
        int i = depth - 1;
        for (Transform? t = obj.Transform; t is not null && i > 0; t = t.Parent)
            path[i--] = t.SiblingIndex;
        path[0] = obj.Scene?.Order ?? int.MaxValue;
        return depth;
    }
}
