using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>Draws a collection card in its family's colour, with the cards gathered towards its next level.</summary>
public sealed class CardFace : Component
{
    public required KitCard card;
    public required FullScreenPanelItem item;

    /// <summary>Thrown over the card when it goes up a level while it is shown.</summary>
    public InterfaceEffect? levelUp;

    private (int family, int have, int need, int level) shown = (-1, -1, -1, -1);

    protected override void OnAfterFrame()
    {
        int family = (int)(item.archeType?.archeTypeType ?? 0);
        var now = (family, item.cardsHave, item.cardsNeeded, item.currentLevel);
        if (now == shown)
            return;
        if (now.family == shown.family && shown.level >= 0 && now.currentLevel > shown.level)
            levelUp?.Play();
        shown = now;
        // Named by family and slot, so a finger can find a card's action where it is drawn.
        if (item.archeType is { } archetype && item.actionButtons[0] is { } action)
            action.Object.Name = $"Action {FullScreenUpgrade.FamilyKey(archetype.archeTypeType)} {item.archeTypeIndex}";
        var back = card.portrait.Transform.Parent!.Object.GetComponent<Image>()!;
        back.sprite = KitSprites.ButtonFace(
            family switch
            {
                0 => Tone.Crew,
                1 => Tone.Gold,
                _ => Tone.Danger,
            }
        );
        card.progress.Object.SetActive(item.currentLevel > 0);
        if (item.currentLevel > 0)
            card.SetProgress(item.cardsHave, Math.Max(1, item.cardsNeeded));
    }
}
