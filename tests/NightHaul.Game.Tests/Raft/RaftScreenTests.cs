/*
 * Tests the match screen, the coin counter and the UI state override. Screen wires a UI_Manager to
 * a money label and two hidden result panels, and the tests then drive it through StartMatch and
 * the global battle events. Results are read from panel visibility, the active scene index, the
 * saved money and the state controller's fields.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Raft;

public class RaftScreenTests
{
    private static (UI_Manager ui, Text money, SceneObject won, SceneObject lost) Screen()
    {
        var o = new SceneObject("Screen") { Tag = UI_Manager.UiTag };
        var label = o.AddChild("Money").Add(new Text());
        var won = o.AddChild("Won");
        var lost = o.AddChild("Lost");
        won.SetActive(false);
        lost.SetActive(false);
        var ui = o.Add(
            new UI_Manager
            {
                moneyText = label,
                roundCompleted = won,
                roundFailed = lost,
            }
        );
        Scenes.Spawn(o);
        // One frame lets the manager start before a test raises events.
        World.Current.StepFrames(1);
        return (ui, label, won, lost);
    }

    private static List<SceneObject> Empty() => [];

    [Fact]
    public void A_match_starts_once_and_only_a_lost_one_leaves_the_raft()
    {
        // Two empty scenes are needed: the match runs in scene 1, so a return to scene 0 can be
        // seen.
        GameWorld.Create(Empty, Empty);
        Scenes.Load(1);
        World.Current.StepFrames(1);
        var (ui, _, won, lost) = Screen();
        int starts = 0;
        GlobalEvents.startBattle.AddListener(() => starts++);

        ui.StartMatch();
        // A second start during a running match is ignored, so the listener counts one. After a
        // match ends, StartMatch works again and the count becomes two.
        ui.StartMatch();
        Assert.Equal(1, starts);

        GlobalEvents.endBattleSuccess.Invoke(true);
        World.Current.StepFrames(5);
        Assert.True(won.ActiveSelf);
        // Long enough for the result panel to have closed. A win stays in scene 1, while the same
        // wait after a loss ends in scene 0.
        World.Current.StepFrames(200);
        Assert.False(won.ActiveSelf);
        Assert.Equal(1, Scenes.ActiveIndex);

        ui.StartMatch();
        Assert.Equal(2, starts);
        GlobalEvents.endBattleSuccess.Invoke(false);
        World.Current.StepFrames(5);
        Assert.True(lost.ActiveSelf);
        World.Current.StepFrames(200);
        Assert.Equal(0, Scenes.ActiveIndex);
    }

    [Fact]
    public void Ten_coins_reaching_the_counter_add_a_hundred_and_the_money_is_saved_at_the_match_end()
    {
        GameWorld.Create();
        var (ui, label, _, _) = Screen();
        var target = Scenes.Spawn(new SceneObject("Counter")).Transform;
        target.Position = new Vector3(0, 5, 0);
        for (int i = 0; i < 10; i++)
        {
            var coin = new SceneObject("Coin");
            coin.Add(new Rigidbody());
            coin.Add(new Coin { target = target });
            Scenes.Spawn(coin);
        }

        World.Current.StepFrames(240);

        // Ten coins make 100, so each is worth 10. A coin is also removed from the world once it
        // has been counted.
        Assert.Equal("100", label.text);
        Assert.Empty(Scenes.FindComponents<Coin>());
        GlobalEvents.endBattleSuccess.Invoke(true);
        // The saved amount is checked only after the match end event, which is what stores it.
        Assert.Equal(100d, SavedKeys.Money.Get());
    }

    [Fact]
    public void The_state_override_maps_two_to_the_final_moment_and_ignores_five()
    {
        GameWorld.Create();
        var states = GameWorld.WithOnCurrentProfile(new UI_StateController());

        states.SwithToIntOverride(2);
        Assert.Equal(GameController.GameState.FinalMoment, states.currUIState);
        states.SwithToIntOverride(5);
        Assert.Equal(GameController.GameState.FinalMoment, states.currUIState);
        // The previous state is still Menu, so the ignored 5 did not push FinalMoment into
        // prevUIState either.
        Assert.Equal(GameController.GameState.Menu, states.prevUIState);
    }
}
