/*
 * Checks how announcements, cards and the bag share the screen, the dimming and the pause. Opening
 * one popup can displace another, which has to return when the newer one closes, and the game may
 * run again once the last is gone. The tests therefore follow a click on Continue with
 * CloseInventory where the bag was displaced, and end by checking that no pause or dimming is left
 * over.
 */
using static Tundrel.Game.Tests.UiPlay;

namespace Tundrel.Game.Tests;

public sealed class AnnouncementTests
{
    /// <summary>
    /// Has no portrait, and unlocks a rope at level one, whose icon proves that this announcement
    /// is the one on screen.
    /// </summary>
    private static readonly CharacterData Stranger = new()
    {
        id = "stranger",
        title = "Stranger",
        UnlockDatas = { [CharacterLevel.One] = new() { UnlockItems = [Materials.Rope] } },
    };

    private static UnlockPopup Announcer => UnlockPopup.Get()!;

    [Fact]
    public void An_announcement_dims_then_scales_in_and_only_then_pauses_and_offers_to_continue()
    {
        using var pilot = Pilot.StartOnClearing();
        var content = Announcer.unlockItemPopup.popupContent!.Transform;

        Announcer.ShowUnlock(Weapons.Cutlass);
        // At 0.45 s the screen is dimmed and the content still has scale 0; at 0.9 s it is nearly
        // full size without a pause; by 1.1 s the game is paused.
        pilot.Wait(0.45f);
        Assert.Equal((1, 0), (Dimmings, content.LocalScale.X));
        pilot.Wait(0.45f);
        Assert.True(content.LocalScale.X > 0.9f && !GameTime.IsPaused && Pilot.ButtonSaying("Continue") is null);
        pilot.Wait(0.2f);
        Assert.True(GameTime.IsPaused);

        pilot.Click("Continue").Frame();
        Assert.False(GameTime.IsPaused || Announcer.IsUnlockItemVisible() || Dimmings > 0);
    }

    [Fact]
    public void Showing_an_open_announcement_again_keeps_it_on_screen_and_keeps_what_it_displaced()
    {
        using var pilot = Pilot.StartOnClearing();
        var view = InventoryView.Get()!;
        pilot.Click("Bag").Frame();

        // The first announcement displaces the bag. The second must not overwrite that memory, or
        // the bag would not return for CloseInventory below.
        pilot.Announce(Weapons.Cutlass).Announce(Weapons.Bow);
        Assert.True(Pilot.Reads("Bow") && !view.Owner.Active);
        Assert.Equal(1, Dimmings);

        pilot.Click("Continue").CloseInventory();
        Assert.False(GameTime.IsPaused || Announcer.IsUnlockItemVisible());
    }

    [Fact]
    public void Showing_an_open_panel_again_does_not_close_it()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Click("Bag").Frame();

        // The repeated call must neither toggle the panel nor add a second pause, since a single
        // close has to release both.
        InventoryView.Get()!.ShowPopup();
        pilot.CloseInventory().Frame();

        Assert.True(InventoryView.Get()!.IsFullyHidden());
        Assert.False(GameTime.IsPaused);
    }

    /// <summary>
    /// The cuts fall into different phases: before the content scales in, while it does, and after
    /// the game has paused.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    [InlineData(1.2f)]
    public void An_announcement_cut_short_by_another_leaves_no_dimming_and_reports_its_end(float after)
    {
        using var pilot = Pilot.StartOnClearing();
        int ends = 0;
        Announcer.unlockItemPopup.OnHide += () => ends++;
        Announcer.ShowUnlock(Weapons.Cutlass);
        pilot.Wait(after);

        // One without a portrait, who joins while there is no ship.
        Announcer.ShowUnlock(Stranger);
        pilot.Wait(1.1f);
        // The first announcement ended exactly once, and the one remaining dimming belongs to the
        // second.
        Assert.Equal((1, 1), (ends, Dimmings));
        Assert.Same(Materials.Rope.icon, Stage.Find<ItemUnlock>()!.icon.Picture);

        pilot.Click("Continue").Wait(1);
        Assert.Equal(0, Dimmings);
        Assert.False(GameTime.IsPaused);
    }

    [Fact]
    public void A_feature_announcement_gives_the_screen_back_to_the_popup_that_it_closed()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Click("Bag").Frame();

        UnlockContentPopup.Get()!.ShowPopup(ContentUnlockType.ShipManagement, needShowTutor: false);
        pilot.Click("Continue").CloseInventory().Wait(0.6f);

        Assert.False(GameTime.IsPaused);
        Assert.NotNull(TheHud.shipManagementBtn!.FindChild("Hand"));
        Assert.NotNull(Pilot.ButtonSaying("Ship"));
    }

    [Fact]
    public void A_card_pauses_the_game_and_is_shown_only_until_it_has_been_closed_once()
    {
        using var pilot = Pilot.StartOnClearing();
        TutorialPopup.Get()!.ShowPopup("heal_at_well");
        Assert.True(GameTime.IsPaused);

        // Closing the card is remembered in the save, so the same call after a restart must do
        // nothing.
        pilot.Click("Got it").QuitAndStartAgain();
        TutorialPopup.Get()!.ShowPopup("heal_at_well");

        Assert.False(GameTime.IsPaused || TutorialPopup.Get()!.Owner.Active);
    }
}
