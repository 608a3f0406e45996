using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Everyone in the cast, standing at ease in rows: skins, helpers, enemies, guards and vendors.</summary>
internal static class PeopleSheet
{
    // Seven across fills a portrait screen's width at the scale that its height allows, and the rows sit far enough
    // apart that a two-word name can take a second line above the next row's hats.
    private const int Columns = 7;
    private static readonly Vector2 Spacing = new(2.5f, 5.1f);

    public static IReadOnlyList<SceneObject> Build()
    {
        var looks = Cast.All.ToList();
        int rows = (looks.Count + Columns - 1) / Columns;
        float bottom = -(rows - 1) * Spacing.Y - 1.4f;
        var people = SheetStage.Rows("People", looks, Columns, Spacing, 0f, Stand, l => l.Name, labelDrop: 0.35f, labelSize: 0.48f);
        return [.. SheetFrame.Around(Rig.Height + 0.1f, bottom, Columns * Spacing.X, "PEOPLE", $"{looks.Count} looks, at ease"), people];
    }

    /// <summary>
    /// A person on the shelf as they are played, turned a little off facing the camera: enemies hold their kind's
    /// weapon (and shield), so each kind shows its outline here.
    /// </summary>
    internal static SceneObject Stand(Look look, Transform parent)
    {
        var rig = Outfitter.AsPlayed(look, parent);
        if (rig.gun is null)
            rig.ApplyPose(Poses.Idle);
        rig.Transform.LocalPosition = new Vector3(0f, Rig.OriginHeight, 0f);
        rig.Transform.LocalRotation = QuaternionX.Yaw(160f);
        return rig.Object;
    }

    internal static SceneObject StandIn(Look look, Pose pose, Transform parent, float yaw = 160f)
    {
        var rig = Dresser.Dress(look, parent);
        rig.ApplyPose(pose);
        rig.Transform.LocalPosition = new Vector3(0f, Rig.OriginHeight, 0f);
        rig.Transform.LocalRotation = QuaternionX.Yaw(yaw);
        return rig.Object;
    }
}
