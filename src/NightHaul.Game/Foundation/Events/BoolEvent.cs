namespace NightHaul.Game;

/// <summary>An event of the bus with one bool argument; listeners belong to components and die with their objects.</summary>
public sealed class BoolEvent(string name = "event") : GameEventBase<Action<bool>>(name)
{
    public void Invoke(bool value) => Raise(value, static (l, v) => l(v));
}
