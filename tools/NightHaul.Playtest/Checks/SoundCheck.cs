using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Checks;

/// <summary>A sound kind the scene's sound service has no clip for plays nothing, and nothing says so.</summary>
internal sealed class SoundCheck : ISceneCheck
{
    public IEnumerable<string> Problems(World world)
    {
        foreach (var sounds in Scenes.FindComponents<SoundController>(includeInactive: true))
        {
            var kinds = Enum.GetValues<SoundController.SoundType>();
            foreach (var kind in kinds)
            {
                var effect = sounds.soundEffects.FirstOrDefault(e => e.soundType == kind);
                if (effect is null || (effect.clip is null && effect.clips.Count == 0))
                    yield return $"the sound service on '{sounds.Object.Path}' has no sound for {kind}";
            }
        }
    }
}
