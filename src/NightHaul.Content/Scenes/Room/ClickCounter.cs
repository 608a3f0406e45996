using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>Counts the taps on the room's button, clicking for each, and shows the count.</summary>
public sealed class ClickCounter : Component
{
    public required Button button;
    public required Text label;

    public int Count { get; private set; }

    protected override void OnCreate()
    {
        button.onClick.AddListener(Tapped);
        Show();
    }

    private void Tapped()
    {
        Count++;
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Click);
        Show();
    }

    private void Show() => label.text = $"<b>Taps</b> <color=#ffc233>{Count}</color>";
}
