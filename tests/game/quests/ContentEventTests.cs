/*
 * Checks content events, which are chains of states that wait for triggers and then run actions.
 * The first test walks through a real island; the others build small events, hand them to an
 * EventManager through With and set them off with Fire. Results are read from each event's
 * CurrentState and from the save.
 */
using Velm.EventSys;
using static Tundrel.Content.Happening;
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class ContentEventTests
{
    private static EventManager Events => EventManager.Get!;

    [Fact]
    public void The_bottle_leads_to_the_cargo_which_pays_once_in_each_game()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        Vector3 Place(string uid) => UniqueID.GetByID(uid)!.Transform.Position + Vector3.Left;
        // Each count first waits two seconds, so coins still on their way are included, and so
        // would be a second payment after the restart.
        int Coins() => pilot.Wait(2).Count(Materials.Doubloon);

        // Reaching the cargo before the bottle must start no talk.
        pilot.PutPlayerAt(Place(Flotsam.Cargo));
        Assert.False(Pilot.IsTalking);
        pilot.PutPlayerAt(Place(Flotsam.Bottle)).HearOut().PutPlayerAt(FirstIslandPlaces.Start).QuitAndStartAgain();
        pilot.PutPlayerAt(Place(Flotsam.Cargo)).HearOut();
        Assert.Equal(6, Coins());
        pilot.QuitAndStartAgain();
        Assert.Equal(6, Coins());

        TheGame.NewGame();
        pilot.Wait(1).PutPlayerAt(Place(Flotsam.Bottle)).WaitForTalk(1);
    }

    [Fact]
    public void A_state_waits_for_all_its_triggers_and_an_automatic_one_follows_a_second_later()
    {
        var ready = State_Type.Ready.On(Entering("a"), new RunActionData(Content_Action.Area, "gate"));
        // Ready now has two triggers. Firing "a" twice does not stand in for "b", so the state
        // holds until "b" arrives.
        ready.eventDatas.Add(Entering("b"));
        var main = Of(
            "main",
            ready,
            State_Type.Action.On(new(Trigger_Type.Auto_Next, ""), new RunActionData(Content_Action.Area, "gate", false))
        );
        var echo = Of("echo", State_Type.After_Action.On(new(Trigger_Type.Action_On, "main"), Show("unused")));
        using var pilot = With(main, echo);

        Fire(pilot, "a", "a");
        Assert.Equal(State_Type.Ready, main.CurrentState);
        Fire(pilot, "b");
        // The first action opens the gate and the automatic state closes it a second later, so the
        // gate's value tells which of the two has run.
        Assert.Equal((State_Type.Done, true), (echo.CurrentState, Save.IsRestrictAreaUnlock("gate")));
        Assert.False(Save.HasHiddenState("unused"));

        pilot.Wait(1.1f);
        Assert.Equal((State_Type.Done, false), (main.CurrentState, Save.IsRestrictAreaUnlock("gate")));
    }

    [Fact]
    public void Every_action_runs_in_a_scene_that_lacks_its_target_and_leaves_its_record()
    {
        // Each action gets its own name as its id, which is why names such as "Structure" can be
        // looked up as records below.
        var actions = Enum.GetValues<Content_Action>().Select(action => new RunActionData(action, action.ToString()));
        using var pilot = With(Of("all", State_Type.Action.On(Entering("a"), [.. actions])));

        Fire(pilot, "a");

        Assert.All(
            ["Structure", "Learn_Item", "Interact_Obj"],
            id => Assert.True(pilot.Player.SaveData.IsIDUnlocked(id))
        );
        Assert.True(Save.IsNewIsland("Island") && Save.HasHiddenState("NPC_Appear"));
    }

    private static Pilot With(params EventContentSO[] events) =>
        Start([], () => new SceneObject("Events").Add(new EventManager { lstEventContentData = [.. events] }));

    private static void Fire(Pilot pilot, params string[] places)
    {
        // All the places are reported before the one frame that follows, so they are handled
        // within the same step.
        foreach (string place in places)
            Events.CheckTriggerInteractId(place);
        pilot.Frame();
    }
}
