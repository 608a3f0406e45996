using System.Globalization;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Counts the taps on the room's button, clicking for each, and shows the count in the player's language.</summary>
public sealed class ClickCounter : Component
{
    public const string Key = "room_taps";

    public required Button button;
    public required Text label;

    public int Count { get; private set; }

    protected override void OnCreate()
    {
        button.onClick.AddListener(Tapped, this);
        Localization.languageChanged += Show;
        Show();
    }

    protected override void OnDestroyed() => Localization.languageChanged -= Show;

    private void Tapped()
    {
        Count++;
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Click);
        Show();
    }

    private void Show() => label.text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(Key), Count);
}
