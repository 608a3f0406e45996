using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Session;

namespace NightHaul.Playtest.Scenarios;

/// <summary>A game the bot plays to the end, headless unless the session films it.</summary>
internal interface IScenario
{
    /// <summary>The name <c>play</c> is given.</summary>
    string Name { get; }

    PlayReport Play(PlaytestSession session);
}
