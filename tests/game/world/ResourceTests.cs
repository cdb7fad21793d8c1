/*
 * Covers what is harvested or dug, from the first blow through loot to regrowth and saving. Except
 * for the survey of loot positions, the tests place one object under a fixed uid and reach it
 * through Body. What has been harvested is remembered in PlayerData.Current.world_regrowth under
 * that uid, so several tests check both the scene and this record. Restarts in the middle of a
 * test show which part of the outcome is saved.
 */
using Velm.Evironment;

namespace Tundrel.Game.Tests;

public sealed class ResourceTests
{
    private const string Uid = "resource";

    private static readonly Vector3 Spot = new(0, 0, 4);

    /// <summary>
    /// Looks the object up by uid on each use, so it still works after a reload; a test that reads
    /// the object as it dies keeps its own reference instead.
    /// </summary>
    private static Destructible Body => Pilot.WithUid<Destructible>(Uid);

    /// <summary>
    /// Passes ids instead of definitions, so each case is a plain string, and a newly added
    /// definition is tested without a change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Resources.Definitions.Select(kind => kind.id)];

    [Fact]
    public void A_chopped_tree_shakes_flashes_shows_a_bar_and_sheds_a_piece_whose_log_flies_to_the_hero()
    {
        using var pilot = Pilot.StartOnClearing(() => Resources.Tree.Place(Uid, Spot));
        var model = Body.RequireInChildren<EvironmentModelPart>();

        // The shake and flash are brief, so they are checked 0.05 seconds after the first blow
        // lands.
        pilot.Approach(Body, 1.4f).WaitUntil(() => Body.hp < Body.max_hp).Wait(0.05f);

        Assert.NotEqual(Vector3.One, model.Transform.LocalScale);
        // Reads the last piece because the first is the one shed by this blow, as the next check
        // but one shows.
        Assert.Equal(Color.White, model.parts[^1].Require<MeshView>().Material.Emission);
        Assert.NotNull(Body.FindInChildren<HPBar>());
        Assert.Equal([false, true, true, true], model.parts.Select(part => part.Active));
        var log = Assert.Single(Item.GetAll());
        Assert.InRange(log.drop_pos.DistanceTo(Spot), 1, 3);
        Assert.False(log.able_to_take);
        pilot.WaitUntil(() => log.able_to_take, 0.55f).WaitUntil(() => pilot.Holds(Materials.Wood), 2);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_yields_for_every_piece_and_grows_back_on_its_spot(string id)
    {
        var kind = Resources.Definitions.Single(each => each.id == id);
        using var pilot = Pilot.StartOnClearing(() => kind.prefab!.Place(Uid, Spot));
        var body = Body;
        int pieces = body.RequireInChildren<EvironmentModelPart>().parts.Count;
        // Single demands that exactly one item passes the loot check for a kind; none or two would
        // throw here.
        var crop = ItemData.item_data.Single(item => Destructible.CheckHasItemInLoot(body.loots, item));

        pilot.Harvest(body);
        // The yield is one crop for each model piece, so a kind with four pieces must give four,
        // and eight after the second harvest.
        Assert.True(pilot.Holds(crop, pieces));
        pilot.WaitUntil(() => !body.IsLive, 2);

        // Cuts the remaining time so that regrowth comes within the next second. The indexer
        // throws if the harvest left no record.
        PlayerData.Current.world_regrowth[Uid].time = 0.1f;
        pilot.WaitUntil(() => Spawnable.GetAll().Count > 0, 1);
        var grown = Assert.Single(Spawnable.GetAll());
        Assert.True(grown.Transform.LocalScale.X < 1);
        pilot.Wait(0.6f);
        Assert.Equal(Vector3.One, grown.Transform.LocalScale);
        Assert.True(grown.Transform.Position.DistanceTo(Spot) < 0.01f);
        pilot.Harvest(grown.Require<Destructible>());
        Assert.True(pilot.Holds(crop, 2 * pieces));
        // The second harvest must leave one record for the spot, not a second beside the first.
        Assert.Single(PlayerData.Current.world_regrowth);
    }

    [Fact]
    public void A_tree_falls_before_it_dies_and_one_saved_in_mid_fall_is_gone_after_a_restart()
    {
        using var pilot = Pilot.StartOnClearing(() => Resources.Tree.Place(Uid, Spot));

        Body.TakeDamage(pilot.Player, Body.hp);
        pilot.Wait(0.6f);
        Assert.False(Body.dead);
        // An upright trunk has an Up.Y of 1; below 0.8 it leans by more than about 37 degrees,
        // although the tree does not yet count as dead.
        Assert.True(Body.treeAnim!.FindChild("Trunk")!.Transform.Up.Y < 0.8f);

        pilot.QuitAndStartAgain().Wait(1);
        Assert.Null(UniqueID.GetByID(Uid));
        Assert.True(PlayerData.Current.HasWorldRegrowth(Uid));
    }

    [Fact]
    public void The_quest_tree_leaves_its_stump_for_good()
    {
        using var pilot = Pilot.StartOnClearing(() => Resources.Tree.PlaceForQuest(Uid, Spot));
        Assert.False(Body.woodTrunk!.Owner.Active);

        pilot.Harvest(Body).QuitAndStartAgain();

        // The stump has a uid of its own and stays, while no regrowth record is made, so the tree
        // cannot return.
        Assert.True(UniqueID.GetByID(Uid + "_stump")!.Active);
        Assert.Empty(Stage.FindAll<Destructible>());
        Assert.Empty(PlayerData.Current.world_regrowth);
    }

    [Fact]
    public void A_drop_once_entry_drops_once_in_each_game()
    {
        using var pilot = Pilot.StartOnClearing(() => Resources.Rock.Place(Uid, Spot * 4));
        // The second round runs in a new game, so the doubloon must drop again: the memory of a
        // single drop belongs to the game and not to the running program.
        for (int game = 0; game < 2; game++)
        {
            Body.TakeDamage(pilot.Player, Body.hp);

            Assert.Equal(5, Item.GetAllOf(Materials.Stone).Count);
            Assert.Single(Item.GetAllOf(Materials.Doubloon));
            TheGame.NewGame(PlayerData.GetLastSave(), nameof(Clearing));
            pilot.Wait(1);
        }
    }

    [Fact]
    public void Loot_never_lands_in_the_sea_or_in_a_cliff()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        var plan = FirstIslandGround.Ground.Plan;

        foreach (var source in Spawnable.GetAll().Select(each => each.Require<Destructible>()))
            for (int i = 0; i < 40; i++)
            {
                // Positions are random, so each source is sampled 40 times.
                var place = source.GetLootRandomPos();
                // A place counts as buried only if the ground is at least 0.3 above it, or higher,
                // at all six points around it; one open side is enough to pass.
                Assert.True(
                    Shapes.Circle(0.25f, 6).Any(side => plan.HeightAt((place + side).XZ) < place.Y + 0.3f),
                    $"{source.GetUID()} buries loot at {place}."
                );
                // Loot may lie up to 1.5 units beyond the outline of the land.
                Assert.True(plan.Land.Grown(1.5f).Contains(place.XZ), $"{source.GetUID()} sinks loot at {place}.");
            }
    }

