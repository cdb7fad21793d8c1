/*
 * Scripts the camera, the sounds and the talk for eight moments of the story. Build calls one
 * method for each, which gives a Screenplay its key and a chain of steps. What stands in a Do
 * callback waits until the scene plays, but the ships are placed, hidden, while the island is
 * being built, and Sail shows and moves them later. Scenes that open an area call Lift, and those
 * that lead on to a task call Begin.
 */
using static Tundrel.Content.SecondIslandPlaces;

namespace Tundrel.Content;

/// <summary>
/// The cutscenes of the second island. Three end in an announcement and start the next dialogue themselves. Its giver
/// makes the same announcement only to a player who has missed the cutscene by quitting just before it.
/// </summary>
internal static class SecondIslandCutscenes
{
    /// <summary>
    /// Longer than the shot: 1.4 + 2.4 + 1.2 is 5 seconds, so the ship is still under way when it
    /// is hidden.
    /// </summary>
    private const float RaiderSeconds = 9;
    private const float LandfallSeconds = 2.6f; // The raft under sail, before the cut to the jetty.

    public static void Build()
    {
        IntoHarbour();
        RaidersSighted();
        BellComesHome();
        BeaconBurns();
        WildsSighted();
        WrenJoins();
        MountainWakes();
        GrellAshore();
    }

    /// <summary>
    /// The first landing: the island's name on the dark, the raft under sail with its crew, then the jetty, where Tobb
    /// has his say. Their first words here begin the chapter, which Tobb offers as well to one who quit before them.
    /// </summary>
    private static void IntoHarbour()
    {
        // The raft starts 8 beyond the offing, 26 from the berth, and waits hidden until Sail
        // shows it.
        var offing = Berth + Vector3.Back * 18;
        var raft = RaftModels.Whole.Place((offing + Vector3.Back * 8) with { Y = GroundPlan.SeaLevel }, 0).Inactive();
        raft.Child("Captain", People.Captain).At(RaftModels.Deck.Boarding + Vector3.Right);
        raft.Child("Tobb", People.Sawyer).At(RaftModels.Deck.Workbench);
        // Looked up while the island is built, and Single throws unless exactly one chart entry
        // has this scene.
        string name = ChartIsland.All.Single(island => island.Scene == SceneName.SecondIsland).Title;
        // Sail gets a second more than the hold, so the raft is still moving at the cut, which is
        // the glide of 0 seconds. The raft is hidden only after that. Begin stands before Talk
        // here, so the chapter has started by the time the talk opens.
        new Screenplay(Ironworks.IntoHarbour)
            .Do(() => BlackPanel.Get()?.ShowText(name))
            .Glide(offing, size: 7.5f, seconds: 1.8f)
            .Do(Cutscene.ToggleBlackPanel)
            .Do(() => Sail(raft, 13, LandfallSeconds + 1))
            .Play(Sounds.Gull)
            .Hold(LandfallSeconds)
            .Glide(Dock + Vector3.Right * 8, size: 8, seconds: 0)
            .Do(() => raft.Active = false)
            .Play(Sounds.ShipBell)
            .Glide(Berth + Screenplay.AboveTheBox, size: 5, seconds: 1.4f)
            .Begin(Ironworks.Arrival)
            .Talk(Ironworks.Arrival)
            .End();
    }

    private static void RaidersSighted()
    {
        var offing = Dock + new Vector3(4, 0, -13);
        var raider = ShipModels
            .Raider.Place((offing + Vector3.Left * 6) with { Y = GroundPlan.SeaLevel }, 100)
            .Scaled(0.7f)
            .Inactive();
        new Screenplay(Ironworks.RaidersSighted)
            .Do(() => Sail(raider, 30, RaiderSeconds))
            .Glide(offing + Vector3.Forward * 2, size: 9, seconds: 1.4f)
            .Play(Sounds.ShipBell)
            .Hold(2.4f)
            .Glide(Berth + Screenplay.AboveTheBox, size: 5.5f, seconds: 1.2f)
            .Do(() => raider.Active = false)
            .Talk(Ironworks.Raiders)
            .Begin(Ironworks.FirstVoyage)
            .End();
    }

