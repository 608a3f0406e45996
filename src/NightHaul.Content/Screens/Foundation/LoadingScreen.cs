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

    public required KitBar bar;

    private float age;

    protected override void OnEnable()
    {
        age = 0f;
        bar.Value = 0f;
    }

    protected override void OnFrame()
    {
        // The flag service hides the screen it was given; a scene opened again before start-up finished brings a
        // screen of its own, which must go too.
        if (ABTesting.Ready)
        {
            Object.SetActive(false);
            return;
        }
        age += Time.UnscaledDelta;
        bar.Value = 0.95f * (1f - MathF.Exp(-age * 3f / TypicalSeconds));
    }
}
