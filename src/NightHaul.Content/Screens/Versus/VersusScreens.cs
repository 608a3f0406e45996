using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Versus;

/// <summary>
/// The versus mode's screens: the match's scoreboard and intro card, its result panel, the leaderboard popup, and
/// the hideout panel with its search and level-up screens. Each builder wires the rule component it serves.
/// </summary>
public static partial class VersusScreens
{
    public const string ContinueButtonName = "Continue";
    public const string DoubleButtonName = "Double take";
    public const string OpenButtonName = "Open versus";
    public const string SearchButtonName = "Find rival";
    public const string CloseButtonName = "Close";
    public const string CloseLeaderboardName = "Close leaderboard";

    /// <summary>An avatar in a round gold frame, its picture set by the rules.</summary>
    private static Image Avatar(SceneObject parent, string name, float side, Vector2 anchor, Vector2 offset, Tone frame = Tone.Gold)
    {
        var ring = Kit.Shape(parent, name, KitSprites.ButtonFace(frame), UiRect.At(anchor, new Vector2(side, side), offset));
        var picture = Kit.Node("Picture", Kit.Inset(10, 10, 10, 10), ring.Object)
            .Object.Add(
                new Image
                {
                    preserveAspect = true,
                    raycastTarget = false,
                    color = Color.White,
                }
            );
        return picture;
    }

    /// <summary>Every avatar picture: index = skin for the player, avatar index for the rival.</summary>
    public static Sprite?[] Avatars() => [.. Characters.Cast.Skins.Select(l => (Sprite?)Portraits.AvatarOf(l))];

    private static Text Bound(Text label, string key) => Translated.Bind(label, key);
}