    [Fact]
    public void The_treasure_shows_once_its_scrap_is_found_and_gives_its_key_to_the_shovel()
    {
        using var pilot = Pilot.StartOnClearing(() => DigSpots.Treasure.Place(Uid, Spot));
        Assert.False(Body.Owner.Active);

        pilot.PickUp(Item.Create(Specials.TreasureScrap, Vector3.Right * 2, 1)!).WaitUntilFree();
        // The restart shows that the treasure's appearance is saved, and not only set in the
        // running scene.
        pilot.WaitUntil(() => Body.Owner.Active, 10).Wait(6).WaitUntilFree().QuitAndStartAgain();
        Assert.True(Body.Owner.Active);
        pilot.Give(Tools.Shovel).Harvest(Body);

        Assert.True(pilot.Holds(Specials.ChestKey));
        Assert.False(pilot.Holds(Specials.TreasureScrap));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mound_is_dug_with_the_shovel_by_a_tap_or_from_its_menu(bool byTap)
    {
        using var pilot = Pilot.StartOnClearing(() => DigSpots.Mound.Place(Uid, Spot), wild: true);
        var mound = Body;
        // Without a shovel, two seconds of trying do nothing; with it, the same tap finishes
        // within two seconds.
        pilot.Use(mound).Wait(2);
        Assert.False(mound.dead);

        pilot.Give(Tools.Shovel).Player.EquipItemByGroup(Groups.Shovels);
        if (byTap)
            pilot.Use(mound);
        else
            pilot
                .OpenItems()
                .Click(Pilot.CellShowing(Tools.Shovel, EquipPanel.Get(0)!)!, MouseButton.Right)
                .Wait(0.4f)
                .Click("Dig");

        pilot
            .WaitUntil(() => mound.dead, 2)
            .WaitUntil(() => pilot.Holds(Foods.CarrotSeed) && pilot.Holds(Materials.IronOre), 4);
    }
}
