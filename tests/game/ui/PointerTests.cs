/*
 * Follows the tutorial pointers that halt the game and lead the player to a button, and the hand
 * that marks a target without blocking it. Two tests play a lesson or an announcement through the
 * interface, and two call the pointer and hand functions directly. They watch the same things
 * throughout: whether something is showing, whether the game is paused, and whether the saved
 * player data still counts the lesson as due.
 */
namespace Tundrel.Game.Tests;

public sealed class PointerTests
{
    [Fact]
    public void The_tutorial_weapon_leads_through_the_bag_the_item_and_equip()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.StartEquipTutorial().Click("Continue");
        var pointer = Pilot.ButtonSaying("Bag")!.Transform;

        pilot.Wait(0.3f);
        Assert.Equal(1.2f, pointer.LocalScale.X, 0.01f);
        // While the bag is pointed at, the game stands still and the item menu, with its Use
        // button, is not open.
        Assert.True(GameTime.IsPaused && Pilot.ButtonSaying("Use") is null);

        pilot.Equip(InventoryScreen.TutorialItem);

        Assert.Same(InventoryScreen.TutorialItem, pilot.Pockets.GetEquippedItemData(EquipSlot.Weapon));
        Assert.False(GameTime.IsPaused || InstructionUI.HaveInstructionShowing());
        // Runs through all tutorial types to show that finishing this lesson leaves none of them
        // due.
        Assert.DoesNotContain(Enum.GetValues<TutorialType>(), PlayerData.Current.IsShowInstructionById);
        Assert.NotNull(Pilot.ButtonSaying("Bag"));
    }

    [Fact]
    public void A_scene_that_ends_during_a_pointer_does_not_suppress_later_announcements()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.StartEquipTutorial().Click("Continue");
        Assert.True(InstructionUI.HaveInstructionShowing());

        // Ends the scene with the pointer still up and never closed. If it went on counting as
        // showing, the announcement below would wait for it and its own pointer would not appear.
        Stage.Load(Stage.ActiveName);
        pilot.Wait(0.6f);
        UnlockContentPopup.Get()!.ShowPopup(ContentUnlockType.Expedition, needShowTutor: true);
        pilot.Click("Continue").Wait(0.6f);

        Assert.True(InstructionUI.GetInstructionUI(TutorialType.Expedition)!.Owner.Active);
    }

    [Theory]
    [InlineData(TutorialType.ClickUpgrade, false)]
    [InlineData(TutorialType.UnlockTabCraftMat, true)]
    public void A_pointer_shows_only_once_unlocked_and_a_forced_close_leaves_it_due(TutorialType type, bool forced)
    {
        using var pilot = Pilot.StartOnClearing();
        var canvas = Widgets.ScreenCanvas("Lesson");
        var source = canvas.Button(Place.Sized(200, 80), "Press").Owner;
        // Clears away a pointer of this type that the scene may already have, so the lookups below
        // find the one built here around a plain button.
        InstructionUI.GetInstructionUI(type)?.Owner.DestroyNow();
        Pointers.Add(canvas, type, source);
        Assert.Null(InstructionUI.ShowInstruction(type));

        PlayerData.Current.UnlockInstructionPopup(type);
        Assert.NotNull(InstructionUI.ShowInstruction(type));
        // The real button is hidden as long as the pointer stands in for it, so closing has to
        // bring it back as well as resume the game.
        Assert.True(GameTime.IsPaused && !source.Active);

        InstructionUI.CloseInstruction(type, isForceHide: forced);
        Assert.True(!GameTime.IsPaused && source.Active);
        // An ordinary close marks the lesson as done; a forced one leaves it due, to be shown
        // again.
        Assert.Equal(forced, PlayerData.Current.IsShowInstructionById(type));
    }

    [Fact]
    public void A_counted_hand_stays_away_once_closed_unless_it_is_forced()
    {
        using var pilot = Pilot.StartOnClearing();
        var hands = TutorialsCtrl.Get()!;
        var target = Pilot.ButtonSaying("Bag")!.Owner;

        var hand = hands.ShowTutorial("lesson", target);
        // The hand must not swallow the press meant for its target.
        Assert.True(hand.IsLive && Pilot.CanPress(target));
        hands.CloseTutorial("lesson", ref hand);

        // The key "lesson" is remembered as finished, so the same request gives null until
        // forceShow overrides it.
        Assert.Null(hands.ShowTutorial("lesson", target));
        Assert.NotNull(hands.ShowTutorial("lesson", target, forceShow: true));
    }
}
