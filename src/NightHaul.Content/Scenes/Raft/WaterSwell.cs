using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Lifts the water a little and back, and lets its colour breathe, so that it reads as moving.</summary>
public sealed class WaterSwell : Component
{
    public Material? material;
    public float baseHeight;
    public float amplitude = 0.06f;
    public float period = 3.2f;
    private float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        float wave = MathF.Sin(time * MathF.Tau / period);
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, baseHeight + amplitude * wave, p.Z);
        if (material is not null)
            material.Color = Color.Lerp(Color.Hex("#e6f2ff"), Color.White, 0.5f + 0.5f * wave);
    }
}
