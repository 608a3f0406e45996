/*
 * Adds speed times frame time to t and writes it as the horizontal texture offset, keeping the
 * vertical one; without an image only t advances.
 */
namespace NightHaul.Game;

/// <summary>Scrolls an image's texture sideways at a steady speed.</summary>
public sealed class ImageScroll : Component
{
    public const string Offset = "_Offset";

    public Image? _material;
    public float speed = 0.1f;
    public float t;

    protected override void OnStart() => _material ??= GetComponent<Image>();

    protected override void OnFrame()
    {
        t += Time.Delta * speed;
        if (_material is not null)
            _material.uvOffset = new System.Numerics.Vector2(t, _material.uvOffset.Y);
    }
}
