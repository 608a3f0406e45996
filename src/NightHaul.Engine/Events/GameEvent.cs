/*
 * Runs its listeners through the base's Raise, whose state the lambda ignores.
 */
namespace NightHaul.Engine;

/// <summary>An event without argument.</summary>
public sealed class GameEvent(string name = "event") : GameEventBase<Action>(name)
{
    public void Invoke() => Raise(0, static (l, _) => l());
}
