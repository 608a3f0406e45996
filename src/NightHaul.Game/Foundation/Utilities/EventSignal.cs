/*
 * Holds one immutable delegate chain that adding and removing swap whole, so Invoke runs the chain
 * as it stood when it read the field.
 */
namespace NightHaul.Game;

/// <summary>A plain signal without argument; adding and removing are safe from any thread.</summary>
public sealed class EventSignal
{
    private Action? listeners;

    public Action? OnEventInvoked => listeners;

    public void AddListener(Action listener)
    {
        Action? seen,
            now = listeners;
        do
        {
            seen = now;
            // When another thread changed the field after it was read, the exchange returns that
            // newer chain and the loop combines again on it.
            now = Interlocked.CompareExchange(ref listeners, (Action?)Delegate.Combine(seen, listener), seen);
        } while (now != seen);
    }

    public void RemoveListener(Action listener)
    {
        Action? seen,
            now = listeners;
        do
        {
            seen = now;
            now = Interlocked.CompareExchange(ref listeners, (Action?)Delegate.Remove(seen, listener), seen);
        } while (now != seen);
    }

    public void Invoke() => listeners?.Invoke();
}
