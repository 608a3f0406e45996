/*
 * Builds a small scene of four root objects: a camera, a sun, a floor and a parent for the people.
 * Entries lists who stands where as data, each entry pairing a look and a gun with two functions:
 * one that makes the animator and one that puts it at a chosen moment. Build turns an entry's
 * index into a grid place and Place dresses, arms, animates and freezes the person there. The
 * order of the list is therefore the layout, and the row count taken from it also sizes the floor.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// A sheet for looking at the motions: rows of dressed people, each held still at one moment of one clip, seen
/// from the game's camera at playing size. Locomotion in the back row, actions in the middle, falls in front.
/// </summary>
public static class PoseSheet
{
    public const int BuildIndex = 902;

    private const int Columns = 5;
    /// <summary>
    /// Five columns have four gaps, so the outer people stand 19.2 apart, inside the view width of
    /// 25.
    /// </summary>
    private const float Spacing = 4.8f;
    private const float RowDepth = 4f;
    private const float CameraPitch = 55f;
    private const float ViewWidth = 25f;

    /// <summary>One person on the sheet: who, holding what, and how to set the animator at its moment.</summary>
    private sealed record Entry(
        string Name,
        Look Look,
        GunModel? Gun,
        Func<CharacterRig, Animator> Animate,
        Action<Animator, CharacterRig> Set,
        float Yaw = 200f
    );

    public static IReadOnlyList<SceneObject> Build()
    {
        var people = new SceneObject("People");
        var entries = Entries();
        // Rounds up, so a part-filled last row still counts: 21 entries give 5 rows.
        int rows = (entries.Length + Columns - 1) / Columns;
        for (int i = 0; i < entries.Length; i++)
        {
            // Centres the columns on zero: column 0 lands at (0 - 2) * 4.8 = -9.6 and column 4 at
            // 9.6.
            float x = (i % Columns - (Columns - 1) / 2f) * Spacing;
            // The whole-number division i / Columns picks the row. With 5 rows, row 0 lies at z =
            // 8 and row 4 at -8, so later entries come nearer the front.
            float z = ((rows - 1) / 2f - i / Columns) * RowDepth;
            Place(people.Transform, entries[i], new Vector3(x, Rig.OriginHeight, z));
        }
        return [Camera(), Sun(), Floor(rows), people];
    }

    private static Entry[] Entries()
    {
        GunModel pistol = Armory.Pistol,
            rifle = Armory.Guns[4];
        Look robber = Cast.Skins[0],
            helper = Cast.Helpers[3],
            guard = Cast.Guards[0];
        // The speeds are set along with the state because Locomotion is a blend: forward and side
        // choose the mix of clips, negative values meaning back and left, while time picks the
        // moment in the stride.
        Action<Animator, CharacterRig> Move(float forward, float side, float time) =>
            (a, _) =>
            {
                a.SetFloat(Animators.MoveForward, forward);
                a.SetFloat(Animators.MoveSide, side);
                a.Play("Locomotion", 0, time);
            };
        // The time is a fraction of the clip, not seconds, which is why contact times below are
        // divided by their clip's length.
        Action<Animator, CharacterRig> At(string state, int layer, float time) => (a, _) => a.Play(state, layer, time);
        Func<CharacterRig, Animator> Agent(int kind) => rig => Animators.Agent(rig, kind);

        // Each gun is named twice, once for Place to put in the hand and once for the animator, so
        // change both together.
        Entry[] moving =
        [
            new("Idle", robber, pistol, r => Animators.Robber(r, pistol), Move(0, 0, 0.3f)),
            new("Idle rifle", helper, rifle, r => Animators.Helper(r, rifle), Move(0, 0, 0.5f)),
            new("Walk", guard, pistol, r => Animators.Guard(r, pistol), Move(0.75f, 0, 0.1f)),
            new("Run", robber, pistol, r => Animators.Robber(r, pistol), Move(2, 0, 0.1f)),
            new("Run rifle", helper, rifle, r => Animators.Helper(r, rifle), Move(2, 0, 0.35f)),
            new("Run bare", Cast.LegacyEnemies[0], null, r => Animators.LegacyEnemy(r), Move(1.5f, 0, 0.6f)),
            new("Strafe left", robber, pistol, r => Animators.Robber(r, pistol), Move(0, -2, 0.25f)),
            new("Strafe right", helper, rifle, r => Animators.Helper(r, rifle), Move(0, 2, 0.25f)),
            new("Back", robber, pistol, r => Animators.Robber(r, pistol), Move(-2, 0, 0.1f)),
        ];
        // An agent's number picks both its look and its animator, so the two must match. Swing
        // contact is 0.45 / 0.9 = 0.5 of the clip. The aimed shot adds 0.1 to 0.22 / 0.6, giving
        // about 0.467, or 0.28 s, the key where the kick peaks.
        Entry[] acting =
        [
            new("Shot", helper, rifle, r => Animators.Helper(r, rifle), (a, r) => At("Kick", 2, 0.3f)(a, r)),
            new("Swing", Cast.Agents[0], Armory.Baton, Agent(0), At("Swing", 1, 0.3f)),
            new("Backhand", Cast.Agents[1], Armory.Baton, Agent(1), At("Backhand", 1, Motions.SwingContact / Motions.SwingSeconds)),
            new("Bash", Cast.Agents[5], null, Agent(5), At("ShieldBash", 1, Motions.SwingContact / Motions.SwingSeconds)),
            new("Throw", Cast.Agents[4], Armory.Grenade, Agent(4), At("Throw", 1, Motions.ThrowRelease / Motions.ThrowSeconds)),
            new("Aimed shot", Cast.Agents[3], rifle, Agent(3), At("Shoot", 1, Motions.ShotFired / Motions.ShotSeconds + 0.1f)),
            new(
                "Knock back",
                Cast.Agents[2],
                pistol,
                Agent(2),
                (a, _) =>
                {
                    // A state shows only as far as its layer's weight allows, so the weight is
                    // raised as well as the state played.
                    a.SetLayerWeight(AgentMotions.KnockBackLayer, 1f);
                    a.Play("KnockBack", AgentMotions.KnockBackLayer, 0.2f);
                }
            ),
            new("Carry", helper, null, r => Animators.Helper(r), Carry),
            new("Hands up", guard, null, r => Animators.Guard(r), At("HandsUp", 0, 0.2f)),
            new("Attack", Cast.LegacyEnemies[1], Armory.Baton, r => Animators.LegacyEnemy(r), At("Attack", 0, 0.3f)),
        ];
        // Time 1 is the end of a fall, when the body lies still. There is one entry for each death
        // pose, and the helpers' looks repeat when they run out.
        Entry[] falling =
        [
            .. Enumerable
                .Range(0, Poses.Deaths.Count)
                .Select(i => new Entry(
                    $"Death {i}",
                    Cast.Helpers[i % Cast.Helpers.Count],
                    null,
                    r => Animators.Helper(r),
                    At($"Death{i}", 0, 1f),
                    // Falls lie along their column, clear of their neighbours.
                    0f
                )),
            new("Revive", robber, pistol, r => Animators.Robber(r, pistol), At("Revive1", 0, 0.45f)),
        ];
        // Groups are joined without padding, so adding an entry shifts the place of everyone after
        // it.
        return [.. moving, .. acting, .. falling];
    }

    /// <summary>A painting in both hands, the hands on its frame through the solver, as a helper carries it.</summary>
    private static void Carry(Animator animator, CharacterRig rig)
    {
        // Hangs the painting on the rig and points both hand solvers at its frame.
        Carrying.Painting(rig, 2, PaintingSize.Small);
        // No state is played here; full weight lets layer 1 show the one it is already in.
        animator.SetLayerWeight(1, 1f);
    }

    private static void Place(Transform parent, Entry entry, Vector3 at)
    {
        // The spot holds the place and the turn, and the person is built beneath it.
        var spot = new SceneObject(entry.Name, parent);
        spot.Transform.LocalPosition = at;
        spot.Transform.LocalRotation = QuaternionX.Euler(0f, entry.Yaw, 0f);
        var rig = Outfitter.AsPlayed(entry.Look, spot.Transform);
        if (entry.Gun is { } gun)
            rig.Hold(gun);
        var animator = entry.Animate(rig);
        entry.Set(animator, rig);
        // Stopped last, once the entry has set its moment, so the animator holds that pose instead
        // of playing on.
        animator.speed = 0f;
    }

    private static SceneObject Camera() => GameCamera.Build(new Vector3(0f, 0.5f, 1f), ViewWidth, pitch: CameraPitch);

    private static SceneObject Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Add(
            new Light
            {
                kind = LightKind.Directional,
                color = Color.Hex("#fff1dc"),
                intensity = 1.1f,
                shadows = true,
            }
        );
        // A directional light needs only a direction, so no position is set.
        sun.Transform.Rotation = QuaternionX.Euler(58, 25, 0);
        return sun;
    }

    private static SceneObject Floor(int rows)
    {
        var floor = new SceneObject("Floor");
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, -0.1f, 0f), new Vector3(ViewWidth + 4f, 0.2f, RowDepth * (rows + 4)), Color.Hex("#d9c3a0"));
        // The cache key leaves out the row count, so a mesh already cached keeps the size it was
        // first built with.
        floor.Add(
            new MeshRenderer { mesh = ArtCache.Get("pose sheet floor", () => b.ToMesh("Pose sheet floor")), material = Materials.World }
        );
        return floor;
    }
}
