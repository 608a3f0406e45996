namespace NightHaul.Game;

/// <summary>A pooled object hears here that it leaves or enters its pool.</summary>
public interface IPoolable
{
    /// <summary>Just taken out; active again when the pool toggles activity.</summary>
    void onExitPool();

    /// <summary>Just put back; already inactive when the pool toggles activity.</summary>
    void onEnterPool();
}
