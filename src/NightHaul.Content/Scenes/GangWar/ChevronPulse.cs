using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.GangWar;

/// <summary>Bobs a floor marker forward and back and swells it a little, so it catches the eye in a fight.</summary>
public sealed class ChevronPulse : Component
{
    public float period = 0.9f;
    private float age;

    protected override void OnFrame()
    {
        age += Time.Delta;
        float wave = 0.5f + 0.5f * MathF.Sin(age * MathF.Tau / period);
        Transform.LocalPosition = new Vector3(0f, 0f, 0.35f * wave);
        Transform.LocalScale = new Vector3(1f + 0.1f * wave);
    }
}
