namespace NightHaul.Engine;

/// <summary>
/// Places both hands with two-bone limbs under one master weight: the rules set <see cref="positionWeight"/> to 0 to
/// let the animation have the hands (death, a hidden gun) and to 1 to put them back on the gun or the load.
/// </summary>
public sealed class HandIK : Component
{
    public TwoBoneIK? left;
    public TwoBoneIK? right;

    /// <summary>Scales the weight of both hands, 0 to 1.</summary>
    public float positionWeight = 1f;

    protected override void OnCreate()
    {
        if (left is not null)
            left.Owner = this;
        if (right is not null)
            right.Owner = this;
    }
}
