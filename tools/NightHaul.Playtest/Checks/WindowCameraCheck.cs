using NightHaul.Engine;

namespace NightHaul.Playtest.Checks;

/// <summary>Without a camera that draws into the window, a scene shows nothing but the clear colour.</summary>
internal sealed class WindowCameraCheck : ISceneCheck
{
    public IEnumerable<string> Problems(World world)
    {
        if (world.Graphics.MainCamera is null)
            yield return "no camera draws into the window";
    }
}
