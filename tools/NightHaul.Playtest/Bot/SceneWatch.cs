using NightHaul.Engine;

namespace NightHaul.Playtest.Bot;

/// <summary>
/// Which scene a player is there to play: the one on screen at his first frame. Once another scene has replaced it,
/// his errand there is over.
/// </summary>
internal sealed class SceneWatch
{
    private int scene = -1;

    /// <summary>True while the scene seen first is still the one on screen.</summary>
    public bool StillIn(World world)
    {
        int active = world.ActiveScene.BuildIndex;
        if (scene < 0)
            scene = active;
        return active == scene;
    }
}
