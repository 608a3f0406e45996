using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Game.FakeLeaderboard;

namespace NightHaul.Content.Screens.Versus;

/// <summary>The hideout's versus panel as built: its rules, the button that opens it and the leaderboard it shows.</summary>
public sealed record VersusPanel(PvPHideoutManager Manager, KitButton Open, Leaderboard Leaderboard, SceneObject Logic, SceneObject Windows)
{
    /// <summary>Pins the open button on a screen, below the panel and its windows, which stay over everything.</summary>
    public void Place(SceneObject screen, System.Numerics.Vector2 anchor, System.Numerics.Vector2 offset, float scale = 1f)
    {
        Kit.Put(Open, screen, anchor, offset, scale);
        Windows.Transform.SetAsLastSibling();
    }
}
