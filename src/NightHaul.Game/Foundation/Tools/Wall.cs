using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Tells a wall piece's material which of its sides face a room, so each side is shaded as inside or outside.</summary>
public sealed class Wall : Component
{
    public const string Right = "_Right";
    public const string Left = "_Left";
    public const string Forward = "_Forward";
    public const string Back = "_Back";

    public bool forward;
    public bool right;
    public bool back;
    public bool left;
    public Material? material;

    protected override void OnStart()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer is null)
            return;
        if (material is not null)
            renderer.material = material;
        // Every wall gets a material of its own, as its flags are its own.
        var own = renderer.material.Clone();
        own.SetInt(Right, right ? 1 : 0);
        own.SetInt(Left, left ? 1 : 0);
        own.SetInt(Forward, forward ? 1 : 0);
        own.SetInt(Back, back ? 1 : 0);
        renderer.material = own;
    }
}
