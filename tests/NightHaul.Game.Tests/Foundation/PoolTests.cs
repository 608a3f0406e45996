/*
 * Exercises the generic object pool through a small component that logs its pool callbacks. Each
 * test builds a pool in a fresh world, takes and returns copies, then checks the log, the queue of
 * idle copies and object identity. The log also records whether the object was active, which fixes
 * the order of activation and callback.
 */
namespace NightHaul.Game.Tests.Foundation;

public class PoolTests
{
    private sealed class Shell : Component, IPoolable
    {
        public readonly List<string> journal = [];

        public void onExitPool() => journal.Add(Object.ActiveSelf ? "exit active" : "exit inactive");

        public void onEnterPool() => journal.Add(Object.ActiveSelf ? "enter active" : "enter inactive");
    }

    private sealed class ShellPool : GenericObjectPool<Shell>;

    /// <summary>
    /// Defaults to an empty pool that toggles activity, so a test names just the setting it depends
    /// on.
    /// </summary>
    private static ShellPool Pool(int atStart = 0, bool toggle = true)
    {
        var template = new Template(
            "shell",
            () =>
            {
                var o = new SceneObject("shell");
                o.Add(new Shell());
                return o;
            }
        );
        return GameWorld.With(
            new ShellPool
            {
                objectTemplate = template,
                numOfObjectsAtStart = atStart,
                toggleSetActiveWhenEnteringExiting = toggle,
            }
        );
    }

    [Fact]
    public void An_empty_pool_grows_by_one_copy_that_enters_and_leaves_at_once()
    {
        var pool = Pool();
        var shell = pool.Get();
        // The grown copy passes through the pool before being handed out. It is deactivated before
        // onEnterPool runs and activated before onExitPool runs.
        Assert.Equal(["enter inactive", "exit active"], shell.journal);
        Assert.Empty(pool.objects);
        Assert.Same(pool.Transform, shell.Transform.Parent);
    }

    [Fact]
    public void Copies_come_back_out_in_the_order_they_were_returned()
    {
        var pool = Pool(atStart: 2);
        var (a, b) = (pool.Get(), pool.Get());
        pool.ReturnToPool(b);
        pool.ReturnToPool(a);
        Assert.False(a.Object.ActiveSelf);
        // First in, first out: b was returned before a, so it leaves first.
        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
    }

    [Fact]
    public void A_copy_returned_twice_is_handed_out_once()
    {
        var pool = Pool(atStart: 1);
        var a = pool.Get();
        pool.ReturnToPool(a);
        pool.ReturnToPool(a);
        // The second return neither queues the copy again nor calls onEnterPool again. Otherwise
        // two callers could hold the same object.
        Assert.Single(pool.objects);
        Assert.Equal(["enter inactive", "exit active", "enter inactive"], a.journal);
        Assert.Same(a, pool.Get());
        // The single copy is already out, so this call has to grow the pool.
        Assert.NotSame(a, pool.Get());
    }

    [Fact]
    public void Without_toggling_copies_stay_active_in_the_pool_and_the_latest_pool_is_the_instance()
    {
        var pool = Pool(atStart: 1, toggle: false);
        Assert.True(pool.objects.Peek().Object.ActiveSelf);
        Assert.Same(pool, GenericObjectPool<Shell>.instance);
        // A second pool for the same component type takes over the static instance.
        var second = GameWorld.WithOnCurrentProfile(new ShellPool { objectTemplate = pool.objectTemplate });
        Assert.Same(second, GenericObjectPool<Shell>.instance);
    }
}
