namespace NightHaul.Game;

/// <summary>Holds a reference to one registered controller.</summary>
public sealed class IUlvoControllerRecord
{
    public IUlvoController? _controllerScript;
}
