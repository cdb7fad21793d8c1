/*
 * Sails the expeditions: winning, sinking, giving up, claiming rewards, and building the ship from
 * its record. `Pilot.StartAtSea` opens an expedition's scene with a chosen ship, and the tests
 * then steer, deal damage or call the scene's manager directly. The save carries results from the
 * sea to the island, while preferences name the island where the player lands. `OpenTheCard` is
 * the short way to a victory: it sinks the targets and moves the ship to the treasure.
 */
using Velm.ShipBattle;

namespace Tundrel.Game.Tests;

public sealed class ExpeditionTests
{
    private static PlayerData Save => PlayerData.Current;
    private static InventoryData Pockets => Save.GetInventory(InventoryType.Inventory, 0);
    /// <summary>
    /// Looked up at each use, because restarting the scene replaces the manager and a stored one
    /// would be stale.
    /// </summary>
    private static BaseExpeditionSceneManager Manager => Stage.Find<BaseExpeditionSceneManager>()!;

    /// <summary>
    /// The chase appears twice, since it has to be winnable with either ship.
    /// </summary>
    public static TheoryData<string, string> Voyages =>
        new()
        {
            { Expeditions.Battle.id, Ships.Raft.id },
            { Expeditions.Ambush.id, Ships.Raft.id },
            { Expeditions.Chase.id, Ships.Raft.id },
            { Expeditions.Chase.id, Ships.Cutter.id },
            { Expeditions.BombRun.id, Ships.Cutter.id },
            { Expeditions.SeaBoss.id, Ships.Cutter.id },
        };

    [Theory]
    [MemberData(nameof(Voyages))]
    public void An_expedition_is_won_at_the_first_attempt_and_its_rewards_are_carried_home(string id, string ship)
    {
        var expedition = Catalog.Of<ExpeditionData>().Single(entry => entry.Value.id == id).Value;
        using var pilot = Pilot.StartAtSea(expedition, ship == Ships.Raft.id ? Ships.Raft : Ships.Cutter);
        var sailed = Pilot.Ship;
        // No enemy may be in range at the start, or the fight would begin before the player has
        // done anything.
        Assert.Null(Ship.GetNearest(ShipType.Enemy, sailed.Transform.Position, sailed.combat_range));

        pilot.PlayExpedition();

        Assert.False(sailed.is_dead);
        Assert.Equal(SceneName.FirstIsland, Stage.ActiveName);
        Assert.True(Save.IsExpeditionComplete(id));
        // The counts must match exactly, so a reward paid twice fails as well as one that is
        // missing.
        Assert.All(
            expedition.rewards.Concat(expedition.questItemRewards),
            reward => Assert.Equal(reward.Value, pilot.Count(reward.Key))
        );
    }

