/*
 * Checks that the global events outlive a scene without keeping its listeners, and that adding a
 * listener does not run it. GemsListener subscribes when it starts and counts in a static field,
 * so calls reaching an old and a new instance would add up.
 */
namespace NightHaul.Game.Tests.Foundation;

public class EventBusTests
{
    private sealed class GemsListener : Component
    {
        public static int heard;

        /// <summary>
        /// Passing itself as the owner ties the subscription to this component, so it can be
        /// dropped when the scene goes.
        /// </summary>
        protected override void OnStart() => GlobalEvents.onGemsChanged.AddListener(() => heard++, this);
    }

    [Fact]
    public void A_reloaded_scene_leaves_only_the_live_listener_and_drops_the_old_one()
    {
        GemsListener.heard = 0;
        // The factory makes a new listener for each load, so the reload really replaces the first
        // one.
        var world = GameWorld.Create(() => [Holder(new GemsListener())]);
        world.StepFrames(1);
        world.LoadScene(0);
        world.StepFrames(2);

        GlobalEvents.onGemsChanged.Invoke();

        Assert.Equal(1, GemsListener.heard);
        Assert.Equal(1, GlobalEvents.onGemsChanged.ListenerCount);
    }

    [Fact]
    public void The_bus_holds_its_events_and_an_event_without_raiser_stays_silent()
    {
        GameWorld.Create();
        Assert.Equal(44, GlobalEvents.All.Count());
        bool ran = false;
        GlobalEvents.endBattleSuccess.AddListener(_ => ran = true);
        Assert.False(ran);
        GlobalEvents.removePaintingFromList.AddListener(i => ran = i == 3);
        GlobalEvents.removePaintingFromList.Invoke(3);
        Assert.True(ran);
    }

    private static SceneObject Holder(Component c)
    {
        var o = new SceneObject("holder");
        o.Add(c);
        return o;
    }
}
