using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>The truck leaves for the mission: once its animator plays "TruckOutHideout" it pulls away down the street.</summary>
public sealed class TruckDrivesOff : Component
{
    public const string State = "TruckOutHideout";

    public required Animator anim;

    private float speed;

    /// <summary>The truck's states: parked, and driving out.</summary>
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Parked");
        layer.AddState(State);
        return controller;
    }

    protected override void OnFrame()
    {
        if (!anim.GetCurrentStateInfo(0).IsName(State))
            return;
        // It gathers speed along the street, to the east.
        speed = MathF.Min(speed + 14f * Time.Delta, 18f);
        Transform.Position += new Vector3(speed * Time.Delta, 0, 0);
    }
}