    /// <summary>
    /// Shows the ship and moves it along its own heading. Each step is reckoned from the starting
    /// point and not from the last step, so no error adds up over the frames: for the raider's 30,
    /// a way of 0.5 puts it 15 out.
    /// </summary>
    private static void Sail(SceneObject ship, float distance, float seconds)
    {
        var from = ship.Transform.Position;
        ship.Active = true;
        Tween.Value(
            ship,
            0,
            1,
            seconds,
            way => ship.Transform.Position = from + ship.Transform.Forward * distance * way
        );
    }

    /// <summary>
    /// Begin follows Talk, here as in RaidersSighted and WrenJoins, so the next task starts once
    /// the talk is over.
    /// </summary>
    private static void BellComesHome() =>
        new Screenplay(Ironworks.BellComesHome)
            .Glide(Berth + Screenplay.AboveTheBox, size: 5, seconds: 1.3f)
            .Play(Sounds.ShipBell)
            .Spawn(Effects.Sparkle, Berth + Vector3.Up * 2)
            .Hold(0.8f)
            .Talk(Shipyard.Spoils)
            .Begin(Shipyard.BetterBench)
            .End();

    /// <summary>
    /// The camera is at the neck before Lift opens the woods, so the player sees it happen, and
    /// then goes on to the weaver for the talk.
    /// </summary>
    private static void BeaconBurns() =>
        new Screenplay(Shipyard.BeaconBurns)
            .Do(() => Givers.Attend(SecondIslandStory.WrenUid))
            .Glide(Beacon + Vector3.Up * 2, size: 5, seconds: 0.8f)
            .Glide(Neck, size: 7, seconds: 1.7f)
            .Lift(Shipyard.Woods)
            .Glide(Weaver + Screenplay.AboveTheBox, size: 4.5f, seconds: 1.5f)
            .Talk(Shipyard.Stranger)
            .End();

    private static void WildsSighted() =>
        new Screenplay(Shipyard.WildsSighted)
            .Glide(Square, size: 10, seconds: 0.8f)
            .Glide(Sandbar, size: 7, seconds: 1.7f)
            .Lift(Shipyard.Sandbar)
            .Glide(WayToTheWilds + Vector3.Back * 4, size: 6, seconds: 1)
            .Talk(Shipyard.Yonder)
            .End();

    private static void WrenJoins() =>
        new Screenplay(OldCinder.WrenJoins)
            .Do(() => Givers.Attend(SecondIslandStory.WrenUid))
            .Glide(Weaver + Screenplay.AboveTheBox, size: 4.5f, seconds: 1.3f)
            .Spawn(Effects.Sparkle, Weaver + Vector3.Up * 2)
            .Hold(0.6f)
            .Talk(OldCinder.SigningOn)
            .Begin(OldCinder.Tailoring)
            .End();

    /// <summary>
    /// Lift waits for the hold at the ramp, the way into the area that it opens; the cone and the
    /// arena are shown after it.
    /// </summary>
    private static void MountainWakes() =>
        new Screenplay(OldCinder.MountainWakes)
            .Play(Sounds.BossRoar)
            .Glide(Ramp, size: 6, seconds: 1.5f)
            .Hold(1)
            .Lift(OldCinder.Volcano)
            .Glide(Volcano + Vector3.Up * 3, size: 8, seconds: 1.6f)
            .Play(Sounds.BossRoar)
            .Hold(1)
            .Glide(Arena + new Vector3(0.5f, 0, -2), size: 7, seconds: 1.3f)
            .Talk(OldCinder.Rumbling)
            .End();

    /// <summary>
    /// Ends on the talk, with neither Lift nor Begin, so the scene itself opens no area and starts
    /// no task.
    /// </summary>
    private static void GrellAshore() =>
        new Screenplay(Reckoning.GrellAshore)
            .Glide(Jetsam + Screenplay.AboveTheBox, size: 4, seconds: 1.5f)
            .Play(Sounds.Gull)
            .Hold(1)
            .Talk(Reckoning.Surrender)
            .End();
}
