using NightHaul.Engine;

namespace NightHaul.Content.Characters;

public static partial class Animators
{
    public const string MoveState = "MoveState";
    public const string CarryLayer = "Carry";

    /// <summary>
    /// The robber: "Move_Forward" and "Move_Side" walk him over a plane of blends (forward only when he is not
    /// aiming, both when he strafes round a target), "Die" with "DeathIndex" drops him, "Revive" stands him up, and
    /// "MoveState" is kept for the game state. The left hand rests on the gun.
    /// </summary>
    public static Animator Robber(CharacterRig rig, GunModel? gun = null)
    {
        Hold hold = HoldOf(gun);
        var animator = Attach(rig, Cached(("robber", hold), () => RobberController(hold)));
        Hands.Add(rig, gun);
        return animator;
    }

    /// <summary>
    /// A helper: the same blends, "Die" with "DeathIndex", and a carrying layer that brings the arms forward
    /// whenever the hands are put on a painting or a statue.
    /// </summary>
    public static Animator Helper(CharacterRig rig, GunModel? gun = null)
    {
        Hold hold = HoldOf(gun);
        var controller = Cached(("helper", hold), () => HelperController(hold));
        var animator = Attach(rig, controller);
        var hands = Hands.Add(rig, gun);
        rig.Object.Add(
            new CarryArms
            {
                animator = animator,
                hands = hands,
                gunTarget = hands.left?.target,
                layer = IndexOfLayer(controller, CarryLayer),
            }
        );
        return animator;
    }

    private static Hold HoldOf(GunModel? gun) =>
        gun switch
        {
            null => Hold.Bare,
            { LongGun: true } => Hold.LongGun,
            _ => Hold.Pistol,
        };

    private static AnimatorController RobberController(Hold hold)
    {
        var controller = new AnimatorController()
            .AddFloat(MoveForward)
            .AddFloat(MoveSide)
            .AddInt(DeathIndex)
            .AddTrigger(Die)
            .AddTrigger(ReviveTrigger)
            .AddInt(MoveState);
        var layer = controller.AddLayer("Base");
        var move = layer.AddState("Locomotion", Motions.Locomotion(hold, 2f, MoveForward, MoveSide));
        var deaths = AddDeaths(layer);
        for (int i = 0; i < deaths.Length; i++)
        {
            var revive = layer.AddState($"Revive{i}", Motions.Revive(i));
            deaths[i].AddTransition(revive).If(ReviveTrigger).Over(0.1f);
            revive.AddTransition(move).ExitAt(1f).Over(Fade);
        }
        AddRecoil(controller);
        return controller;
    }

    private static AnimatorController HelperController(Hold hold)
    {
        var controller = new AnimatorController().AddFloat(MoveForward).AddFloat(MoveSide).AddInt(DeathIndex).AddTrigger(Die);
        var layer = controller.AddLayer("Base");
        layer.AddState("Locomotion", Motions.Locomotion(hold, 2f, MoveForward, MoveSide));
        AddDeaths(layer);
        controller.AddLayer(CarryLayer, 0f, LayerBlending.Override, ClipMaker.UpperMask).AddState("Carry", Motions.Carry);
        AddRecoil(controller);
        return controller;
    }

    private static int IndexOfLayer(AnimatorController controller, string name)
    {
        for (int i = 0; i < controller.Layers.Count; i++)
            if (controller.Layers[i].Name == name)
                return i;
        throw new ArgumentException($"No layer '{name}'", nameof(name));
    }
}
