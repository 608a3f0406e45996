using NightHaul.Content.Characters;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Hideout;

public sealed class RobberLookTests
{
    /// <summary>Equipping a gun once threw, as the gun made in the robber's hand was put into the scene a second time.</summary>
    [Fact]
    public void Equipping_another_gun_puts_it_in_the_hideout_robbers_hand_alone()
    {
        using var room = new Room();
        HideoutLinks.showGun!(1);
        room.Wait(0.2f);
        var grip = Engine.Scenes.FindWithTag(Tags.Player)!.GetComponentInChildren<CharacterRig>()!.Grip;
        var held = grip.Children.Select(c => c.Name).ToList();
        Assert.Contains(Armory.Guns[1].Name, held);
        Assert.DoesNotContain(Armory.Guns[0].Name, held);
        room.AssertNoError();
    }
}
