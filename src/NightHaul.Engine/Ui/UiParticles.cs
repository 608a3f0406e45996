using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Draws the particle systems at and under its object on the interface instead of in the world: confetti over a
/// result window, a burst over a bought upgrade. They are drawn where this element comes in the interface's order,
/// so over the panel it sits on and under what comes after it; give it the last place in a window to cover the
/// window. Its systems simulate in this object's own space, in canvas units, with y up, facing the screen, and on
/// the interface's clock (real time), so they play on while the game is paused.
/// </summary>
public sealed class UiParticles : UiElement
{
    private readonly List<ParticleSystem> systems = [];
    private readonly List<ParticleSprite> sprites = [];
    private readonly UiVertex[] corners = new UiVertex[4];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public UiParticles() => raycastTarget = false;

    /// <summary>The live systems this element draws.</summary>
    public IReadOnlyList<ParticleSystem> Systems => systems;

    internal void Add(ParticleSystem system) => systems.Add(system);

    internal void Remove(ParticleSystem system) => systems.Remove(system);

    internal override void Paint(UiPainter painter, UiRect rect)
    {
        foreach (var system in systems)
        {
            if (system.ParticleCount == 0)
                continue;
            sprites.Clear();
            system.CollectSprites(sprites);
            bool additive = system.blend == SpriteBlend.Additive;
            var texture = system.texture ?? ParticleSystem.SoftDot;
            foreach (var s in sprites)
                AddSprite(painter, texture, s, additive);
        }
    }

    private void AddSprite(UiPainter painter, Texture texture, in ParticleSprite s, bool additive)
    {
        float half = s.Size * 0.5f;
        float cos = MathF.Cos(s.Rotation) * half,
            sin = MathF.Sin(s.Rotation) * half;
        Vector2 at = new(s.Position.X, s.Position.Y);
        Vector2 r = new(cos, sin);
        Vector2 u = new(-sin, cos);
        uint c = FinalColor(s.Color * color, painter.Alpha);
        // Added light keeps its colour and covers nothing: no alpha.
        if (additive)
            c &= 0x00ffffff;
        corners[0] = new UiVertex(painter.Pixel(at - r + u), new Vector2(0, 0), c);
        corners[1] = new UiVertex(painter.Pixel(at + r + u), new Vector2(1, 0), c);
        corners[2] = new UiVertex(painter.Pixel(at + r - u), new Vector2(1, 1), c);
        corners[3] = new UiVertex(painter.Pixel(at - r - u), new Vector2(0, 1), c);
        painter.Triangles(texture, corners, QuadIndices);
    }
}
