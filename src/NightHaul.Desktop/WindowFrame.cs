namespace NightHaul.Desktop;

/// <summary>The frame the host just drew; its picture stays readable until the next frame is drawn.</summary>
internal sealed class WindowFrame(Renderer renderer) : DesktopFrame
{
    public double Milliseconds { get; set; }

    public override double FrameMilliseconds => Milliseconds;

    public override int DrawCalls => DrawCount.Calls;

    public override long Triangles => DrawCount.Triangles;

    public override void SaveScreenshot(string path)
    {
        var picture = renderer.WindowPicture;
        int width = picture.Width,
            height = picture.Height;
        var pixels = new byte[width * height * 4];
        renderer.ReadPixels(picture, pixels, width, height, flipRows: true);
        // The window shows no transparency, whatever alpha the blending left behind.
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        PngFile.Write(path, width, height, pixels);
    }
}
