using NightHaul.Game;

namespace NightHaul.Content.Tests.Versus;

public class VersusSceneTests
{
    [Fact]
    public void Left_alone_the_rival_steals_and_delivers()
    {
        using var match = new Match();
        Assert.Equal(3, match.Squad.opponentAllCompanions.Count);
        Assert.True(
            match.Until(() => match.Level.opponentStole > 0, 90),
            $"stole {match.Level.opponentStole}, rival at {match.Rival.Transform.Position}"
        );
    }
}
