namespace NightHaul.Engine;

/// <summary>A few keys in ascending time, blended between neighbours and held before the first and after the last.</summary>
internal sealed class KeyTable<T>
{
    private readonly (float time, T value)[] keys;
    private readonly Func<T, T, float, T> blend;

    public KeyTable((float time, T value)[] keys, Func<T, T, float, T> blend)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A table needs at least one key", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.time)];
        this.blend = blend;
    }

    public T Evaluate(float t)
    {
        if (t <= keys[0].time)
            return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
            if (t <= keys[i].time)
            {
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                return blend(v0, v1, t1 > t0 ? (t - t0) / (t1 - t0) : 1f);
            }
        return keys[^1].value;
    }
}
