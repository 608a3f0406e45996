namespace NightHaul.Game;

/// <summary>The privacy screen: a few lines on what the game stores and where; it calls back when closed.</summary>
public interface IPrivacyScreen
{
    void Show(string text, Action onClosed);
}
