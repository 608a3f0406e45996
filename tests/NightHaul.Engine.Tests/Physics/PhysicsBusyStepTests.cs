using System.Diagnostics;
using System.Numerics;
using System.Reflection;

namespace NightHaul.Engine.Tests;

public class PhysicsBusyStepTests
{
    /// <summary>
    /// A fight: 48 characters running about among 300 wall boxes, each with a detector trigger, a few guards' cones
    /// and a dozen coins, about twice the moving colliders of the benchmark's fight. A step must stay cheap and, once
    /// running, must not allocate.
    /// </summary>
    [Fact]
    public void AFightStepIsCheapAndAllocatesNothing()
    {
        var world = TestWorld.Create();
        var rng = new Rng(7);
        PhysicsScene.Floor(world);
        for (int i = 0; i < 300; i++)
        {
            float x = (i % 20) * 4f - 40f,
                z = (i / 20) * 4f - 30f;
            PhysicsScene.Box(world, "wall", new Vector3(x, 1, z), new Vector3(rng.Range(0.3f, 3f), 2, 0.3f));
        }
        var runners = new List<Rigidbody>();
        for (int i = 0; i < 48; i++)
        {
            var body = new Rigidbody { constraints = RigidbodyConstraints.FreezeRotation };
            var character = PhysicsScene.Spawn(
                world,
                "character",
                new Vector3(rng.Range(-30f, 30f), 1.4f, rng.Range(-25f, 25f)),
                new CapsuleCollider { radius = 0.4f, height = 2.8f },
                body
            );
            var detector = new SceneObject("detector", character.Transform);
            detector.Add(new SphereCollider { radius = 6f, isTrigger = true });
            detector.Add(new Counter());
            if (i % 8 == 0)
                new SceneObject("cone", character.Transform).Add(new ViewCone { range = 6f, halfAngle = 35f });
            runners.Add(body);
        }
        for (int i = 0; i < 12; i++)
            PhysicsScene.Spawn(
                world,
                "coin",
                new Vector3(rng.Range(-20f, 20f), 1f, rng.Range(-20f, 20f)),
                new BoxCollider { size = new Vector3(0.3f, 0.1f, 0.3f) },
                new Rigidbody()
            );

        int frame = 0;
        void Run(int frames)
        {
            for (int f = 0; f < frames; f++, frame++)
            {
                // Each runs in a circle of about five units, through walls' way and each other's.
                for (int i = 0; i < runners.Count; i++)
                {
                    float angle = (frame * 0.02f + i) % MathF.Tau;
                    runners[i].velocity = new Vector3(MathF.Cos(angle) * 5f, runners[i].velocity.Y, MathF.Sin(angle) * 5f);
                }
                world.Step(1 / 50f);
            }
        }

        // Warm up for two full circles, so every contact has been met once, and long enough for the runtime to
        // replace its first, quick compilation of the hot code.
        long warming = Stopwatch.GetTimestamp();
        while (frame < 800 || Stopwatch.GetElapsedTime(warming).TotalMilliseconds < 400)
            Run(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // The quickest of a few batches: a shared test machine slows some of them down.
        double perStep = double.MaxValue;
        for (int batch = 0; batch < 5; batch++)
        {
            long started = Stopwatch.GetTimestamp();
            Run(40);
            perStep = Math.Min(perStep, Stopwatch.GetElapsedTime(started).TotalMilliseconds / 40);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The aim is well under 0.3 ms of physics on a desktop; these bounds (ten times that, on a machine busy with
        // other test runs) only catch a step gone quadratic. An
        // unoptimised (debug) engine runs vector maths several times slower.
        bool optimised = typeof(PhysicsWorld).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled != true;
        Assert.True(perStep < (optimised ? 3.0 : 12.0), $"{perStep:F3} ms per step");
        Assert.True(allocated < 4096, $"{allocated} bytes in 200 steps");
    }

    private sealed class Counter : Component
    {
        public int Seen;

        protected override void OnTriggerEnter(Collider other) => Seen++;

        protected override void OnTriggerExit(Collider other) => Seen--;
    }
}
