using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

/// <summary>The lobby's money and gems, kept to the saved balance, which the level-up's gems change.</summary>
public sealed class LobbyPurse : Component
{
    public required KitCounter money;
    public required KitCounter gems;

    protected override void OnStart() => GlobalEvents.onGemsChanged.AddListener(Show, this);

    private void Show()
    {
        money.Set(CalcUtils.FormatNumber(SavedKeys.Money.Get()));
        gems.Set(HideoutKeys.Gems.Get().ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
