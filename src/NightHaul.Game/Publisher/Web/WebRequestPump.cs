using System.Collections.Concurrent;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Hands finished requests back to the world's frame, so that handlers may touch the scene: requests finish on the
/// networking threads, handlers run here on the main thread.
/// </summary>
internal sealed class WebRequestPump : Component
{
    private static readonly ConcurrentQueue<Action> finished = new();
    private static WebRequestPump? running;
    private static World? runningWorld;

    /// <summary>Runs <paramref name="report"/> on the main thread at the next frame, or at once when no world is running.</summary>
    public static void Deliver(Action report)
    {
        if (running is null || running.IsDestroyed || runningWorld != World.Current)
        {
            report();
            return;
        }
        finished.Enqueue(report);
    }

    /// <summary>Makes sure the running world has a pump; called on the main thread as a request is sent.</summary>
    public static void Ensure()
    {
        if (running is { IsDestroyed: false } && runningWorld == World.Current)
            return;
        if (World.Current?.ActiveScene is null)
            return;
        var holder = new SceneObject("Web requests");
        running = holder.Add(new WebRequestPump());
        runningWorld = World.Current;
        Scenes.Spawn(holder);
        holder.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        while (finished.TryDequeue(out var report))
            report();
    }

    protected override void OnDestroyed()
    {
        if (running == this)
            running = null;
        OnFrame();
    }
}
