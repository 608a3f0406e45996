using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// What the hideout hands every later scene: the three card families' keepers. A heist opened straight from the
/// tool, with no hideout before it, brings its own, so its crew has cards to spawn from; after the hideout the
/// surviving keepers are used and none are added.
/// </summary>
internal static class StandIns
{
    public static IReadOnlyList<SceneObject> WhenAlone() =>
        HelperArcheTypesRef.Instance.Exists() ? [] : ArcheTypeTables.Keepers(HelperActor.Card);
}
