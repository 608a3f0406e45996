using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Screens;

/// <summary>Lifts a floating amount and fades it out while it lasts.</summary>
public sealed class FloatUp : Component
{
    public float speed = 70f;

    protected override void OnFrame()
    {
        if (GetComponent<UiRect>() is { } rect)
            rect.anchoredPosition += new Vector2(0, speed * Time.Delta);
    }
}
