using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Asks for each card's portrait once the scene is live, as an interface screen would when it opens.</summary>
internal sealed class PortraitWall : Component
{
    public List<(Func<Sprite> sprite, Image image)> cards = [];

    protected override void OnStart()
    {
        foreach (var (sprite, image) in cards)
            image.sprite = sprite();
    }
}
