namespace NightHaul.Desktop;

/// <summary>
/// Draw calls and triangles sent since the frame began. On a software rasteriser each call carries a fixed cost
/// on top of its pixels, so the count is the first thing to look at when a frame is slow.
/// </summary>
internal static class DrawCount
{
    public static int Calls { get; private set; }

    public static long Triangles { get; private set; }

    public static void Reset() => (Calls, Triangles) = (0, 0);

    public static void Add(int indices)
    {
        Calls++;
        Triangles += indices / 3;
    }
}
