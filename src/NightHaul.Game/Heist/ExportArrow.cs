/*
 * Turns the arrow toward its target each frame, around the height axis only. Setup waits for the
 * configuration, then either disables turning or, in scene 0, finds the hideout manager and sets
 * found. From then on OnFrame picks the target again each frame, so the arrow follows the tutorial
 * as it advances.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>An arrow that keeps pointing at its target: the export zone in a level, a station in the hideout.</summary>
public partial class ExportArrow : Component
{
    public Transform? target;
    public Transform? original;
    public Transform? alarmUpgrade;
    public Transform? helperUpgrade;
    public bool canRotate = true;
    public HideoutManager? hideoutManager;
    public bool found;

    protected override void OnStart() => StartRoutine(Setup());

    private IEnumerator Setup()
    {
        yield return Fight.ConfigReady();
        bool hideout = Scenes.ActiveIndex == 0;
        if (IterationThree.config.helperExporting && !hideout)
            canRotate = false;
        yield return new WaitFrames(3);
        if (!hideout)
            yield break;
        // Saved before ChooseTarget first overwrites target, since it is the one to return to when
        // no tutorial applies.
        original = target;
        hideoutManager ??= Scenes.Find("Hideout Manager")?.GetComponent<HideoutManager>();
        if (hideoutManager.Exists())
        {
            ChooseTarget();
            found = true;
        }
    }

    private void ChooseTarget()
    {
        if (hideoutManager is { tutorial: true, tutorialIndex: 0 })
            target = helperUpgrade;
        else
            target = hideoutManager is { isAlarmTutorial: true } ? alarmUpgrade : original;
    }

    protected override void OnFrame()
    {
        if (Fight.GangWar || !canRotate)
            return;
        if (found)
            ChooseTarget();
        if (!target.Exists())
            return;
        // Levelling the target to the arrow's own height keeps it from tilting.
        var look = target.Position with { Y = Transform.Position.Y };
        var towards = look - Transform.Position;
        // A target straight above or below leaves no direction to look along, so the last rotation
        // stays.
        if (towards.LengthSquared() > 1e-8f)
            Transform.Rotation = Fight.LookAlong(towards);
    }
}
