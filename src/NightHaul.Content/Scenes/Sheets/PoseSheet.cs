using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>The robber in every key pose, holding what the pose is for: guns, a baton, a grenade, a shield.</summary>
internal static class PoseSheet
{
    private const int Columns = 4;
    private static readonly Vector2 Spacing = new(3.25f, 3.7f);

    /// <summary>A pose to show, and what to put in the hands for it.</summary>
    private sealed record Shown(Pose Pose, Action<CharacterRig>? Equip = null, float Yaw = 160f);

    public static IReadOnlyList<SceneObject> Build()
    {
        var shown = AllShown();
        int rows = (shown.Count + Columns - 1) / Columns;
        float bottom = -(rows - 1) * Spacing.Y - 1.5f;
        var poses = SheetStage.Rows("Poses", shown, Columns, Spacing, 0f, Place, s => SheetStage.Words(s.Pose.Name), labelSize: 0.36f);
        return [.. SheetFrame.Around(Rig.Height + 0.3f, bottom, Columns * Spacing.X, "POSES", "the robber's key poses"), poses];
    }

    /// <summary>Armed poses turn their gun side to the camera, so both hands can be seen on it.</summary>
    private const float Aside = 125f;

    private static List<Shown> AllShown()
    {
        Action<CharacterRig> pistol = r => r.Hold(Armory.Pistol);
        Action<CharacterRig> rifle = r => r.Hold(Armory.Guns[^1]);
        return
        [
            new(Poses.Idle),
            new(Poses.IdleArmed, pistol, Aside),
            new(Poses.Run[Poses.Run.Count / 4], pistol),
            new(Poses.StrafeLeft[Poses.StrafeLeft.Count / 4], pistol),
            new(Poses.StrafeRight[Poses.StrafeRight.Count / 4], pistol),
            new(Poses.Aim, rifle, Aside),
            new(Poses.AimPistol, pistol, Aside),
            new(Poses.Shoot, rifle, Aside),
            new(Poses.Melee[Poses.Melee.Count / 2], r => r.Hold(Armory.Baton)),
            new(Poses.Throw[Poses.Throw.Count / 2], r => r.Hold(Armory.Grenade)),
            new(Poses.Guard, r => r.TakeShield()),
            new(Poses.KnockBack),
            new(Poses.Carry, r => Carrying.Painting(r, 0, PaintingSize.Small), 130f),
            new(Poses.HandsUp),
            // Sideways falls are turned to lie along the view, clear of their neighbours.
            .. Poses.Deaths.Select(d => new Shown(d, Yaw: d.Name.Contains("Side", StringComparison.Ordinal) ? 110f : 160f)),
            // Seen from the side, or a kneel reads as standing.
            new(Poses.Revive[Poses.Revive.Count / 2], Yaw: 100f),
        ];
    }

    private static SceneObject Place(Shown shown, Transform parent)
    {
        var person = PeopleSheet.StandIn(Cast.Skins[0], shown.Pose, parent, shown.Yaw);
        shown.Equip?.Invoke(person.GetComponent<CharacterRig>()!);
        return person;
    }
}
