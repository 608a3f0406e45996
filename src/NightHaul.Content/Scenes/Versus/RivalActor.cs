using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

/// <summary>
/// The rival robber: built as a helper is, so that the same brain walks, aims, shoots and dies, but dressed in the
/// outfit of the avatar the search drew, marked as the rival, and steered by <see cref="OpponentMovement"/>.
/// </summary>
public static class RivalActor
{
    /// <summary>The rival takes this many times the hits of the outfit's robber, as it fights without a revive.</summary>
    public const float HealthFactor = 2f;

    public static SceneObject Build(int avatar, PvPManager match, LevelManager level)
    {
        int skin = Math.Clamp(avatar, 0, Cast.Skins.Count - 1);
        var rival = HelperActor.Build("Rival", Cast.Skins[skin], SkinTable.Rows[skin].health * HealthFactor, slot: 0, special: false);
        var brain = rival.GetComponent<CompanionMovement>()!;
        brain.isOpponent = true;
        brain.isArcheType = true;
        rival.Add(
            new OpponentMovement
            {
                cMovement = brain,
                pvpManager = match,
                levelManager = level,
            }
        );
        return rival;
    }
}
