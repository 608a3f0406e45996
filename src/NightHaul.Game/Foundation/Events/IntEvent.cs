namespace NightHaul.Game;

/// <summary>An event of the bus with one int argument; listeners belong to components and die with their objects.</summary>
public sealed class IntEvent(string name = "event") : GameEventBase<Action<int>>(name)
{
    public void Invoke(int value) => Raise(value, static (l, v) => l(v));
}
