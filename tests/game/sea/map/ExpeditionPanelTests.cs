/*
 * Plays the expedition panel: choosing a card, watching the ship cross the map, speeding it up,
 * turning back and coming home from the expedition itself. ReadyFor and SetOutFor bring the pilot
 * to the wanted point, and the tests then read the panel's state and the saved expeditions. A
 * voyage on the map is not saved; a record appears once the expedition has been launched.
 * ExpeditionUI.Get turning null is taken as the sign of arrival.
 */
using static Harthcore.ExpeditionUI;
using static Tundrel.Playtest.Pilot;

namespace Tundrel.Game.Tests;

public sealed class ExpeditionPanelTests
{
    private static ExpeditionUI Panel => ExpeditionUI.Get!;

    [Fact]
    public void A_cancelled_voyage_sails_back_and_leaves_locked_cards_locked()
    {
        using var pilot = StartOnClearing().ReadyFor(Expeditions.Battle).SetOutFor(Expeditions.Battle);
        var (card, locked) = (CardOf(Expeditions.Battle), CardOf(Expeditions.Chase));
        var close = Panel.Owner.FindChild("Close")!;

        pilot.Wait(6.5f);
        Assert.Equal("00:05", card.currentTimer!.Text);
        // The map moves by the opposite of the ship's offset, which keeps the ship in the middle
        // of the view: a ship at (30, 10) puts the map at (-30, -10).
        Assert.Equal(-Panel.shipDollyCart.Require<UiRect>().Offset, Panel.map.Offset);
        // The first click on the close button turns the ship round; the second, made while it
        // sails back, must not close the panel or change its course.
        pilot.Click("Speed up").Click(close).Click(close);
        // Position is the share of the route covered, and sailing the whole way back takes five
        // seconds. From 0.6 the return takes 3 s, so the ship is still on its way at 2.9 s and
        // home at 3.1 s.
        float share = Panel.shipDollyCart.Position;
        pilot.Wait(5 * share - 0.1f);
        Assert.Equal(ShipUIState.Back, Panel.shipUIState);
        pilot.Wait(0.2f);
        Assert.True(Panel is { shipUIState: ShipUIState.None, isSkip: false, current_mapIcon: null });
        Assert.True(card.speedUpBtn!.Owner.Active && card.moveBtn!.Interactable && !card.layoutTimer!.Active);

        // Neither the button nor the title of a locked card may select it.
        pilot.ClickAt(OnScreen(locked.moveBtn!.Owner)).ClickAt(OnScreen(locked.title.Owner));
        Assert.Null(Panel.current_mapIcon);
        pilot.Click(close).OpenExpeditions().Frame();
        // The hand that marks the card on a first opening is gone once a voyage has been started,
        // even a cancelled one.
        Assert.Null(card.moveBtn.Owner.FindChild("Hand"));
        Assert.Equal(4, Stage.FindAll<ExpeditionSelect>().Count);
        Assert.Equal(Expeditions.Battle.rewards.Count, card.basicMaterialContainer.Children.Count);
        Assert.Empty(PlayerData.Current.expedition_save_info);
    }

    [Fact]
    public void The_map_glides_to_the_chosen_card_and_the_last_unlocked_is_in_view()
    {
        using var pilot = StartOnClearing().ReadyFor(Expeditions.Battle, Expeditions.SeaBoss).OpenExpeditions();

        // The hand points at an unlocked card and not at a locked one.
        Assert.NotNull(CardOf(Expeditions.Battle).moveBtn!.Owner.FindChild("Hand"));
        Assert.Null(CardOf(Expeditions.Chase).moveBtn!.Owner.FindChild("Hand"));
        pilot.Frame().ClickAt(OnScreen(CardOf(Expeditions.SeaBoss).title.Owner)).Wait(1.5f);

        var view = Panel.map.Owner.Parent!.Require<UiRect>();
        Assert.Equal(Expeditions.SeaBoss, Panel.current_mapIcon!.data);
        // After the glide, the marker of the chosen voyage lies within 1 of the view's own point
        // on the screen.
        Assert.Equal(0, Panel.mapSelect.Rect.ScreenPoint.DistanceTo(view.ScreenPoint), 1f);
        // The last unlocked card can be pressed without the test scrolling to it.
        Assert.True(CanPress(CardOf(Expeditions.SeaBoss).moveBtn!.Owner));
        // Markers of locked voyages are dimmed to half. Here the first and the last of the four
        // are unlocked.
        Assert.Equal([1, 0.5f, 0.5f, 1], Panel.list_mapIcon.Select(marker => marker.Require<UiImage>().Color.R));
    }

