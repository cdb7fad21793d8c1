/*
 * Checks the side quest panel: progress, claim, time limit, badge, and the pause it shares with
 * other popups. Receive makes the controller hold a given quest and waits for the panel; Finish
 * closes it, lets the player collect the wood and opens it again from the badge. A test calls them
 * in that order and then tries to claim. A click at the screen's corner closes whatever popup is
 * on top.
 */
namespace Tundrel.Game.Tests;

public sealed class FlashQuestPanelTests
{
    /// <summary>
    /// Finish supplies wood, so the first entry of SideQuests.All has to be the quest that asks for
    /// it.
    /// </summary>
    private static readonly FlashQuestContentData GatherWood = SideQuests.All[0];
    private static readonly FlashQuestContentData MineStone = SideQuests.All[1];

    private static QuestPanelUI Panel => FlashQuest.Get()!.panel!;

    [Fact]
    public void The_panel_pauses_the_game_shows_the_progress_and_pays_once_the_goal_is_met()
    {
        using var pilot = Pilot.StartOnClearing();
        Receive(pilot, GatherWood);
        Assert.True(GameTime.IsPaused && !Panel.claim.Interactable);
        Assert.Equal($"<color=#FF0004>0</color>|{GatherWood.Task.lst_require[0]}", Panel.require.Text);

        Finish(pilot);
        pilot.Click("Claim");

        Assert.True(pilot.Holds(Materials.Doubloon));
        Assert.False(GameTime.IsPaused || Panel.questIcon.Active);
    }

    [Fact]
    public void A_quest_that_replaces_a_finished_one_cannot_be_claimed_undone()
    {
        using var pilot = Pilot.StartOnClearing();
        Receive(pilot, GatherWood);
        Finish(pilot);

        // The second quest arrives while the first is complete but unpaid. Its panel must not
        // inherit the finished state, or the click below would pay for nothing.
        Receive(pilot, MineStone);
        pilot.Click("Claim");

        Assert.False(pilot.Holds(Materials.Doubloon) || Panel.done.Active);
    }

    [Fact]
    public void Once_the_time_has_run_out_there_is_no_claim_no_badge_and_no_panel()
    {
        using var pilot = Pilot.StartOnClearing();
        Receive(pilot, GatherWood);
        Finish(pilot);

        // Leaves 0.1 s on the timer, so the quest expires during the wait while its panel is open
        // and its claim ready.
        PlayerData.Current.SetCustomFloat("flashQuestTimer", 0.1f);
        pilot.Wait(0.3f).Click("Claim").ClickAt(Vector2.One);
        Panel.ShowPopup();

        Assert.False(pilot.Holds(Materials.Doubloon) || Panel.questIcon.Active || Panel.visible || GameTime.IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_stays_paused_until_both_the_panel_and_an_announcement_are_closed(bool panelFirst)
    {
        using var pilot = Pilot.StartOnClearing();
        if (panelFirst)
        {
            Receive(pilot, GatherWood);
            pilot.Announce(Weapons.Bow);
        }
        else
        {
            Receive(pilot.Announce(Weapons.Bow), GatherWood);
        }

        pilot.ClickAt(Vector2.One).Wait(0.2f);
        // The popup opened last closes first: with panelFirst the announcement goes and the panel
        // stays, otherwise the reverse. The other one still holds the pause.
        Assert.Equal((true, panelFirst), (GameTime.IsPaused, Panel.Owner.Active));

        pilot.ClickAt(Vector2.One).Wait(0.2f);
        Assert.Equal((false, true), (GameTime.IsPaused, Panel.questIcon.Active));
    }

    [Fact]
    public void A_panel_that_a_tutorial_pushed_aside_can_be_opened_again_from_its_badge()
    {
        using var pilot = Pilot.StartOnClearing();
        Receive(pilot, GatherWood);

        pilot.StartEquipTutorial().Click("Continue").Equip(InventoryScreen.TutorialItem);
        pilot.Click(Panel.questIcon).Wait(0.3f);

        Assert.True(Panel.Owner.Active && GameTime.IsPaused);
    }

    /// <summary>
    /// Reduces the controller's choice to one quest, then picks until it holds that one. The loop
    /// ends on nothing else, so the quest must be one that can be picked.
    /// </summary>
    private static void Receive(Pilot pilot, FlashQuestContentData quest)
    {
        var controller = FlashQuest.Get()!;
        controller.questData = [quest];
        while (controller.Quest() != quest)
            controller.PickQuest();
        pilot.Wait(0.3f);
    }

    private static void Finish(Pilot pilot)
    {
        // The panel pauses the game, so it has to close before the player can pick anything up.
        pilot.ClickAt(Vector2.One);
        Materials.Wood.Place("pile", Vector3.Right, GatherWood.Task.lst_require[0]);
        pilot.WaitUntil(() => pilot.Holds(Materials.Wood), 5).Click(Panel.questIcon).Wait(0.3f);
        Assert.True(Panel.claim.Interactable);
    }
}
