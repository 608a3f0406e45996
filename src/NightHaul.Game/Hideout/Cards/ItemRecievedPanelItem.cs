namespace NightHaul.Game;

/// <summary>A small card of the new-items popup.</summary>
public sealed class ItemRecievedPanelItem : Component
{
    public Image? icon;
    public Text? nameText;
    public CardBackgroundSwitcher? CardBackgroundSwitcher;
}
