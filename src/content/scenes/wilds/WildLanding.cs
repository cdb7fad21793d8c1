/*
 * Builds the camp as one subtree under a landing object, with every position counted from its
 * centre. Build lays the bounds and the passage, then fills the camp through Camp, Farm, Stockade
 * and Outskirts. WildIsland keeps the result inactive until Landfall moves it to the chosen zone
 * and wakes it, so nothing here may rely on world positions. At works only once a Landfall with
 * its Landing is on the stage, and Trodden too is in landing coordinates, which WildScenery
 * shifts.
 */
using static Tundrel.Content.WildIslandPlaces;

namespace Tundrel.Content;

/// <summary>A castaway's old camp: one subtree, 22 units across, that stands on any level ground.</summary>
public static class WildLanding
{
    /// <summary>
    /// The trigger box reaches 11 units each way from the centre, so the hare den at Z 13 lies
    /// outside it.
    /// </summary>
    public const float Width = 22;

    /// <summary>Where nothing should grow.</summary>
    public static readonly Region Trodden =
        Region.Circle(0, 1, 5)
        + Region.Circle(Pond.X, Pond.Z, 2)
        + Region.Circle(Pool.X, Pool.Z, 2.6f)
        + Region.Circle(ColdSpot.X, ColdSpot.Z, 3)
        + Region.Circle(Garden.X, Garden.Z, 2.4f);

    /// <summary>Where a spot of the landing lies on the island that is being played.</summary>
    public static Vector3 At(Vector3 spot) => Stage.Find<Landfall>()!.Landing.Transform.ToWorld(spot);

    /// <summary>
    /// The hero is needed for the pool alone, and must already have its PlayerCharacterSwim.
    /// </summary>
    public static SceneObject Build(SceneObject hero)
    {
        var landing = new SceneObject("Landing");
        landing
            .Child("Bounds")
            .OnLayer(Layer.Zone)
            .With(
                new BoxVolume { Size = new Vector3(Width, 8, Width), IsTrigger = true },
                new UniqueID { unique_id = "wild_landing" },
                new Zone()
            );
        // Start - Boat is (0, 0, 3), the way from the boat to where the hero stands.
        Passages.Place(Boat, SceneName.SecondIsland, Start - Boat, landing);
        Camp(landing);
        Farm(landing);
        Stockade(landing);
        Outskirts(landing, hero);
        return landing;
    }

    private static void Camp(SceneObject landing)
    {
        // The yard shares its middle, (0, 1), with the largest circle of Trodden, so nothing grows
        // through it.
        landing.Child("Yard").At(0, 0, 1).With(new MeshView { Mesh = LandingModels.Yard.Mesh, CastsShadow = false });
        // The fire comes first because the effect on the next line takes its Selectable as target.
        var fire = Buildings.Fire.Place("wild_fire", Fire, landing).Require<Selectable>();
        ItemEffects.Offered.Spawn(landing).Require<ItemMergeFX>().target = fire;
        Buildings.Pot.Place("wild_pot", new(2.6f, 0, -0.8f), landing);
        Buildings.Kiln.Place("wild_kiln", new(3.2f, 0, 2.8f), landing);
        Buildings.Workbench.Place("wild_bench", new(-2.8f, 0, 2.6f), landing);
        Buildings.Chest.Place("wild_chest", new(-3, 0, -0.6f), landing).Require<Storage>().starting_items =
        [
            Tools.Shovel,
            Tools.WateringCan,
            Specials.RecipeScroll,
            Specials.Lure,
            Foods.Flask,
            Foods.Bowl,
            Several(Foods.CarrotSeed, 3),
            Several(Foods.RawMeat, 2),
            Several(Foods.Fish, 2),
            Several(Materials.IronOre, 2),
        ];
        PropModels
            .Tent.Place(new(-3.4f, 0, 5.6f), 150, landing)
            .Solid(2.2f, 1.5f, 2.3f)
            .Add(new TransparentBehindFX { distance = 2.6f });
        Lay(landing, Specials.Note, "wild_note", new(-1.6f, 0, -3.4f));

        // Wraps an item with a count; the chest's list takes plain items and these side by side.
        static LootData Several(ItemData item, int count) => new() { item = item, quantity = count };
    }

