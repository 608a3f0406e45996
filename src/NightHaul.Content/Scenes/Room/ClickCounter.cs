using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Counts the taps on the room's button and shows the count.</summary>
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
        Show();
    }

    private void Show() => label.text = $"<b>Taps</b> <color=#ffc233>{Count}</color>";
}
