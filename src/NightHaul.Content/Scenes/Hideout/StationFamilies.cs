using NightHaul.Content.Screens.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>Opens the card screen on the family of the station that opened it: guns at the armory, the crew at the crew's vendor.</summary>
public sealed class StationFamilies : Component
{
    public required CardTabs tabs;
    public required UpgradesShow armory;
    public required UpgradesShow crew;
    public required Transform robber;

    private bool was;

    protected override void OnFrame()
    {
        bool showing = tabs.screen.showing;
        if (showing && !was)
        {
            float toArmory = System.Numerics.Vector3.DistanceSquared(robber.Position, armory.Transform.Position);
            float toCrew = System.Numerics.Vector3.DistanceSquared(robber.Position, crew.Transform.Position);
            tabs.Show(toArmory < toCrew ? 1 : 0);
        }
        was = showing;
    }
}