    private static void Farm(SceneObject landing)
    {
        for (var stage = 0; stage <= Plants.Grown; stage++)
        {
            // Each stage gets a column 1.4 wide, with stage 1 on the garden's middle: stage 0
            // stands at X -9.4, stage 1 at -8 and stage 2 at -6.6. The loop includes Plants.Grown,
            // and the stage in the id keeps the ids apart.
            var row = Garden + Vector3.Right * (stage - 1) * 1.4f;
            Plants.Carrot.Place($"wild_carrot_{stage}", row + Vector3.Back * 0.8f, stage, landing);
            Plants.BerryBush.Place($"wild_berry_{stage}", row + Vector3.Forward * 0.8f, stage, landing);
        }
        // The two fences are centred on X -9 and -7 and are 2 wide, so they meet at -8 and close
        // the line from -10 to -6.
        foreach (var side in new[] { -1, 1 })
            PropModels.Fence.Place(Garden + new Vector3(side, 0, 2.2f), 0, landing).Solid(2, 1.5f, 0.2f);
        Landmarks.Spring.Place("wild_spring", new(-9.6f, 0, 4.2f), 0, landing);
        Landmarks.Pond.Place("wild_pond", Pond, 0, landing);
        Landmarks.MushroomLog.Place("wild_log", new(-5.2f, 0, -3.8f), 15, landing);
        Props.Butterflies(Garden, Hues.Cloth, landing);
    }

    private static void Stockade(SceneObject landing)
    {
        Buildings.Door.Place("wild_gate", Gate, landing);
        // The gap from -1 to 1 is left for the gate. Ids follow the place in the list, not X: -4
        // is wall 0 and 2 is wall 3. An entry put in or taken out renumbers every wall after it.
        foreach (var (index, x) in new[] { -4, -3, -2, 2, 3, 4, 5, 6 }.Index())
            Buildings.Wall.Place($"wild_wall_{index}", Gate + Vector3.Right * x, landing);
        Buildings.Tower.Place("wild_tower", Tower, landing);
        Buildings.Trap.Place("wild_trap", WildIslandPlaces.Trap, landing);
        Props.Torch(Gate + new Vector3(1.8f, 0, -1), landing);
    }

    private static void Outskirts(SceneObject landing, SceneObject hero)
    {
        Landmarks.Pool(landing, Pool, hero.Require<PlayerCharacterSwim>());
        Landmarks.Lookout(landing, Lookout);
        // Raised by the lookout's height, so that it lies on top and not at the foot.
        Lay(
            landing,
            Specials.Painting,
            "wild_painting",
            Lookout + new Vector3(0.5f, LandingModels.LookoutHeight, 0.6f)
        );
        Landmarks.ColdSpot.Place("wild_cold", ColdSpot, 0, landing);
        Auras.WindStone.Place("wild_wind", new(9, 0, 7), parent: landing);
        Landmarks.Flotsam.Place("wild_flotsam", new(3, 0, -9.8f), 0, landing);
        DigSpots.Mound.Place("wild_mound_1", new(-3.9f, 0, -6.6f), 0, landing);
        DigSpots.Mound.Place("wild_mound_2", new(6.4f, 0, -2), 30, landing);
        // The other two mounds are on the camp's side of the gate line at Z 8; this one lies
        // beyond it.
        DigSpots.Mound.Place("wild_mound_3", new(-4.4f, 0, 10.8f), 60, landing);
    }

    // Within arm's reach only, so that it is seen before it is taken.
    private static void Lay(SceneObject landing, ItemData item, string uid, Vector3 position) =>
        item.item_prefab!.Place(uid, position, 0, landing).Require<Item>().auto_collect_range = 1.5f;
}
