/*
 * Plays on the generated wild island through a Pilot that Land starts with a given seed. Land
 * closes the dialogue and lets half a second pass before a test takes over. The first test
 * compares worlds through a text of uids and positions, the second probes shore and spawnables for
 * several seeds, and the third reads what the camp's fire and chest show. Pilots are disposed
 * before another world is started.
 */
using Harthcore.WorldGen;

namespace Tundrel.Game.Tests;

public sealed class WildIslandTests
{
    [Fact]
    public void The_island_and_what_was_done_on_it_are_the_same_after_restarts_and_a_new_game_gives_another()
    {
        // Declared outside the using block because the text is compared once more with the world
        // of seed 2, after the first pilot is gone.
        string island;
        using (var pilot = Land())
        {
            var tree = pilot.Nearest<Destructible>(each => each.Find<Spawnable>()?.data == Resources.Tree.Data);
            string felled = tree.GetUID();
            pilot.Harvest(tree);
            // Read back from the created item rather than from the requested point, so the later
            // check measures only what the restarts changed.
            var dropped = Item.Create(Specials.Compass, WildLanding.At(new(6, 0, 0)), 1)!.Transform.Position;
            var woods = pilot.Nearest<Spawnable>(each => each.FindInParents<BiomeZone>()?.data == Biomes.Forest);
            var stood = pilot.Approach(woods, within: 3).Wait(1).Player.Transform.Position;
            (island, int animals) = (Describe(), Character.GetAll().Count);

            // The second restart catches state that survives one load but is lost or doubled when
            // the loaded game is itself quit.
            pilot.QuitAndStartAgain().Wait(2).QuitAndStartAgain().Wait(2);

            Assert.Equal(island, Describe());
            Assert.Null(UniqueID.GetByID(felled));
            Assert.Contains(
                Item.GetAll(),
                item => item.data == Specials.Compass && item.Transform.Position.DistanceTo(dropped) < 0.5f
            );
            Assert.Equal(animals, Character.GetAll().Count);
            Assert.InRange(pilot.DistanceTo(stood), 0, 0.5f);
        }

        using (Land(seed: 2))
            Assert.NotEqual(island, Describe());

        // Includes inactive spawnables, so one that is switched off at the moment still counts.
        // The order of the children is part of the text.
        static string Describe() =>
            string.Join(
                '\n',
                WorldGenerator
                    .Get()!
                    .world!.FindAllInChildren<Spawnable>(includeInactive: true)
                    .Select(each => $"{each.GetUID()} {each.Transform.Position}")
            );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_water_is_walled_off_and_what_was_scattered_stands_on_land_outside_the_camp(int seed)
    {
        using var pilot = Land(seed);
        var land = Stage.Find<Landfall>()!.Land;
        var camp = land.Landing.AtHeight(5);

        foreach (var heading in Shapes.Circle(1, 720))
        {
            // The mask admits only the water layer, so a collider on another layer can't pass for
            // the wall.
            Assert.True(
                Physics.Cast(new Ray(camp, heading), 150, 1 << Layer.Water, out var wall),
                $"No wall towards {heading}."
            );
            // The distance is signed and negative on land: the wall may stand inland of the shore,
            // but at most 1 beyond it.
            Assert.InRange(land.Dry.DistanceTo(wall.Point.XZ), -99, 1);
        }
        Assert.InRange(Spawnable.GetAll().Count, 150, 900);
        Assert.All(
            Spawnable.GetAll(),
            each => Assert.True((land.Dry - land.Camp).Contains(each.Transform.Position.XZ))
        );

        // Three seconds of walking must end on land within 2 of the shore, so the wall neither
        // lets the hero through nor stops him far inland.
        pilot.PutPlayerAt(WildLanding.At(new(-3.4f, 0, -9))).Hold(Key.S, 3);
        Assert.InRange(land.Dry.DistanceTo(pilot.Player.Transform.Position.XZ), -2, 0);
    }

    [Fact]
    public void The_fire_offers_to_take_selected_wood_and_the_chest_is_open_while_its_panel_shows()
    {
        using var pilot = Land().Give(Materials.Wood, 2).OpenItems().Wait(0.5f);
        pilot.Click(Pilot.CellShowing(Materials.Wood, InventoryPanel.Get(0)!)!).Wait(0.3f);
        var offer = ItemMergeFX.Get()!;
        Assert.True(offer.icon_group.Active && ItemSelectedFX.Get()!.icon_group.Active);
        Assert.Equal(
            (Materials.Wood.icon, Materials.Wood.FindMergeAction(offer.target)!.title),
            (offer.icon.Picture, offer.title.Text)
        );

        PlayerUI.GetFirst()!.CancelSelection();
        var chest = Pilot.WithUid<ChestAnim>("wild_chest");
        Assert.False(pilot.Wait(0.3f).Use(chest).Wait(1).Nearest<ItemMergeFX>().icon_group.Active);
        // An open lid points its forward up, within a degree; a closed one is 90 degrees away from
        // up, as checked below.
        Assert.True(chest.chest_lid.Forward.AngleTo(Vector3.Up) < 1);

        // Nothing closes the panel by hand: taking the hero away from the chest has to be enough.
        pilot.PutPlayerAt(WildLanding.At(WildIslandPlaces.Start)).Wait(1);
        Assert.Equal(90, chest.chest_lid.Forward.AngleTo(Vector3.Up), 1f);
    }

    private static Pilot Land(int seed = 1)
    {
        var pilot = Pilot.StartOn(WildIsland.Scene, new() { Seed = seed });
        Stage.Find<Dialogue>()!.CloseDialog();
        return pilot.Wait(0.5f);
    }
}
