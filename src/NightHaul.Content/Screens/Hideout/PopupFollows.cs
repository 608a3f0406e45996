using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>Springs the new-items window open when its popup is shown with cards in it.</summary>
public sealed class PopupFollows : Component
{
    public required ItemsRecievedPopUp popup;
    public required KitWindow window;

    protected override void OnEnable()
    {
        if (!window.IsShown)
            window.Show();
    }
}
