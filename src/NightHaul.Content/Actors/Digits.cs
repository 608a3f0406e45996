using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>Builds a figure as chunky seven-segment digits, one unit tall, centred on the origin and facing -z.</summary>
internal static class Digits
{
    private const float Width = 0.62f;
    private const float Thick = 0.24f;
    private const float Gap = 0.16f;

    /// <summary>Segments a..g of each digit: top, upper right, lower right, bottom, lower left, upper left, middle.</summary>
    private static readonly string[] Segments = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    public static Mesh Build(string figure)
    {
        var b = new MeshBuilder();
        float advance = Width + Gap;
        float total = figure.Sum(c => c == '.' ? Thick + Gap : advance) - Gap;
        float x = -total / 2f;
        foreach (char c in figure)
        {
            if (c == '.')
            {
                Bar(b, new Vector2(x + Thick / 2f, -0.5f + Thick / 2f), new Vector2(Thick, Thick));
                x += Thick + Gap;
                continue;
            }
            if (c is >= '0' and <= '9')
                foreach (char s in Segments[c - '0'])
                    Segment(b, x, s);
            x += advance;
        }
        return b.ToMesh("Figure");
    }

    private static void Segment(MeshBuilder b, float left, char segment)
    {
        float mid = left + Width / 2f;
        var across = new Vector2(Width, Thick);
        var down = new Vector2(Thick, 0.5f + Thick / 2f);
        float upper = 0.25f - Thick / 4f;
        float lower = -0.25f + Thick / 4f;
        switch (segment)
        {
            case 'a':
                Bar(b, new(mid, 0.5f - Thick / 2f), across);
                break;
            case 'b':
                Bar(b, new(left + Width - Thick / 2f, upper), down);
                break;
            case 'c':
                Bar(b, new(left + Width - Thick / 2f, lower), down);
                break;
            case 'd':
                Bar(b, new(mid, -0.5f + Thick / 2f), across);
                break;
            case 'e':
                Bar(b, new(left + Thick / 2f, lower), down);
                break;
            case 'f':
                Bar(b, new(left + Thick / 2f, upper), down);
                break;
            case 'g':
                Bar(b, new(mid, 0f), across);
                break;
        }
    }

    /// <summary>A thin box, gold in front with a dark rim behind it, so the figure reads on any floor.</summary>
    private static void Bar(MeshBuilder b, Vector2 centre, Vector2 size)
    {
        b.Box(new Vector3(centre, 0.04f), new Vector3(size + new Vector2(0.16f), 0.04f), Paint.Ink);
        b.Box(new Vector3(centre, 0f), new Vector3(size, 0.06f), Paint.Gold);
    }
}
