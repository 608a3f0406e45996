namespace NightHaul.Game;

/// <summary>A controller the registry starts by hand.</summary>
public interface IUlvoController
{
    void Init();
}
