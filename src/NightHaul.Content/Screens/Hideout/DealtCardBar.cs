using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>Fills a dealt card's bar as its cards count up towards the next level.</summary>
public sealed class DealtCardBar : Component
{
    public required KitCard card;
    public required LootPackSingleCardUI ui;

    protected override void OnCreate() => card.level.Transform.Parent!.Object.SetActive(false);

    protected override void OnAfterFrame()
    {
        card.progress.Value = MathX.Clamp01(ui._sliderGoalFactor);
    }
}
