namespace NightHaul.Content.Sounds;

/// <summary>The three resonances of a vowel, in hertz.</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    public static Vowel A => new(750f, 1200f, 2600f);
    public static Vowel E => new(530f, 1850f, 2500f);
    public static Vowel I => new(300f, 2300f, 3000f);
    public static Vowel O => new(450f, 800f, 2600f);
    public static Vowel U => new(330f, 850f, 2400f);
}
