using System.Runtime.CompilerServices;

namespace NightHaul.Engine;

/// <summary>Every event there is, so that a scene change can take the listeners of the old scene off them all.</summary>
internal static class GameEvents
{
    private static readonly ConditionalWeakTable<IListenerList, object?> all = [];

    public static void Track(IListenerList list) => all.AddOrUpdate(list, null);

    /// <summary>
    /// Drops every listener whose object was destroyed. An event raised seldom (one of the game's global events)
    /// would otherwise hold the last scene that listened to it, and all that scene holds, until it is next raised.
    /// </summary>
    public static void DropDestroyedListeners()
    {
        foreach (var (list, _) in all)
            list.DropDestroyed();
    }
}

internal interface IListenerList
{
    void DropDestroyed();
}

/// <summary>
/// An event with listeners that belong to components. A listener's owner is the component given, or else the
/// component whose method the listener is. Listeners of inactive objects still run; those of destroyed objects are
/// dropped the next time the event is raised or listened to, and at every scene change. An exception in a listener is
/// logged and the others still run.
/// </summary>
public abstract class GameEventBase<TListener> : IListenerList
    where TListener : Delegate
{
    private readonly List<(TListener listener, Component? owner)> listeners = [];
    private (TListener listener, Component? owner)[] snapshot = [];
    private bool changed;

    protected GameEventBase(string name)
    {
        Name = name;
        GameEvents.Track(this);
    }

    public string Name { get; }

    public int ListenerCount => listeners.Count;

    /// <summary>
    /// Adds a listener, first dropping those whose objects were destroyed: an event seldom raised would otherwise
    /// keep every scene that ever listened to it alive.
    /// </summary>
    public void AddListener(TListener listener, Component? owner = null)
    {
        DropDestroyed();
        listeners.Add((listener, owner ?? listener.Target as Component));
        changed = true;
    }

    public void RemoveListener(TListener listener)
    {
        int index = listeners.FindLastIndex(l => l.listener == listener);
        if (index >= 0)
        {
            listeners.RemoveAt(index);
            changed = true;
        }
    }

    void IListenerList.DropDestroyed() => DropDestroyed();

    private void DropDestroyed()
    {
        if (listeners.RemoveAll(static l => l.owner is { IsDestroyed: true }) > 0)
        {
            snapshot = [];
            changed = true;
        }
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    protected void Raise<TState>(TState state, Action<TListener, TState> call)
    {
        if (listeners.RemoveAll(static l => l.owner is { IsDestroyed: true }) > 0 || changed)
        {
            snapshot = [.. listeners];
            changed = false;
        }
        foreach (var (listener, owner) in snapshot)
        {
            if (owner is { IsDestroyed: true })
                continue;
            try
            {
                call(listener, state);
            }
            catch (Exception e)
            {
                Log.Exception(e, owner is null ? $"a listener of {Name}" : $"a listener of {Name} on {owner.Object.Path}");
            }
        }
    }

    public override string ToString() => $"{GetType().Name}({Name}, {listeners.Count} listeners)";
}
