namespace NightHaul.Game;

/// <summary>An event of the bus with one Transform argument; listeners belong to components and die with their objects.</summary>
public sealed class TransformEvent(string name = "event") : GameEventBase<Action<Transform>>(name)
{
    public void Invoke(Transform value) => Raise(value, static (l, v) => l(v));
}
