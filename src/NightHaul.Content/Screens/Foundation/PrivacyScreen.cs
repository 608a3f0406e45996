using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>The privacy screen: what the game keeps and where, in the player's language, and a button to close it.</summary>
public sealed class PrivacyScreen : Component, IPrivacyScreen
{
    public required KitWindow window;
    public required Text text;
    public required HyperLinkOpener links;
    public required KitButton close;

    private Action? onClosed;

    public void Show(string notice, Action closed)
    {
        text.text = notice;
        onClosed = closed;
        window.Show();
    }

    protected override void OnCreate()
    {
        PublisherScreens.Privacy = this;
        close.onClick.AddListener(window.Hide, this);
        window.onHidden.AddListener(Closed, this);
    }

    protected override void OnDestroyed()
    {
        if (PublisherScreens.Privacy == this)
            PublisherScreens.Privacy = HeadlessScreens.Instance;
    }

    /// <summary>The caller hears once, however the window was closed.</summary>
    private void Closed()
    {
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }
}
