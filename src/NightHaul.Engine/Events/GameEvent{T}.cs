namespace NightHaul.Engine;

/// <summary>An event with one argument.</summary>
public sealed class GameEvent<T>(string name = "event") : GameEventBase<Action<T>>(name)
{
    public void Invoke(T value) => Raise(value, static (l, v) => l(v));
}
