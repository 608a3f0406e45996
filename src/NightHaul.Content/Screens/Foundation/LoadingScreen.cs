using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// The game's title over the whole window while the publisher's services start. The bar fills towards an end it
/// never reaches on its own: the screen goes when start-up finishes, however long that takes.
/// </summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Real seconds in which the bar covers most of its way.</summary>
    public const float TypicalSeconds = 0.6f;

    /// <summary>Seconds of the clip that takes the screen away.</summary>
    public const float ClosingSeconds = 0.35f;

    public required KitBar bar;

    private float age;
    private bool closing;

    protected override void OnEnable()
    {
        age = 0f;
        bar.Value = 0f;
        closing = false;
        if (GetComponent<CanvasGroup>() is { } group)
            group.alpha = 1f;
    }

    protected override void OnFrame()
    {
        // The flag service closes the screen it was given; a scene opened again before start-up finished brings a
        // screen of its own, which must go the same way.
        if (ABTesting.Ready)
        {
            if (!closing && GetComponent<Animation>() is not { IsPlaying: true })
            {
                if (GetComponent<DisableObjectEvent>() is { } close)
                    close.PlayAnimation();
                else
                    Object.SetActive(false);
            }
            closing = true;
            return;
        }
        age += Time.UnscaledDelta;
        bar.Value = 0.95f * (1f - MathF.Exp(-age * 3f / TypicalSeconds));
    }
}
