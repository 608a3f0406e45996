using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Game.FakeLeaderboard;

namespace NightHaul.Content.Screens.Versus;

/// <summary>The hideout's versus panel as built: its rules, the button that opens it and the leaderboard it shows.</summary>
public sealed record VersusPanel(PvPHideoutManager Manager, KitButton Open, Leaderboard Leaderboard, SceneObject Logic);
