/*
 * Plays through the scene objects that quests rely on: locked chests, walls around closed areas,
 * tide rings, tagged objects, and the arrow and camera that lead to a goal. A test starts a pilot
 * with `Start` or `StartOn`, furnishes the clearing through the callback, drives the game for a
 * set number of seconds, and then reads the scene and the save. Restarting through the pilot shows
 * what the save remembers as opposed to what the scene merely holds. The wait times matter,
 * because many checks aim at a moment halfway through a fade, a flight or a cutscene.
 */
using Velm.Utils;
using static Tundrel.Content.Materials;
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class QuestObjectTests
{
    /// <summary>
    /// `Far` is (12, 0, 0), so this is (10.5, 0, 0): close enough for the chest to react.
    /// </summary>
    private static readonly Vector3 ByTheChest = Far + Vector3.Left * 1.5f;

    /// <summary>
    /// Adds the shells the player holds to those in `Item` objects, so the result is the same
    /// whether or not the shell has been picked up yet.
    /// </summary>
    private static int Loot(Pilot pilot) => pilot.Count(Shell) + Item.GetAllOf(Shell).Sum(item => item.quantity);

    private static void KeyChest() => Chests.Place("chest", Far, Specials.ChestKey, [Shell]);

    [Fact]
    public void A_locked_chest_asks_for_its_key_and_gives_its_loot_once()
    {
        using var pilot = StartOn(KeyChest, Quest.Open("open", "", "chest"));
        pilot.PutPlayerAt(ByTheChest);
        Assert.Same(Specials.ChestKey.icon, Stage.Find<BubbleNoti>()?.iconImg?.Picture);

        // Two keys are given so that one must be left over: a chest that took both, or none, would
        // fail the count below.
        pilot.Give(Specials.ChestKey, 2).Wait(4);
        Assert.Equal((1, 1, "open"), (Loot(pilot), pilot.Count(Specials.ChestKey), Save.GetLastDoneSubQuestId()));
        Assert.False(pilot.Player.IsBusy());

        pilot.QuitAndStartAgain().Wait(3);
        // The player still has a key after the restart, so a chest that had forgotten its opening
        // could take it and pay again; both counts must stay at 1.
        Assert.Equal((1, 1), (Loot(pilot), pilot.Count(Specials.ChestKey)));
    }

    [Fact]
    public void A_chest_reached_in_a_fight_stays_shut_and_opens_once_the_fight_is_over()
    {
        // The chest has no key (null), so that only the fight can keep it shut.
        using var pilot = StartOn(() => Chests.Place("chest", Far, null, [Shell]), Quest.Open("open", "", "chest"));
        var crab = pilot.Provoke(pilot.Summon(Creatures.Crab, 2, 0));
        pilot.WaitUntil(() => pilot.Player.Combat.IsAttackerHasAttack(), 5);

        pilot.PutPlayerAt(ByTheChest).Wait(3);
        Assert.Equal(0, Loot(pilot));

        crab.Owner.Destroy();
        // Combat does not end in the instant the crab is gone, so its end is awaited first, and
        // only then does the chest get its 2.5 seconds to open.
        pilot.WaitUntil(() => !pilot.Player.Combat.IsInCombat(), 8).Wait(2.5f);
        Assert.Equal((1, "open"), (Loot(pilot), Save.GetLastDoneSubQuestId()));
    }

    [Fact]
    public void A_chest_left_between_key_and_loot_gives_it_at_the_next_start_without_freeing_the_player()
    {
        using var pilot = Start(
            [],
            () =>
            {
                // The screenplay holds for 9 seconds, which keeps the cutscene far from its end
                // when the test checks the player one second after the restart.
                KeyChest();
                new Screenplay("c").Hold(9).End();
            }
        );
        pilot.Give(Specials.ChestKey).PutPlayerAt(ByTheChest).Do(Unlock.Play("c"));
        // `Do` advances a single frame, which lands between the two steps: the key is already
        // spent (0) and the shell not yet given (0).
        Assert.Equal((0, 0), (Loot(pilot), pilot.Count(Specials.ChestKey)));

        pilot.QuitAndStartAgain().Wait(1);

        Assert.Equal((1, true), (Loot(pilot), pilot.Player.IsBusy()));
    }

    [Fact]
    public void A_new_game_forgets_the_chests_of_the_old()
    {
        using var pilot = Start([], KeyChest);
        pilot.Give(Specials.ChestKey).PutPlayerAt(ByTheChest);
        Assert.True(UnlockQuestObject.CheckIsOnbjUnlock("chest"));

        // File name and scene are those of the running game, so a chest record that outlived the
        // reset would still be found under the same id.
        TheGame.NewGame(Save.filename, Stage.ActiveName);
        pilot.Wait(1);

        Assert.False(UnlockQuestObject.CheckIsOnbjUnlock("chest"));
    }

    [Fact]
    public void A_wall_that_is_locked_while_it_dissolves_stays()
    {
        using var pilot = Start([], () => StoryProps.Wall("north", new(0, 0, 3), width: 8));

        RestrictArea.ClearAreaGroup("north");
        // Falls inside the dissolve: a cleared wall still stands after 0.9 seconds and is gone by
        // about 2.4, as the test of the dissolving wall shows. The 5 seconds waited after locking
        // therefore outlast a dissolve that was not called off.
        pilot.Wait(0.7f);
        RestrictArea.LockAreaGroup("north");
        pilot.Wait(5);

        Assert.NotNull(Stage.Find<RestrictArea>());
    }

    [Fact]
    public void Signals_fade_a_picture_away_set_enemies_firing_and_dress_the_pinned_panel()
    {
        using var pilot = StartOn(null, Fetch("wood", Wood));
        // The mark starts inactive, so finding it active later can only come from
        // `ShowCompleteQuest`.
        var (panel, mark) = (PinnedQuestPanel.Get!, new SceneObject("Mark").Inactive());
        // The graph rests in "Idle" and plays "Fire" only while "FireOn" is set, so the state name
        // reveals whether that parameter was switched.
        var graph = new AnimationGraph(new Clip("Idle", 1)).While("FireOn", new Clip("Fire", 1));
        var enemy = new SceneObject("Enemy").Add(new Animator { Controller = graph });
        panel.objCompleteQuest = mark;

        Cutscene.HideWithEffect(panel.iconQuest);
        Cutscene.ChangeEnemiesAnimationState(enemy);
        panel.ShowCompleteQuest(true);
        panel.OnChangeScaleInput("2");
        pilot.Wait(0.2f);

        Assert.Equal((false, "Fire", true), (panel.iconQuest.Owner.Active, enemy.StateName, mark.Active));
        // The text "2" becomes a uniform scale of (2, 2, 2).
        Assert.Equal(new Vector3(2), panel.Transform.LocalScale);
    }

    [Fact]
    public void A_wall_stops_keys_and_clicked_walks_until_it_dissolves_for_good()
    {
        // The wall is 8 wider than the clearing's diameter, which leaves no way round its ends.
        using var pilot = Start([], () => StoryProps.Wall("north", new(0, 0, 3), width: 2 * Clearing.Radius + 8));
        // Tries both ways of moving: a held key, then a click on a point at z = 6, behind the wall
        // at z = 3.
        pilot.Hold(Key.W, 2).Click(new Vector3(2, 0, 6)).Wait(3);
        Assert.InRange(pilot.Player.Transform.Position.Z, 0, 2.5f);

        pilot.Do(Unlock.Area("north")).Wait(0.9f);
        Assert.NotNull(Stage.Find<RestrictArea>());
        pilot.WaitUntil(() => Stage.Find<RestrictArea>() is null, 1.5f).WalkTo(new(0, 0, 6));

        // The restart furnishes from the save, so the wall stays away only if the opened area was
        // recorded there.
        pilot.QuitAndStartAgain();
        Assert.Null(Stage.Find<RestrictArea>());
    }

    [Fact]
    public void A_tide_ring_moves_the_player_behind_a_black_screen_and_the_walk_ends_there()
    {
        Vector3 ring = new(0, 0, 3);
        using var pilot = Start([], () => StoryProps.TideRings((ring, new(2, 0)), (Far, new(2, 0))));

        pilot.Click(ring).WaitUntil(() => pilot.DistanceTo(Far) < 3, 3);
        Assert.InRange(BlackPanel.Get()!.GetAlpha(), 0.9f, 1);

        pilot.Wait(2);
        // The click aimed at the first ring, at z = 3. Resting near (14, 0, 0), the second ring
        // plus its offset of 2, shows that the old walk did not go on after the move.
        Assert.InRange(pilot.DistanceTo(Far + Vector3.Right * 2), 0, 0.4f);
        Assert.True(BlackPanel.Get()!.IsFullyHidden());
    }

    [Fact]
    public void Pressing_the_pinned_quest_points_the_arrow_and_flies_the_camera_there_and_back()
    {
        using var pilot = StartOn(() => Resources.Palm.Place("palm", Far), Fetch("wood", Wood));
        var camera = TheCamera.GetCamera()!.Transform;

        // The flight takes about 4.1 seconds in all: the camera is at the palm's x = 12 after 2.5
        // and back at 0 after another 1.6.
        pilot.Click(PinnedQuestPanel.Get!).Wait(2.5f);
        Assert.Equal(Far, pilot.Player.ArrowHint!.Goal?.Position);
        Assert.Equal(Far.X, camera.Position.X, 0.3f);

        pilot.Wait(1.6f);
        Assert.Equal(0, camera.Position.X, 0.3f);
    }

    [Fact]
    public void The_camera_comes_back_from_a_target_that_goes_away()
    {
        using var pilot = Start([]);
        var target = new SceneObject("Mirage").At(Far);

        NavigateQuestHelper.SetCamera(target);
        // The target goes after one second, during the visit; 4.5 seconds are longer than a normal
        // flight there and back.
        target.Destroy(1);
        pilot.Wait(4.5f);

        Assert.Equal(0, TheCamera.GetCamera()!.Transform.Position.X, 0.3f);
    }

    [Fact]
    public void Away_from_the_pinned_panel_a_craft_leads_to_its_missing_ingredient()
    {
        using var pilot = Start([], () => Resources.Palm.Place("palm", Far));

        // No planks or wood are held and nothing is pinned, so the arrow must get from the plank
        // to its ingredient and on to the palm.
        NavigateQuestHelper.OnNavigateQuest(Quest.Craft("planks", "", Plank).Data, isPinQuestNav: false);

        Assert.Equal(Far, pilot.Player.ArrowHint!.Goal?.Position);
    }

    [Fact]
    public void Tagged_objects_are_counted_while_they_exist()
    {
        using var pilot = Start([]);
        var idols = Enumerable
            .Range(0, 2)
            .Select(_ =>
                new SceneObject("Idol").With(new QuestsPanel()).Add(new DestroyQuestObject { destroy_id = "idol" })
            )
            .ToList();

        // `DestroyNow` takes effect without a frame passing, which the count right below depends
        // on.
        idols[0].Owner.DestroyNow();

        Assert.Equal(
            (1, idols[1]),
            (DestroyQuestObject.CountAliveDestroyObject("idol"), DestroyQuestObject.GetFirstObj("idol"))
        );
        Assert.False(DestroyQuestObject.IsObjExist("totem"));
    }

    [Fact]
    public void A_wall_that_is_locked_again_while_it_stands_stays()
    {
        using var pilot = Start([], () => StoryProps.Wall("north", new(0, 0, 3), width: 6));

        RestrictArea.ClearAreaGroup("north");
        pilot.Wait(0.8f);
        RestrictArea.LockAreaGroup("north");
        pilot.Wait(4);

        Assert.NotNull(Stage.Find<RestrictArea>());
    }

    [Fact]
    public void A_reveal_fades_its_picture_in_and_reports_when_the_camera_is_back()
    {
        using var pilot = Start([]);
        var picture = new SceneObject("Mark").At(Far).Add(new SpriteView { Picture = Wood.icon });
        bool done = false;

        NavigateQuestHelper.ShowUnLockObj(picture.Owner, 0.8f, () => done = true);
        pilot.Wait(0.7f);
        Assert.InRange(picture.Color.A, 0.01f, 0.9f);
        pilot.Wait(3);
        // After 3.7 seconds the camera is still on its way back; the callback has to follow within
        // the next 0.4.
        Assert.False(done);
        pilot.WaitUntil(() => done, 0.4f);
    }
}
