using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>A level-building aid: lines its children up along x in child order, keeping the set of x positions they had.</summary>
public sealed class Reorder : Component
{
    public List<float> _transforms = [];

    public void Reorderever()
    {
        _transforms = [.. Transform.Children.Select(c => c.Position.X).Order()];
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            child.Position = child.Position with { X = _transforms[i] };
        }
    }
}
