/*
 * Checks how real elapsed time becomes frame time and physics steps, and that calendar dates come
 * from the world's clock instead. Stepper writes down the static Time.Delta it sees in each
 * callback, so the same property is read once as the physics step and once as the frame length.
 * Spawn hands it over with empty lists, and each test then steps the world by a chosen time.
 */
using Microsoft.Extensions.Time.Testing;

namespace NightHaul.Engine.Tests;

public class FrameTimeTests
{
    private sealed class Stepper : Component
    {
        public readonly List<float> physics = [];
        public readonly List<float> frames = [];
        public DateTimeOffset date;

        protected override void OnPhysicsStep() => physics.Add(Time.Delta);

        protected override void OnFrame()
        {
            frames.Add(Time.Delta);
            date = World.Current.Clock.GetUtcNow();
        }
    }

    private static Stepper Spawn(World world)
    {
        var stepper = new SceneObject("stepper").Add(new Stepper());
        world.Spawn(stepper.Object);
        // One frame is spent here so the object is already running when a test begins; its records
        // are cleared so Single() sees only the measured frame.
        world.Step(1 / 60f);
        stepper.physics.Clear();
        stepper.frames.Clear();
        return stepper;
    }

    [Theory]
    [InlineData(0.5f, 0.1f, 5)]
    [InlineData(0.1f, 0.1f, 5)]
    [InlineData(0.03f, 0.03f, 2)]
    [InlineData(0.02f, 0.02f, 1)]
    [InlineData(1 / 144f, 1 / 144f, 1)]
    public void AFrameIsCappedAndPhysicsRunsInEqualStepsOfAtMostAFiftieth(float real, float frame, int steps)
    {
        var world = TestWorld.Create();
        var stepper = Spawn(world);
        double before = Time.Elapsed;
        // With real = 0.5 the frame is cut to 0.1 and split into 5 steps of 0.02; 0.03 is not cut,
        // but needs 2 steps of 0.015 to stay under the limit.
        world.Step(real);
        Assert.Equal(frame, stepper.frames.Single(), 5);
        Assert.Equal(frame, Time.Elapsed - before, 5);
        Assert.Equal(steps, stepper.physics.Count);
        Assert.All(stepper.physics, step => Assert.Equal(frame / steps, step, 5));
        Assert.All(stepper.physics, step => Assert.True(step <= Time.MaxPhysicsStep + 1e-6f));
    }

    [Fact]
    public void DatesComeFromTheWorldsClockAndFramesDoNotMoveThem()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var world = World.Create(new SceneCatalog().Add(0, "Empty", () => []), clock);
        world.Start(0);
        var stepper = Spawn(world);
        world.StepFrames(120);
        // The 120 frames move game time by about two seconds, yet the fake clock moves only
        // through Advance.
        Assert.Equal(clock.Start, stepper.date);
        clock.Advance(TimeSpan.FromDays(1));
        world.Step(1 / 60f);
        Assert.Equal(clock.Start.AddDays(1), stepper.date);
    }
}
