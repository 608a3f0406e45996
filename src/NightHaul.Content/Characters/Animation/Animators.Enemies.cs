using NightHaul.Engine;
using static NightHaul.Content.Characters.AgentMotions;

namespace NightHaul.Content.Characters;

public static partial class Animators
{
    public const string Attack = "Attack";
    public const string Rnd = "RND";
    public const string RndTorso = "RND_TORSO";
    public const string ChangeState = "CHANGESTATE";
    public const string ChangeStateTorso = "CHANGESTATE_TORSO";
    public const string OnTakeDamage = "ONTAKEDAMAGE";

    /// <summary>
    /// An enemy of the older line: walking and running by "Move_Forward" (and "Move_Side" for gunners), an attack
    /// swing repeated while "Attack" is on, "Die" with "DeathIndex". Gunners rest the left hand on the gun.
    /// </summary>
    public static Animator LegacyEnemy(CharacterRig rig, GunModel? gun = null)
    {
        Hold hold = HoldOf(gun);
        var animator = Attach(rig, Cached(("legacy", hold), () => LegacyController(hold)));
        if (gun is not null)
            Hands.Add(rig, gun);
        return animator;
    }

    /// <summary>
    /// An agent of the newer line, of kind 0 to 5. Its states pick animations by "RND" + "CHANGESTATE" on the whole
    /// body and "RND_TORSO" + "CHANGESTATE_TORSO" on layer 1 (the upper body); a hit's "ONTAKEDAMAGE" throws it back
    /// on layer 2 while the rules hold that layer's weight at 1. The indices are in <see cref="AgentMotions"/>.
    /// </summary>
    public static Animator Agent(CharacterRig rig, int kind, GunModel? gun = null)
    {
        Hold hold = AgentHold(kind);
        var animator = Attach(rig, Cached(("agent", hold), () => AgentController(hold)));
        if (gun is not null && hold is Hold.Pistol or Hold.LongGun)
            Hands.Add(rig, gun);
        return animator;
    }

    /// <summary>
    /// A guard: walking its round by "Move_Forward", closing in with "Move_Side" too, "Die" with "DeathIndex". The
    /// state "HandsUp" can be played by name.
    /// </summary>
    public static Animator Guard(CharacterRig rig, GunModel? gun = null)
    {
        Hold hold = HoldOf(gun);
        var animator = Attach(rig, Cached(("guard", hold), () => GuardController(hold)));
        Hands.Add(rig, gun);
        return animator;
    }

    /// <summary>A vendor standing at the counter in one of <see cref="VendorIdles"/> idle motions; nothing drives it.</summary>
    public static Animator Vendor(CharacterRig rig, int variant = 0)
    {
        int v = Math.Abs(variant) % VendorIdles;
        return Attach(rig, Cached(("vendor", v), () => VendorController(v)));
    }

    public const int VendorIdles = 3;

    /// <summary>How an agent of a kind holds its arms: melee kinds bare, gunners by their gun, the shield kind guarded.</summary>
    public static Hold AgentHold(int kind) =>
        kind switch
        {
            2 => Hold.Pistol,
            3 => Hold.LongGun,
            5 => Hold.Shield,
            _ => Hold.Bare,
        };

    private static AnimatorController LegacyController(Hold hold)
    {
        var controller = new AnimatorController()
            .AddFloat(MoveForward)
            .AddFloat(MoveSide)
            .AddBool(Attack)
            .AddInt(DeathIndex)
            .AddTrigger(Die);
        var layer = controller.AddLayer("Base");
        var move = layer.AddState("Locomotion", Motions.Locomotion(hold, 1.5f, MoveForward, MoveSide));
        var swing = layer.AddState("Attack", Motions.SwingLoop);
        move.AddTransition(swing).If(Attack).Over(Fade);
        swing.AddTransition(move).IfNot(Attack).Over(Fade);
        AddDeaths(layer);
        return controller;
    }

    private static AnimatorController GuardController(Hold hold)
    {
        var controller = new AnimatorController().AddFloat(MoveForward).AddFloat(MoveSide).AddInt(DeathIndex).AddTrigger(Die);
        var layer = controller.AddLayer("Base");
        layer.AddState("Locomotion", Motions.Locomotion(hold, 1.5f, MoveForward, MoveSide));
        layer.AddState("HandsUp", Motions.HandsUp);
        AddDeaths(layer);
        return controller;
    }

