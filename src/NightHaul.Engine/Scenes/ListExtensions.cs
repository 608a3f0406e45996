/*
 * Finds an item in a read-only list by reference, ignoring any Equals override; -1 when absent.
 */
namespace NightHaul.Engine;

internal static class ListExtensions
{
    public static int IndexOf<T>(this IReadOnlyList<T> list, T item)
        where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item))
                return i;
        return -1;
    }
}
