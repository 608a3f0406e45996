using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Pops damage numbers and money from one spot at a steady rate, as a fight would.</summary>
internal sealed class NumberLoop : Component
{
    public Vector3 at;

    public float every = 0.3f;

    private float wait;
    private int count;

    protected override void OnFrame()
    {
        wait -= Time.Delta;
        if (wait > 0f)
            return;
        wait += every;
        Vector3 spot = Vector3.Transform(at, Transform.LocalToWorld) + new Vector3((count % 3 - 1) * 0.5f, 0f, 0f);
        if (count++ % 4 == 3)
            FloatingNumbers.Money(spot, 250);
        else
            FloatingNumbers.Damage(spot, 10 + count % 5 * 5);
    }
}