    [Fact]
    public void The_ship_sails_as_it_was_built_at_full_health_whatever_else_its_record_holds()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Ambush, Ships.Cutter);
        var record = Save.current_ship!;
        // Fills the record with values the scene must cope with: low health, a modifier, an
        // unknown part, a slot outside the enum, a repeated construction and one whose uid does
        // not exist.
        record.health = 10;
        record.AddAttributeModifier("stout_hull");
        record.AddShipPart(ShipPartType.Rail, "no_such_part");
        record.AddShipPart((ShipPartType)99, ShipParts.RaftSail.id);
        record.AddContruction("second", record.built_contructions.Values.Single());
        record.AddContruction("third", "no_such_uid");
        // The ship reads its record when the scene is set up, so the changes only show after a
        // restart.
        SceneNav.RestartLevel();
        pilot.Wait(0.1f);

        // Goes through the parts in the catalog and keeps those for which the ship has a live
        // child of that name, which ignores whatever the record claims.
        string[] mounted =
        [
            .. Catalog
                .Of<ShipPartData>()
                .Select(part => part.Value.id)
                .Where(part => Pilot.Ship.Owner.FindChild(part).IsLive),
        ];
        Assert.Equal(["cutter_hull", "sun_sail", "serpent_head"], mounted);
        Assert.Equal([ShipWeapons.DeckGun, ShipWeapons.Ballista], Pilot.Ship.weapons);
        Assert.Equal(2, Pilot.Ship.attack_areas.Count);
        // Health is the full 160 and not the 10 written to the record.
        Assert.Equal((160, 12), (Pilot.Ship.health, Pilot.Ship.Movement!.move_speed));
    }

    [Fact]
    public void Without_a_saved_ship_the_scene_says_so_and_its_own_values_stand()
    {
        // The message is announced beforehand, because the test provokes it on purpose.
        using var pilot = Pilot.StartAtSea(Expeditions.Ambush).AllowError("ship save data is null!!!");
        Save.current_ship = null;

        SceneNav.RestartLevel();

        Assert.True(pilot.Wait(0.1f).HasLogged("ship save data is null!!!"));
        Assert.Equal(Pilot.Ship.max_health, Pilot.Ship.health);
    }

    [Fact]
    public void An_ad_doubles_the_basic_rewards_and_a_quest_item_is_paid_once_even_if_the_game_is_killed()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Battle);

        // Closing the ad early pays nothing, and the card must still accept another try.
        OpenTheCard(pilot).Click("Claim double").CloseAd().Wait(5);
        Assert.Empty(Pockets.items);
        Assert.False(Manager.giveUpBtn!.Active);
        pilot.Click("Claim double").WatchAd().WaitUntil(() => Stage.ActiveName == SceneName.MainLoading);
        Assert.Contains("expe_raiders_reef", Assert.Single(pilot.Events("reward_done")));

        // Launches again while the loading scene is up, as if the game had been killed there, so
        // only what was already saved can be found.
        pilot.Launch(Expeditions.Battle.scene.Name).WaitFor(BattleScenes.RaidersReef);
        // The basic reward is 8 doubloons, doubled to 16; the bell is a quest item and is not
        // doubled.
        Assert.Equal((16, 1), (Pockets.CountItem(Materials.Doubloon.id), Pockets.CountItem(Specials.ShipsBell.id)));
        OpenTheCard(pilot);
        Assert.Equal(3, Stage.FindAll<ExpeditionRewardItem>().Count);
        pilot.Claim();
        // A second victory with the plain claim adds 8 to the 16. The bell stays at 1 because it
        // has been paid already.
        Assert.Equal((24, 1), (Pockets.CountItem(Materials.Doubloon.id), Pockets.CountItem(Specials.ShipsBell.id)));
    }

    [Fact]
    public void Both_ways_to_claim_are_buttons_on_the_claim_card()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Battle);
        OpenTheCard(pilot);
        var card = Manager.claimUI!.Require<UiRect>().ScreenArea;

        foreach (var text in new[] { "Claim", "Claim double" })
        {
            var button = Stage.FindAll<UiText>().Single(label => label.Text == text).Owner.FindInParents<UiButton>()!;
            var area = button.Require<UiRect>().ScreenArea;
            // For upright rectangles, containing the two opposite corners means containing the
            // whole button.
            Assert.True(
                card.Contains(area.Min) && card.Contains(area.Max),
                $"'{text}' lies at {area}, off the card at {card}"
            );
        }
    }

    [Fact]
    public void Rewards_that_do_not_fit_wait_on_the_island()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Battle);
        // With no room at all, the rewards have to go somewhere other than the pockets.
        Pockets.size = 0;

        OpenTheCard(pilot).Claim();

        Assert.Empty(Pockets.items);
        var bell = Save.dropped_items.Values.Single(item => item.item_id == Specials.ShipsBell.id);
        Assert.Equal((SceneName.FirstIsland, FirstIslandPlaces.Start), (bell.scene, (Vector3)bell.pos));
        // Room is made again before landing, so that the waiting bell can be picked up.
        Pockets.size = 99;
        pilot.WaitForLandfall().WaitUntil(() => pilot.Holds(Specials.ShipsBell), 3);
    }

    [Fact]
    public void Sinking_or_closing_the_game_starts_the_scene_over_and_giving_up_leads_home_empty_handed()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Battle);
        var start = Pilot.Ship.Transform.Position;
        // A function and not a stored text, since the mission is read again after the scene has
        // restarted.
        string Mission() => Manager.mission!.des.Text;
        Assert.False(Manager.giveUpBtn!.Active);

        ((ShipBattleManager)Manager).listTarget[0].TakeDamage(1000);
        Assert.EndsWith("(1/3)", Mission());
        // Sails away first, so that being back at `start` later proves the ship was reset.
        pilot.Steer(Vector3.Right, 4.1f).LetGoOfTheHelm();
        Pilot.Ship.TakeDamage(1000);
        pilot.Wait(0.6f);
        Assert.EndsWith("(0/3)", Mission());
        // Giving up is offered only from the second attempt: the button was hidden at the
        // beginning.
        Assert.Equal((100, start, true), (Pilot.Ship.health, Pilot.Ship.Transform.Position, Manager.giveUpBtn!.Active));
        // The player's ship and three targets. The list is static, so ships left over from the
        // scene before would raise the count.
        Assert.Equal(4, Ship.list_ship.Count);

        pilot.Steer(Vector3.Right, 1).LetGoOfTheHelm().QuitAndStartAgain();
        Assert.Equal(start, Pilot.Ship.Transform.Position);
        pilot.Wait(4).Click("Give up").WaitFor(FirstIsland.Scene);
        Assert.False(Save.IsExpeditionComplete(Expeditions.Battle.id));
        Assert.Equal((0, 0), (pilot.Count(Materials.Doubloon), BaseExpeditionSceneManager.giveUpTimer));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_leaves_the_ship_be_and_the_first_voyage_says_how_to_steer_until_the_player_does(bool first)
    {
        // The battle stands for the first voyage, and the lesson is expected there only; the chase
        // shows none.
        using var pilot = Pilot.StartAtSea(first ? Expeditions.Battle : Expeditions.Chase, Ships.Raft);
        var lesson = Stage.FindNamed("Ships don't come at a click");
        var start = Pilot.Ship.Transform.Position;

        pilot.Click(start + new Vector3(12, 0, 12)).Wait(1.5f);
        Assert.InRange(Pilot.Ship.Transform.Position.DistanceTo(start), 0, 0.5f);
        Assert.Equal(first, lesson?.ActiveInScene ?? false);

        pilot.Steer(Vector3.Right).LetGoOfTheHelm();
        Assert.False(lesson?.ActiveInScene ?? false);
    }

    [Theory]
    [InlineData(true, SceneName.SecondIsland, SceneName.SecondIsland)]
    [InlineData(true, "", SceneName.FirstIsland)]
    [InlineData(false, SceneName.SecondIsland, SceneName.FirstIsland)]
    public void Only_an_ambush_ends_on_the_nearest_island(bool ambush, string nearest, string landfall)
    {
        using var pilot = Pilot.StartAtSea(ambush ? Expeditions.Ambush : Expeditions.Battle);
        // The island recorded here counts only for an ambush; in the blank case and for a battle
        // the first island is expected.
        Preferences.SetString(PlayerPrefsKey.NEAREST_ISLAND_MOVE, nearest);

        Manager.ClickGiveUp();

        Assert.Equal(landfall, Preferences.GetString(PlayerPrefsKey.CURRENT_SCENE));
    }

    [Fact]
    public void The_pursuer_rams_a_dawdler_which_spins_twice_on_its_way_ahead()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Chase, Ships.Cutter);
        // Letting go of the helm slows the ship, so the pursuer catches up; the wait ends at the
        // first loss of health.
        pilot.Steer(Vector3.Right, 1.5f).LetGoOfTheHelm().WaitUntil(() => Pilot.Ship.health < 160);
        var (rammedAt, spun) = (Pilot.Ship.Transform.Position, 0f);

        while (Pilot.Ship.Movement!.isPush)
        {
            var heading = Pilot.Ship.Transform.Forward;
            pilot.Frame();
            // Adds up the turn frame by frame, because after two full turns the first and last
            // headings are nearly the same and their difference would say nothing. Two turns make
            // 720 degrees.
            spun += heading.SignedAngleTo(Pilot.Ship.Transform.Forward, Vector3.Up);
        }

        // The ram costs 5 of 160, and no second hit may land during the spin.
        Assert.Equal(155, Pilot.Ship.health);
        Assert.Equal(720, spun, 15f);
        Assert.InRange(Pilot.Ship.Transform.Position.X - rammedAt.X, 7, 20);
    }

    [Fact]
    public void A_bomb_pulses_red_and_goes_off_once()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.BombRun, Ships.Cutter);
        var bomb = Stage.FindAll<TriggerTrap>()[1];
        pilot.WaitUntil(() => bomb.RequireInChildren<MeshView>().Material.Color is { R: > 0.9f, G: < 0.1f }, 0.6f);

        pilot.MoveShip(bomb.Transform.Position).WaitUntil(() => !bomb.IsLive, 0.6f);

        // One blast costs 25 of 160; a second would leave 110.
        Assert.Equal(135, Pilot.Ship.health);
    }

    [Fact]
    public void Loot_is_counted_through_nested_groups_and_a_one_time_drop_only_once()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Ambush);
        var once = new LootData
        {
            item = Materials.Steel,
            quantity = 3,
            isDropOneTime = true,
        };
        // The one-time loot sits two groups deep, so the limit has to hold inside nested groups
        // too.
        var group = new GroupItemData { items = [Materials.Rope, new GroupItemData { items = [once] }] };

        // The first round gives 3 steel. Each group then adds one rope and offers the steel again,
        // which is refused: 2 rope and 3 steel in the end, where counting it every time would give
        // 9.
        foreach (var drawn in new SData[] { once, group, group })
            Manager.AddLoot([drawn]);

        Assert.Equal(new() { [Materials.Rope] = 2, [Materials.Steel] = 3 }, Manager.loots);
    }

    [Fact]
    public void A_revived_ship_fights_on_from_the_start_and_a_lost_battle_wrecks_the_saved_one()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Battle, Ships.Cutter);
        var (battle, ship) = ((ShipBattleManager)Manager, Pilot.Ship);
        // Without its listeners the sinking does not start the scene over, and the same ship can
        // be revived.
        ship.onDead.RemoveListeners();
        pilot.MoveShip(Vector3.Zero);
        ship.TakeDamage(1000);

        battle.Revive();
        // Two attack areas, as before the sinking: reviving must not add the weapons a second
        // time.
        Assert.Equal((160, false, 2), (ship.health, ship.is_dead, ship.attack_areas.Count));
        Assert.Equal(battle.startShipLocation.Position, ship.Transform.Position);
        // Passes only if the ship is in the list exactly once, so it must be registered again but
        // not twice.
        Assert.Single(Ship.list_ship, ship);

        // A lost battle leads to the nearest island, whereas giving one up leads to the first.
        Preferences.SetString(PlayerPrefsKey.NEAREST_ISLAND_MOVE, SceneName.SecondIsland);
        battle.Lose();
        pilot.Wait(3).WaitUntil(() => Stage.ActiveName == SceneName.MainLoading, 1).Launch();
        // Loads the save anew, which shows that the wreck's health of 10 was really written.
        Assert.Equal(10, PlayerData.LoadLast().current_ship!.health);
        Assert.Equal(SceneName.SecondIsland, Preferences.GetString(PlayerPrefsKey.CURRENT_SCENE));
    }

    /// <summary>
    /// Wins the battle without a fight: 1000 damage sinks each target, and reaching the treasure
    /// opens the claim card. `ToList` copies the targets first, so the loop is not disturbed if
    /// sinking one changes the list.
    /// </summary>
    private static Pilot OpenTheCard(Pilot pilot)
    {
        ((ShipBattleManager)Manager).listTarget.ToList().ForEach(target => target.TakeDamage(1000));
        return pilot.MoveShip(Manager.treasure.Transform.Position).Wait(0.5f);
    }
}
