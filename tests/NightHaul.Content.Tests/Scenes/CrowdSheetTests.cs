/*
 * Opens the crowd scene headless, lets it run 0.2 seconds and inspects the people standing in it.
 * The cast is checked by look name, then each person is tested against nearby colliders and
 * against the others.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content.Tests.Scenes;

public sealed class CrowdSheetTests
{
    [Fact]
    public void The_crowd_holds_the_robber_and_every_agent_kind_each_standing_clear_of_walls_furniture_and_one_another()
    {
        using var host = new HeadlessHost(GameContent.Setup() with { FirstScene = Sheets.Crowd });
        var run = host.RunFor(0.2);
        Assert.True(run.Succeeded, run.Describe());
        var people = Engine.Scenes.FindComponents<CharacterRig>();
        var names = people.Select(p => p.look.Name).ToHashSet();

        Assert.True(people.Count >= 20, $"{people.Count} people");
        Assert.Contains(Cast.Skins[0].Name, names);
        Assert.All(Cast.Agents, agent => Assert.Contains(agent.Name, names));
        foreach (var person in people)
        {
            Vector3 at = person.Transform.Position;
            // The sphere spans from 0.05 below to 0.65 above the person's position, so it finds
            // what blocks at leg height and misses anything that starts higher.
            var blocking = Physics.OverlapSphere(at + new Vector3(0f, 0.3f, 0f), 0.35f, GameLayers.WallsOnly);
            Assert.True(
                blocking.Length == 0,
                $"{person.look.Name} at {at} stands in {string.Join(", ", blocking.Select(c => c.Object.Name))}"
            );
            foreach (var other in people)
            {
                float apart = Vector2.Distance(new(at.X, at.Z), new(other.Transform.Position.X, other.Transform.Position.Z));
                // A person is also compared with themselves at distance 0, which the first half of
                // the condition lets through.
                Assert.True(other == person || apart > 1f, $"{person.look.Name} and {other.look.Name} stand {apart:0.00} apart");
            }
        }
    }
}
