using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>A registry of the scene's controllers.</summary>
public sealed class UlvoControllers : Component
{
    public List<IUlvoController> controllers = [];

    /// <summary>Fills the registry afresh with every active component that is a controller.</summary>
    public void Load()
    {
        controllers.Clear();
        controllers = [.. Scenes.FindComponents<Component>().Where(c => c.IsActiveAndEnabled).OfType<IUlvoController>()];
    }
}
