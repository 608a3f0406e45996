namespace NightHaul.Content.Props;

/// <summary>The frame sizes a picture can hang in.</summary>
public enum PaintingSize
{
    Small,
    Medium,
    Large,
}
