using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios;

/// <summary>A game the bot plays to the end, headless unless the playtest films it.</summary>
internal interface IScenario
{
    /// <summary>The name <c>play</c> is given.</summary>
    string Name { get; }

    PlayReport Play(PlaytestContext playtest);
}