    private static AnimatorController VendorController(int variant)
    {
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        AnimatorState[] idles =
        [
            layer.AddState("Idle", Motions.Idle(Hold.Bare)),
            layer.AddState("LookAround", Motions.LookAround),
            layer.AddState("Wave", Motions.Wave),
        ];
        layer.DefaultState = idles[variant];
        return controller;
    }

    private static AnimatorController AgentController(Hold hold)
    {
        var controller = new AnimatorController()
            .AddInt(Rnd)
            .AddTrigger(ChangeState)
            .AddInt(RndTorso)
            .AddTrigger(ChangeStateTorso)
            .AddTrigger(OnTakeDamage);
        Hold armed = hold is Hold.Pistol or Hold.LongGun ? hold : Hold.LongGun;

        var body = controller.AddLayer("Base");
        Choose(body, Rnd, ChangeState, Fade, (Idle, "Idle", Motions.Idle(hold is Hold.Shield ? Hold.Bare : hold)));
        Choose(
            body,
            Rnd,
            ChangeState,
            Fade,
            (IdleArmed, "IdleArmed", Motions.Idle(armed)),
            (IdleShield, "IdleShield", Motions.Idle(Hold.Shield)),
            (Run, "Run", Motions.Run(hold is Hold.Shield ? Hold.Bare : hold)),
            (RunArmed, "RunArmed", Motions.Run(armed)),
            (RunShield, "RunShield", Motions.Run(Hold.Shield)),
            (Stance, "Stance", Motions.Idle(Hold.Bare)),
            (StanceArmed, "StanceArmed", Motions.Idle(armed)),
            (ThrowWhole, "Throw", Motions.Throw(GrenadeHit, GrenadeFinished))
        );
        for (int i = 0; i < Deaths; i++)
            Choose(body, Rnd, ChangeState, 0.1f, (Death + i, $"Death{i}", Motions.Death(i)));

        var torso = controller.AddLayer("Torso", 1f, LayerBlending.Override, ClipMaker.UpperMask);
        var free = Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (TorsoFree, "Free", null))[0];
        var shieldUp = Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (ShieldUp, "ShieldUp", Motions.Stance(Hold.Shield)))[0];
        var aim = Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (Aim, "Aim", Motions.Stance(armed)))[0];
        foreach (
            var (state, back) in new[]
            {
                (Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (Swing, "Swing", Motions.Swing(0, MeleeHit, MeleeFinished)))[0], free),
                (
                    Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (Backhand, "Backhand", Motions.Swing(1, MeleeHit, MeleeFinished)))[0],
                    free
                ),
                (
                    Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (ShieldBash, "ShieldBash", Motions.Bash(MeleeHit, MeleeFinished)))[0],
                    shieldUp
                ),
                (Choose(torso, RndTorso, ChangeStateTorso, 0.1f, (Shoot, "Shoot", Motions.Shot(armed, RangedHit, RangedFinished)))[0], aim),
                (
                    Choose(
                        torso,
                        RndTorso,
                        ChangeStateTorso,
                        0.1f,
                        (AgentMotions.Throw, "Throw", Motions.Throw(GrenadeHit, GrenadeFinished))
                    )[0],
                    free
                ),
            }
        )
            state.AddTransition(back).ExitAt(1f).Over(0.1f);

        var knock = controller.AddLayer("KnockBack", 0f, LayerBlending.Additive);
        var still = knock.AddState("None");
        var thrown = knock.AddState("KnockBack", Motions.KnockBack(KnockBackFinished));
        knock.AddAnyStateTransition(thrown).If(OnTakeDamage).ToSelf().Over(0f);
        thrown.AddTransition(still).ExitAt(1f).Over(0f);
        return controller;
    }

    /// <summary>States chosen by an index parameter and a trigger, from any state and again from themselves.</summary>
    private static AnimatorState[] Choose(
        AnimatorLayer layer,
        string index,
        string trigger,
        float fade,
        params (int value, string name, AnimationClip? clip)[] states
    )
    {
        var made = new AnimatorState[states.Length];
        for (int i = 0; i < states.Length; i++)
        {
            made[i] = layer.AddState(states[i].name, states[i].clip);
            layer.AddAnyStateTransition(made[i]).If(trigger).Equal(index, states[i].value).ToSelf().Over(fade);
        }
        return made;
    }
}
