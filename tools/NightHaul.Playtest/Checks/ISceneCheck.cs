using NightHaul.Engine;

namespace NightHaul.Playtest.Checks;

/// <summary>One rule that every loaded scene is held to. Problems are plain sentences; the caller names the scene.</summary>
internal interface ISceneCheck
{
    IEnumerable<string> Problems(World world);
}
