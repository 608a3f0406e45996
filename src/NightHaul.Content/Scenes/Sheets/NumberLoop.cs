using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Pops damage numbers, and now and then money, from one spot of its object, as a fight would.</summary>
internal sealed class NumberLoop : Metronome
{
    public Vector3 at;

    private int count;

    protected override void Beat()
    {
        Vector3 spot = Vector3.Transform(at, Transform.LocalToWorld) + new Vector3((count % 3 - 1) * 1.3f, 0f, 0f);
        if (count++ % 4 == 3)
            FloatingNumbers.Money(spot, 250);
        else
            FloatingNumbers.Damage(spot, 10 + count % 5 * 5);
    }
}
