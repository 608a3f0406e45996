/*
 * Tests what must hold as a scene starts: the shared references filled by the entry object,
 * pointer input turned into global events, and the reset of the money counter. The references and
 * events are static and outlive a scene, so each entry object has to overwrite the references,
 * including those its own scene lacks.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Foundation;

public class StartupTests
{
    [Fact]
    public void The_entry_object_fills_the_record_and_empties_the_slots_its_scene_lacks()
    {
        var first = new SceneObject("entry");
        var gangWar = first.Add(new GangWarManager());
        var sound = first.Add(new SoundController());
        first.Add(new LogicEntryPoint { gangWarManager = gangWar, soundController = sound });
        var second = new SceneObject("entry");
        second.Add(new LogicEntryPoint());
        var world = GameWorld.Create(() => [first], () => [second]);
        // Holds before any frame is stepped, so the record is filled during scene creation.
        Assert.Same(gangWar, GlobalRef.gangWarManager);
        // A value other than 60 shows that the first frame really sets the rate.
        Time.TargetFrameRate = 30;
        world.StepFrames(1);
        Assert.Equal(60, Time.TargetFrameRate);

        world.LoadScene(1);
        world.StepFrames(1);

        // The second entry object has empty slots, and these must clear the old references so that
        // nothing points into the unloaded scene.
        Assert.Null(GlobalRef.gangWarManager);
        Assert.Null(GlobalRef.soundController);
    }

    [Fact]
    public void Only_the_first_finger_raises_input_events()
    {
        var world = GameWorld.Create(() =>
        {
            var o = new SceneObject("input");
            o.Add(new PlayerInput());
            return [o];
        });
        int downs = 0,
            ups = 0;
        GlobalEvents.onInputDown.AddListener(() => downs++);
        GlobalEvents.onInputUp.AddListener(() => ups++);

        // Both fingers go down in the same frame, but only pointer 0 counts, so one down event is
        // expected. Releasing pointer 1 afterwards raises nothing.
        world.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, new Vector2(10, 10)));
        world.Input.QueuePointer(new PointerEvent(1, PointerPhase.Down, new Vector2(50, 50)));
        world.StepFrames(1);
        world.Input.QueuePointer(new PointerEvent(1, PointerPhase.Up, new Vector2(50, 50)));
        world.StepFrames(1);
        Assert.Equal((1, 0), (downs, ups));

        world.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, new Vector2(10, 10)));
        world.StepFrames(1);
        Assert.Equal((1, 1), (downs, ups));
    }

    [Fact]
    public void Money_spent_is_zeroed_in_memory_and_on_disk_after_a_report()
    {
        GameWorld.Create();
        // The amount is kept in memory and in a saved key; both are set so that a reset of just
        // one would be caught.
        GlobalRef.a_moneySpent = 750;
        SavedKeys.MoneySpent.Set(750);

        GlobalRef.ResetMoneySpent();

        Assert.Equal(0, GlobalRef.a_moneySpent);
        Assert.Equal(0, SavedKeys.MoneySpent.Get());
    }
}
