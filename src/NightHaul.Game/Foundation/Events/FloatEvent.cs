namespace NightHaul.Game;

/// <summary>An event of the bus with one float argument; listeners belong to components and die with their objects.</summary>
public sealed class FloatEvent(string name = "event") : GameEventBase<Action<float>>(name)
{
    public void Invoke(float value) => Raise(value, static (l, v) => l(v));
}
