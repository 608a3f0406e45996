namespace NightHaul.Engine;

/// <summary>
/// Hashes two 32-bit halves packed into a long. The default hash of a long folds the halves together with an
/// exclusive or, which sends every cell on a diagonal, and every pair of ids alike, to the same bucket.
/// </summary>
internal sealed class PackedKeyComparer : IEqualityComparer<long>
{
    public static readonly PackedKeyComparer Instance = new();

    public bool Equals(long x, long y) => x == y;

    public int GetHashCode(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32);
}
