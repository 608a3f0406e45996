namespace NightHaul.Game;

/// <summary>The template screen states; its behaviour comes with the template level skeleton.</summary>
public partial class UI_StateController : Component
{
    /// <summary>Loads the active scene again.</summary>
    public void ReloadScene() => Scenes.Load(Scenes.ActiveIndex);
}
