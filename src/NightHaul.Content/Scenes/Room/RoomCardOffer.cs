/*
 * Offers a rewarded video on a button tap and, once it is watched through, adds one HELPER card to
 * the player's inventory. The inventory holds the number; the label is re-read from it at start,
 * after a reward and on a language change.
 */
using System.Globalization;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>A card for a sponsor break: watched to the end, it adds a helper card to the saved inventory.</summary>
public sealed class RoomCardOffer : Component
{
    public const string Placement = "RoomCard";
    public const string CountKey = "room_cards";

    public required Button button;
    public required Text count;

    protected override void OnCreate()
    {
        button.onClick.AddListener(Offer, this);
        Localization.languageChanged += Show;
    }

    protected override void OnStart() => Show();

    /// <summary>
    /// The event is static, so without this it would keep the destroyed card reachable and still
    /// call Show on it.
    /// </summary>
    protected override void OnDestroyed() => Localization.languageChanged -= Show;

    private void Offer()
    {
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.AdPanel);
        ZorvikBrix.ShowRewardedVideo(Rewarded, Placement);
    }

    private void Rewarded(bool watched)
    {
        // A break cut short, or no inventory to add to, ends here without card, sound or redraw.
        if (!watched || !PlayerCardInventoryController.instance.Exists())
            return;
        // Add before Show, which reads the total back: 2 cards become 3 on the label.
        PlayerCardInventoryController.instance.AddNumberOfCardsForItem(CardTypeEnum.HELPER, 1, 0);
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.CardReceived);
        Show();
    }

    private void Show()
    {
        // Without an inventory the label shows 0.
        int cards = PlayerCardInventoryController.instance.Exists()
            ? PlayerCardInventoryController.instance.GetNumberOfCardsForItem(CardTypeEnum.HELPER, 0)
            : 0;
        count.text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(CountKey), cards);
    }
}
