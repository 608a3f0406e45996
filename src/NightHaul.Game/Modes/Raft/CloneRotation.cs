namespace NightHaul.Game;

/// <summary>Keeps its object turned as its target is.</summary>
public sealed class CloneRotation : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (target.Exists())
            Transform.Rotation = target.Rotation;
    }
}
