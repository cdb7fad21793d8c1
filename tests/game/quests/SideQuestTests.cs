/*
 * Covers the timed side quests of `FlashQuest`, from the offer through counting and expiry to the
 * reward. `Pick` makes one entry the whole pool, triggers the offer and deals with the dialog that
 * pauses the game, so the tests begin with a quest running. Progress and timer live in the save,
 * which lets a test shorten the time or restart.
 */
using static Tundrel.Content.Materials;
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class SideQuestTests
{
    private static readonly FlashQuestContentData Woodpile = SideQuests.All[0];

    private static FlashQuest Errands => FlashQuest.Get()!;

    [Fact]
    public void A_side_quest_survives_a_restart_and_is_claimed_through_its_badge()
    {
        using var pilot = Pick(Start([]), Woodpile).Give(Wood, 3).QuitAndStartAgain();
        Assert.EndsWith(">3</color>|4)", Errands.icon!.questTxt.Text);

        // Brings the wood to 5; the claim takes 4 and leaves 1.
        pilot.Give(Wood, 2).Click(Errands.icon).Click("Claim");
        // A second payout after the claim must add nothing: the doubloons stay at 3.
        Errands.SendReward();

        Assert.Equal((1, 3), (pilot.Count(Wood), pilot.Count(Doubloon)));
        Assert.False(Errands.icon.Owner.Active || GameTime.IsPaused);
        Assert.Empty(Save.flash_quest_current);
    }

    [Fact]
    public void The_time_runs_out_even_in_a_pause_and_the_badge_goes()
    {
        using var pilot = Pick(Start([]), Woodpile);
        // Half a second later 9.7 seconds remain, shown as "00:09", so fractions are cut off and
        // not rounded.
        Save.SetCustomFloat("flashQuestTimer", 10.2f);

        pilot.Pause().Wait(0.5f);
        Assert.Equal("00:09", Errands.icon!.timeTxt.Text);
        pilot.Wait(10);

        Assert.Null(Save.flash);
        Assert.False(Errands.icon.Owner.Active);
    }

    [Fact]
    public void A_pick_during_a_running_side_quest_starts_from_nothing()
    {
        // Far more wood than needed, so that progress carried over to the next quest would show.
        using var pilot = Pick(Start([]), Woodpile).Give(Wood, 12);

        // The earlier entry stays in the pool, so draw until the other comes up.
        Errands.questData = [SideQuests.All[1]];
        while (Errands.Quest() == Woodpile)
            Errands.PickQuest();

        Assert.Equal((0, false), (Errands.GetQuestCount(), Errands.panel!.claim.Interactable));
        Assert.Equal([SideQuests.All[1].id], Save.flash_quest_current.Keys);
    }

    [Theory]
    [InlineData("stick", false)]
    [InlineData("iron", true)]
    public void A_craft_is_not_asked_of_the_station_that_the_story_needs(string product, bool offered)
    {
        using var pilot = StartOn(null, Quest.Craft("planks", "", Plank));
        var task = Quest.Craft("side", "", ItemData.Get(product)!).Data;
        Errands.questData =
        [
            new()
            {
                id = "side",
                timer = 9,
                questContentDatas = [task],
                rewardDatas = { [Wood] = 1 },
            },
        ];

        // The only entry in the pool may be refused, in which case `Quest()` stays null.
        Errands.PickQuest();

        Assert.Equal(offered, Errands.Quest() is not null);
    }

    private static Pilot Pick(Pilot pilot, FlashQuestContentData quest)
    {
        Errands.questData = [quest];
        pilot.Do(Unlock.SideQuest());
        // The pause is proof that the offer really opened before it is dealt with.
        Assert.True(GameTime.IsPaused);
        Interruptions.SeeTo(pilot);
        return pilot;
    }
}
