/*
 * Checks the dialogue panel and the cutscenes that pause for it, mostly on small stages built by
 * Start with a Screenplay named "c". A cutscene is set going with Unlock.Play, talks are read or
 * skipped through the pilot, and the director's time, the panel and the save show the outcome.
 * Signals are also called directly on Cutscene where no timeline is needed. The last story tests
 * use the real opening and first island.
 */
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class DialogueAndCutsceneTests
{
    private static DialogueNPCPanel Panel => DialogueNPCPanel.Get!;

    [Fact]
    public void A_conversation_holds_the_player_dims_the_listener_and_waits_for_the_reader()
    {
        using var pilot = Start([]);

        Panel.ShowPanel(Talk("a"));
        // Six seconds without input must leave the first line standing, so lines do not advance by
        // themselves.
        pilot.Wait(6);
        Assert.True(Pilot.Reads("One.") && pilot.Player.IsBusy() && !PlayerUI.IsUIVisible());
        Assert.Equal((0.5f, 1), (Panel.canvas_left!.Alpha, Panel.canvas_right!.Alpha));

        pilot.ClickAt(Display.Size / 2);
        // One click brings the next line and swaps the dimming, as the other side is now speaking.
        Assert.Equal(("Two.", 1, 0.5f), (Panel.txtContent.Text, Panel.canvas_left.Alpha, Panel.canvas_right.Alpha));
        pilot.NextLine().Wait(0.5f);
        Assert.True(Panel.IsFullyHidden() && !pilot.Player.IsBusy() && PlayerUI.IsUIVisible());
    }

    [Fact]
    public void Each_conversation_raises_the_close_once_and_one_without_lines_never_opens()
    {
        using var pilot = Start([]);
        int closes = 0;
        Panel.onHide += () => closes++;

        foreach (var dialogue in new[] { Talk("a"), Talk("b"), Talk("c") })
        {
            Panel.ShowPanel(dialogue);
            pilot.WaitForTalk().Click("Skip").Wait(0.5f);
        }
        Panel.ShowPanel(Script.Scene("mute"));

        // Three talks give three closes. The dialogue without lines adds none and leaves the panel
        // hidden.
        Assert.Equal((3, false), (closes, Panel.IsVisible()));
    }

    [Fact]
    public void A_cutscene_stands_still_for_its_talk_and_plays_again_after_being_cut_short()
    {
        using var pilot = Start(
            [],
            () => new Screenplay("c").Glide(Far, 5, 2).Talk(Talk(StoryId.WeaverMetDialogue)).Hold(1).End()
        );
        pilot.Do(Unlock.Play("c"));
        Assert.True(pilot.Player.IsBusy() && !TheUI.Get()!.Owner.Active);

        // The glide brings the director to time 2, where the talk begins. Two more seconds of
        // waiting must not move it on.
        pilot.WaitForTalk().Wait(2);
        Assert.Equal(2, Cutscene.GetDirector("c")!.Time);

        // The first kill falls in the middle of the talk, so the cutscene starts over. The second
        // comes after its end, and then it must stay over.
        pilot.KillAndStartAgain().HearOut().WaitUntil(() => !Cutscene.isPlaying, 1.5f).KillAndStartAgain();
        Assert.False(Cutscene.isPlaying);
    }

    [Fact]
    public void Signals_hide_the_weapon_take_items_and_keep_the_interface_hidden()
    {
        using var pilot = Start(
            [],
            () =>
            {
                // GiveItem takes from the player: of the two pieces of wood handed over below, one
                // is left at the end.
                var play = new Screenplay("c") { Cutscene = { GiveItems = [Materials.Wood] } };
                play.Do(play.Cutscene.Unequip).Do(play.Cutscene.GiveItem).Do(play.Cutscene.HidePlayerUI).Hold(1).End();
            }
        );
        var weapon = pilot
            .Give(Materials.Wood, 2)
            .Give(Weapons.Dagger)
            .Click("Continue")
            .Wait(0.5f)
            .Player.Inventory.GetEquippedWeaponMesh()!;

        pilot.Do(Unlock.Play("c")).Wait(0.5f);
        Assert.False(weapon.Owner.Active);
        pilot.Wait(1);

        // The weapon returns when the cutscene ends, but the interface stays hidden because
        // HidePlayerUI was signalled.
        Assert.Equal((true, false, 1), (weapon.Owner.Active, TheUI.Get()!.Owner.Active, pilot.Count(Materials.Wood)));
    }

    [Theory]
    [InlineData(StoryId.ExpeditionsDialogue, "Voyages")]
    [InlineData(StoryId.SawyerLevelDialogue, "Tobb")]
    [InlineData(StoryId.WeaverJoinsDialogue, "Wren")]
    public void Some_talks_of_cutscenes_end_in_an_announcement(string id, string news)
    {
        using var pilot = Start([], () => new Screenplay("c").Talk(Talk(id)).End());

        pilot.Do(Unlock.Play("c")).HearOut().Wait(1.5f);

        Assert.Contains(Stage.FindAll<UiText>(), label => label.Text.Contains(news));
    }

    [Fact]
    public void What_a_signal_shows_stays_shown()
    {
        using var pilot = Start(
            [],
            () => new SceneObject("Set").Child("Prop").With(new UniqueID { unique_id = "prop" }).Unrevealed()
        );

        Cutscene.ShowObjects(Stage.FindNamed("Set")!);
        // The restart rebuilds the stage with the prop unrevealed, so only the record kept under
        // its unique id can make it active.
        pilot.QuitAndStartAgain();
        Assert.True(UniqueID.GetByID("prop")!.Active);

        Cutscene.HideObjects(Stage.FindNamed("Set")!);
        Assert.True(Save.IsObjectHidden("prop"));
    }

    [Fact]
    public void The_opening_can_stand_still_for_two_seconds()
    {
        using var pilot = Pilot.Start().Wait(1);
        var opening = Stage.Find<Island0Manager>()!;

        opening.PauseCutscene();
        // The opening stood at about 1 when paused. Of these three seconds two are spent standing
        // still, so it ends near 1 + 3 - 2 = 2.
        pilot.Wait(3);

        Assert.Equal(2, opening.director.Time, 0.1f);
    }

    [Fact]
    public void A_first_launch_starts_at_dawn_waits_for_the_talk_and_then_makes_for_the_prologue()
    {
        using var pilot = Pilot.Start().WaitForTalk().Wait(5);
        Assert.Equal(OpeningScene.Scene.Name, Stage.ActiveName);

        // The move to the prologue comes about a second after the black appears: not yet at 0.9,
        // but within the next 0.2.
        pilot.HearOut().WaitUntil(() => BlackPanel.Get()!.IsVisible(), 4).Wait(0.9f);
        Assert.Equal(OpeningScene.Scene.Name, Stage.ActiveName);

        pilot.WaitUntil(() => Preferences.GetString(PlayerPrefsKey.CURRENT_SCENE) == SceneName.Prologue, 0.2f);
    }

    [Fact]
    public void The_first_islands_cutscene_plays_until_it_has_once_been_seen_out()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Intro = true });

        // The first quit interrupts the talk, so the cutscene plays again. Only the second start,
        // after it was heard out, must skip it.
        pilot.WaitForTalk().QuitAndStartAgain().HearOut().WaitForQuest("G001_q0_S00").QuitAndStartAgain();

        Assert.False(Cutscene.isPlaying);
        Assert.True(Save.IsUnlockIsland(SceneName.FirstIsland));
    }

    [Fact]
    public void Signals_fade_a_picture_away_lift_the_black_and_set_an_enemy_firing()
    {
        using var pilot = Start([]);
        var picture = Widgets.ScreenCanvas("Test").Icon(Place.Square(80), Materials.Wood.icon);
        var enemy = new SceneObject("Enemy").Child("Model", People.Pirate).Require<Animator>();
        // The black is put up at once, so that the signal below has something to lift.
        BlackPanel.Get()!.Show(instant: true);

        Cutscene.HideWithEffect(picture);
        Cutscene.ForceHideBlackPanel();
        Cutscene.ChangeEnemiesAnimationState(enemy);
        // The picture is still active here because it fades first; it goes inactive within the
        // next 0.2 seconds.
        Assert.Equal((true, 0, true), (picture.Owner.Active, BlackPanel.Get()!.GetAlpha(), enemy.GetBool("FireOn")));

        pilot.WaitUntil(() => !picture.Owner.Active, 0.2f);
    }
}