    [Fact]
    public void Every_name_on_the_map_stays_in_view_whichever_voyage_the_map_is_brought_to()
    {
        using var pilot = StartOnClearing().ReadyFor(Expeditions.Battle).OpenExpeditions();
        var view = Panel.map.Owner.Parent!.Require<UiRect>().ScreenArea;
        var names = Panel.list_mapIcon.Select(marker => marker.Owner.FindInChildren<UiText>()!).ToList();

        foreach (var chosen in Panel.list_mapIcon)
        {
            // The map is moved directly instead of by a click, because the locked voyages in the
            // list cannot be chosen from their cards.
            Panel.MoveMap(chosen.Rect.Offset);
            foreach (var name in names)
            {
                // The size the text wants is measured, not that of its box, so a name that
                // overflows its box is still caught. Two opposite corners are enough for an
                // upright rectangle.
                var half = name.PreferredSize / 2;
                var (from, to) = (name.Rect.LocalToScreen(-half), name.Rect.LocalToScreen(half));
                Assert.True(
                    view.Contains(from) && view.Contains(to),
                    $"'{name.Text}' runs out of the view about {chosen.data.title}"
                );
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_voyage_is_sped_up_only_by_a_whole_ad(bool watched)
    {
        using var pilot = StartOnClearing().ReadyFor(Expeditions.BombRun).SetOutFor(Expeditions.BombRun).Wait(6);

        pilot.Click("Speed up");
        // Either way the button goes, so an ad closed early cannot be tried again on this voyage.
        // Only the whole ad sets isSkip, logs the reward and brings the ship in within three
        // seconds.
        _ = watched ? pilot.WatchAd() : pilot.CloseAd();

        Assert.Equal(watched, Panel.isSkip);
        Assert.Null(ButtonSaying("Speed up"));
        Assert.Equal(watched, pilot.Events("reward_done").Any(line => line.Contains("expe_powder_passage")));
        Assert.Equal(watched, pilot.TryWaitUntil(() => ExpeditionUI.Get is null, 3));
    }

    [Fact]
    public void Closing_the_game_abandons_the_voyage_but_not_an_arrival()
    {
        using var pilot = StartOn(FirstIsland.Scene).ReadyToSail().ReadyFor(Expeditions.Battle);

        // Quitting two seconds out leaves the panel idle and nothing saved.
        pilot.SetOutFor(Expeditions.Battle).Wait(2).QuitAndStartAgain();
        Assert.True(Panel is { Running: false, shipUIState: ShipUIState.None });
        Assert.Empty(PlayerData.Current.expedition_save_info);

        // This voyage is allowed to arrive and is launched, and from then on the expedition is in
        // the save.
        pilot.SetOutFor(Expeditions.Battle).Click("Speed up").WaitUntil(() => ExpeditionUI.Get is null, 4);
        pilot.Launch().WaitUntil(() => Stage.ActiveName == Expeditions.Battle.scene.Name);
        Assert.Contains(Expeditions.Battle.id, PlayerData.Current.expedition_save_info.Keys);
    }

    [Fact]
    public void An_expedition_from_the_second_island_comes_home_to_a_completed_card_and_stays_complete()
    {
        using var pilot = StartOn(SecondIsland.Scene).ReadyToSail().ReadyFor(Expeditions.Battle);

        pilot.GoOnExpedition(Expeditions.Battle);
        // The way home leads to the island the voyage began from, not to the first one.
        Assert.Equal(SceneName.SecondIsland, Stage.ActiveName);
        Assert.True(pilot.Holds(Specials.ShipsBell));
        pilot.OpenExpeditions();
        Assert.True(CardOf(Expeditions.Battle).textComplete!.Active);

        pilot.SailOutTo(Expeditions.Battle);
        Assert.True(PlayerData.Current.IsExpeditionComplete(Expeditions.Battle.id));
        // On a second visit the quest's items are no longer among the rewards, while the
        // expedition stays complete.
        Assert.Empty(Stage.Find<BaseExpeditionSceneManager>()!.expeditionData.questItemRewards);
    }
}
