/*
 * Plays the character animators on built rigs and checks the states they reach, the pose of the
 * body and the events their clips raise. Each test gets its own Stage, mostly from Make, sets
 * parameters on its Animator, lets time pass with Run and then reads the result. A number that
 * chooses a state is set before the trigger that acts on it. FloorContact advances the stage
 * itself while it measures, and an EventProbe added to the rig's object collects the events heard.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Content.Tests.Art;
using Family = NightHaul.Content.Characters.Animators;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Tests.Animators;

public sealed class AnimatorTests
{
    /// <summary>
    /// The gun for tests that need both hands on it: its Support point, taken through the rig's
    /// grip, is where the left hand is expected.
    /// </summary>
    private static readonly GunModel Rifle = Armory.Guns[4];

    /// <summary>Each family with the parameters its rules read and write, by name and type.</summary>
    public static TheoryData<string, string> Families =>
        new()
        {
            { "robber", "Move_Forward:Float Move_Side:Float DeathIndex:Int Die:Trigger Revive:Trigger MoveState:Int" },
            { "helper", "Move_Forward:Float Move_Side:Float DeathIndex:Int Die:Trigger" },
            { "legacy", "Move_Forward:Float Move_Side:Float Attack:Bool DeathIndex:Int Die:Trigger" },
            { "agent", "RND:Int CHANGESTATE:Trigger RND_TORSO:Int CHANGESTATE_TORSO:Trigger ONTAKEDAMAGE:Trigger" },
            { "guard", "Move_Forward:Float Move_Side:Float DeathIndex:Int Die:Trigger" },
            { "vendor", "" },
        };

    /// <summary>
    /// Only agents and vendors use the kind; the other families ignore it. A name not listed,
    /// "vendor" included, falls through to the vendor stage, so a misspelt family does not fail
    /// here.
    /// </summary>
    private static Stage Make(string family, int kind = 0) =>
        family switch
        {
            "robber" => new Stage(Cast.Skins[0], r => Family.Robber(r, Armory.Pistol), Armory.Pistol),
            "helper" => new Stage(Cast.Helpers[1], r => Family.Helper(r, Rifle), Rifle),
            "legacy" => new Stage(Cast.LegacyEnemies[1], r => Family.LegacyEnemy(r, Rifle), Rifle),
            "agent" => new Stage(Cast.Agents[kind], r => Family.Agent(r, kind)),
            "guard" => new Stage(Cast.Guards[0], r => Family.Guard(r, Armory.Pistol), Armory.Pistol),
            _ => new Stage(Cast.Vendors[0], r => Family.Vendor(r, kind)),
        };

    [Theory]
    [MemberData(nameof(Families))]
    public void Each_family_has_exactly_the_parameters_its_rules_use_and_plays_every_state_without_error(string family, string expected)
    {
        // No kind is passed, so of the agents only kind 0 is checked here.
        var stage = Make(family);
        var controller = stage.Animator.controller;

        // The parameters are joined in the controller's own order, so a reordering fails as well
        // as a missing or extra one. The vendor has none, which gives the empty text its row
        // expects.
        Assert.Equal(expected, string.Join(' ', controller.Parameters.Select(p => $"{p.Name}:{p.Type}")));
        for (int layer = 0; layer < controller.Layers.Count; layer++)
            foreach (var state in controller.Layers[layer].States)
            {
                // Play enters the state directly, so states are covered without meeting the
                // conditions of their transitions.
                stage.Animator.Play(state.Name, layer, 0f);
                stage.Run(0.2f);
            }
        // Errors add up over all the states played above, so one check at the end covers them.
        Assert.Equal(0, stage.NewErrors);
    }

    [Fact]
    public void The_robber_dies_by_index_and_gets_up_again_on_revive()
    {
        var stage = Make("robber");
        stage.Animator.SetFloat("Move_Forward", 4f);
        stage.Animator.SetFloat("Move_Side", -4f);
        stage.Animator.SetInteger("MoveState", 1);
        stage.Run(0.5f);
        // The index goes in before the trigger, since it decides which death the trigger leads to:
        // 6 gives Death6, and later Revive6.
        stage.Animator.SetInteger("DeathIndex", 6);
        stage.Animator.SetTrigger("Die");
        stage.Run(1.5f);

        Assert.Equal("Death6", stage.State());

        stage.Animator.SetTrigger("Revive");
        // Short enough to catch the rise while it still plays; the 2 seconds after it let it end
        // in Locomotion.
        stage.Run(0.3f);
        Assert.Equal("Revive6", stage.State());
        stage.Run(2f);
        Assert.Equal("Locomotion", stage.State());
        Assert.Equal(0, stage.NewErrors);
    }

    [Fact]
    public void The_older_enemy_swings_for_as_long_as_attack_is_on()
    {
        var stage = Make("legacy");
        stage.Animator.SetFloat("Move_Forward", 2f);
        stage.Run(0.3f);
        stage.Animator.SetBool("Attack", true);
        // Attack is a Bool and not a Trigger, so the state must still hold after 2.5 seconds
        // without being set again.
        stage.Run(2.5f);
        Assert.Equal("Attack", stage.State());

        stage.Animator.SetBool("Attack", false);
        stage.Run(0.3f);
        Assert.Equal("Locomotion", stage.State());
    }

    /// <summary>
    /// Range takes a start and a count, so this gives the indices 0 to 8.
    /// </summary>
    public static TheoryData<int> DeathIndices => [.. Enumerable.Range(0, 9)];

    [Theory]
    [MemberData(nameof(DeathIndices))]
    public void Every_death_index_falls_to_lie_on_the_floor_and_gets_up_over_it(int index)
    {
        // A plain look: packs and hoods of other looks sink a little into the floor when lying on the back.
        var stage = new Stage(Cast.Helpers[2], r => Family.Robber(r, Rifle), Rifle);
        stage.Run(0.4f);
        stage.Animator.SetInteger("DeathIndex", index);
        stage.Animator.SetTrigger("Die");
        // The call also plays the fall: 1.5 seconds at 60 frames a second are 90 steps, after
        // which the body should lie still enough to check.
        var contact = FloorContact(stage, 1.5f);

        Assert.Equal($"Death{index}", stage.State());
        Assert.InRange(Skinning.Pose(stage.Rig).Min(Skinning.Floor), -0.12f, 0.08f);
        // A standing body also has its lowest point at the floor, so the check above cannot tell
        // it from a lying one; the hips and head must be low too.
        Assert.True(Skinning.Floor(stage.Rig.Bone(Joint.Hips).Position) < 0.6f, "the hips are still up");
        Assert.True(Skinning.Floor(stage.Rig.Bone(Joint.Head).Position) < 0.9f, "the head is still up");

        // Of the families listed above only the robber has a Revive trigger, which is why a
        // helper's body is given the robber's controller here.
        stage.Animator.SetTrigger("Revive");
        var rising = FloorContact(stage, 1.8f);
        Assert.Equal("Locomotion", stage.State());
        // On the move a knee or a shoulder may brush a little into the floor; more would show at playing size.
        foreach (var (lowest, highest) in new[] { contact, rising })
        {
            // A sunken point is negative and the message turns its sign: a lowest of -0.25 fails
            // and reads as 0.25.
            Assert.True(lowest > -0.2f, $"the body sinks {-lowest:0.00} into the floor");
            Assert.True(highest < 0.12f, $"the body leaves the floor by {highest:0.00}");
        }
    }

    /// <summary>The lowest point of the body each frame for a while: the deepest it went and the highest it rose.</summary>
    private static (float lowest, float highest) FloorContact(Stage stage, float seconds)
    {
        // Both start at the far extremes, so the first frame measured replaces them.
        float lowest = float.MaxValue,
            highest = float.MinValue;
        // Both results come from the lowest point of each frame. If that point is at -0.05, 0.02
        // and 0.10 in three frames, the result is (-0.05, 0.10), and a high second value means the
        // whole body was in the air.
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            stage.Run(1f / 60f);
            float low = Skinning.Pose(stage.Rig).Min(Skinning.Floor);
            lowest = MathF.Min(lowest, low);
            highest = MathF.Max(highest, low);
        }
        return (lowest, highest);
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(0f, 2f)]
    [InlineData(-2f, 0f)]
    [InlineData(1f, 0f)]
    public void The_feet_stay_on_the_floor_through_every_stride(float forward, float side)
    {
        var stage = Make("robber");
        stage.Animator.SetFloat("Move_Forward", forward);
        stage.Animator.SetFloat("Move_Side", side);
        // The start of the walk is left out of the measurement, which covers the second that
        // follows.
        stage.Run(0.3f);
        var (lowest, highest) = FloorContact(stage, 1f);

        Assert.True(lowest > -0.1f, $"a foot sinks {-lowest:0.00} into the floor");
        Assert.True(highest < 0.12f, $"both feet leave the floor by {highest:0.00}");
    }

    /// <summary>
    /// Each row pairs an agent kind with a torso motion it can play, the two events expected from
    /// it and the seconds from its start to the blow.
    /// </summary>
    [Theory]
    [InlineData(0, AgentMotions.Swing, "OnMeleeAttackDoDamage", "OnMeleeAttackFinishAnimation", Motions.SwingContact)]
    [InlineData(1, AgentMotions.Backhand, "OnMeleeAttackDoDamage", "OnMeleeAttackFinishAnimation", Motions.SwingContact)]
    [InlineData(5, AgentMotions.ShieldBash, "OnMeleeAttackDoDamage", "OnMeleeAttackFinishAnimation", Motions.SwingContact)]
    [InlineData(3, AgentMotions.Shoot, "OnRangedAttackDoDamage", "OnRangedAttackAnimationFinish", Motions.ShotFired)]
    [InlineData(4, AgentMotions.Throw, "OnThrowGrenadeDoDamage", "OnThrowGrenadeAnimationFinish", Motions.ThrowRelease)]
    public void An_agents_attack_announces_its_blow_once_at_contact_and_its_end_once(int kind, int torso, string blow, string end, float at)
    {
        var stage = Make("agent", kind);
        var probe = stage.Rig.Object.Add(new EventProbe());
        // The agent is set running first, so the torso attack is tried over moving legs; each
        // layer has its own number and its own trigger.
        stage.Animator.SetInteger("RND", AgentMotions.RunArmed);
        stage.Animator.SetTrigger("CHANGESTATE");
        stage.Run(0.3f);
        // Taken just before the trigger, so that the time of the blow can be measured from the
        // start of the attack.
        float start = (float)Time.Elapsed;
        stage.Animator.SetInteger("RND_TORSO", torso);
        stage.Animator.SetTrigger("CHANGESTATE_TORSO");
        stage.Run(2.5f);

        var blows = probe.Heard.Where(h => h.name == blow).ToList();
        Assert.Single(blows);
        Assert.Single(probe.Heard, h => h.name == end);
        // The blow may not come early, and may come up to two and a half frames late, about 0.04
        // seconds, because events are only noticed as frames pass.
        Assert.InRange(blows[0].at - start, at, at + 2.5f / 60f);
        Assert.True(probe.Heard.IndexOf(blows[0]) < probe.Heard.FindIndex(h => h.name == end));
        Assert.Equal(0, stage.NewErrors);
    }

    /// <summary>
    /// Compares two sets of names: the public void methods without parameters that the relay itself
    /// declares, and the operations named by the events in the clips of the controllers.
    /// </summary>
    [Fact]
    public void Every_event_an_animation_raises_reaches_an_operation_of_the_agents_relay_and_each_operation_is_raised()
    {
        // An event whose name no component answers is dropped without a word, so the names are held to the relay.
        var relay = typeof(NightHaul.Game.AnimationIStateEventTriggerer)
            .GetMethods(
                System.Reflection.BindingFlags.Public
                    | System.Reflection.BindingFlags.Instance
                    | System.Reflection.BindingFlags.DeclaredOnly
            )
            .Where(m => m.ReturnType == typeof(void) && m.GetParameters().Length == 0)
            .Select(m => m.Name)
            .ToHashSet();
        // Agents are left out here because they are added below once for each kind from 0 to 5,
        // and their motions can differ by kind.
        var stages = Families.Select(f => (string)f[0]).Where(f => f != "agent").Select(f => Make(f));
        var raised = stages
            .Concat(Enumerable.Range(0, 6).Select(kind => Make("agent", kind)))
            .SelectMany(s => s.Animator.controller.Layers)
            .SelectMany(layer => layer.States)
            .SelectMany(state => Clips(state.Motion))
            .SelectMany(clip => clip.Events)
            .Select(e => e.Operation)
            .ToHashSet();

        // The first check finds events that the relay would not answer, the second finds relay
        // operations that no clip raises.
        Assert.Empty(raised.Except(relay));
        Assert.Empty(relay.Except(raised));
    }

    /// <summary>
    /// Looks one level into a blend tree, at the clips of its children; a state without a motion
    /// adds nothing.
    /// </summary>
    private static IEnumerable<AnimationClip> Clips(Motion? motion) =>
        motion switch
        {
            AnimationClip clip => [clip],
            BlendTree tree => tree.Children.Select(c => c.Clip),
            _ => [],
        };

    [Fact]
    public void A_hit_throws_an_agent_back_on_layer_two_and_says_when_it_is_over()
    {
        var stage = Make("agent", 2);
        var probe = stage.Rig.Object.Add(new EventProbe());
        // Read before any time passes, as the pose to compare the hit against.
        Vector3 standing = stage.Rig.Bone(Joint.Spine).LocalEulerAngles;
        stage.Run(0.1f);
        stage.Animator.SetLayerWeight(2, 1f);
        stage.Animator.SetTrigger("ONTAKEDAMAGE");
        stage.Run(0.1f);

        Assert.NotEqual(standing, stage.Rig.Bone(Joint.Spine).LocalEulerAngles);
        stage.Run(0.6f);
        // The whole list is compared, so a second finish or any other event during the hit fails
        // too.
        Assert.Equal(["OnKnockbackAnimationFinish"], probe.Heard.Select(h => h.name));
        Assert.Equal("None", stage.State(2));
    }

    [Fact]
    public void A_helper_brings_the_arms_forward_while_the_hands_hold_a_load_and_lets_them_go_when_dead()
    {
        var stage = Make("helper");
        var ik = stage.Rig.Object.GetComponent<HandIK>()!;
        // Kept so that the hand can be given back to the gun at the end.
        var gunTarget = ik.left!.target;
        stage.Run(0.2f);
        Vector3 support = stage.Rig.Grip.TransformPoint(Rifle.Support);
        Assert.True(Vector3.Distance(Skinning.HandCenter(stage.Rig, Joint.HandL), support) < 0.1f, "the left hand is off the gun");

        var load = new SceneObject("Load");
        stage.World.Spawn(load);
        load.Transform.Position = stage.Rig.Transform.Position + new Vector3(-0.2f, 0.65f, 0.45f);
        ik.left.target = load.Transform;
        stage.Run(0.5f);
        // No parameter was set: moving the left hand's target from the gun to the load is enough
        // to bring layer 1 to full weight.
        Assert.Equal(1f, stage.Animator.GetLayerWeight(1));
        Assert.True(Vector3.Distance(stage.Rig.Bone(Joint.HandL).Position, load.Transform.Position) < 0.05f);

        // Zero weight stands for hands that let go, as at death; layer 1 must fall back although
        // the target is still the load.
        ik.positionWeight = 0f;
        stage.Run(0.5f);
        Assert.Equal(0f, stage.Animator.GetLayerWeight(1));
        // With the weight restored but the target back on the gun, layer 1 must stay at 0, which
        // shows that it follows the load and not the weight alone.
        ik.positionWeight = 1f;
        ik.left.target = gunTarget;
        stage.Run(0.5f);
        Assert.Equal(0f, stage.Animator.GetLayerWeight(1));
    }

    [Fact]
    public void A_helper_rearmed_with_a_long_gun_holds_it_with_both_hands_and_still_carries()
    {
        var stage = new Stage(Cast.Helpers[1], r => Family.Helper(r, Armory.Pistol), Armory.Pistol);
        stage.Run(0.2f);
        // The controller was built for the pistol, so the left hand can only find the rifle's
        // support point if rearming updates the existing rig.
        Family.Rearm(stage.Rig, Rifle);
        stage.Animator.SetFloat("Move_Forward", 2f);
        stage.Run(0.5f);

        Vector3 support = stage.Rig.Grip.TransformPoint(Rifle.Support);
        Assert.True(Vector3.Distance(Skinning.HandCenter(stage.Rig, Joint.HandL), support) < 0.1f, "the left hand is off the new gun");
        // The left hand's new place on the rifle must not be taken for a carried load, which would
        // raise layer 1.
        Assert.Equal(0f, stage.Animator.GetLayerWeight(1));
        Assert.Equal(0, stage.NewErrors);
    }
}
