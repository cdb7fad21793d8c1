/*
 * Sets up the people, markers and chests that the first island's quests refer to. Build places the
 * loose markers and the free chest, then works through Pim's camp, the old tree, Tobb's yard and
 * the shore, and builds the cutscenes last. Ids from the quest classes tie each object to its
 * quest, so the same id must be used on both sides. Place names such as Camp and Dock come in
 * through the static using.
 */
using Velm.EventSys;
using static Tundrel.Content.FirstIslandPlaces;

namespace Tundrel.Content;

/// <summary>The people, places and chests of the first island's story.</summary>
public static class FirstIslandStory
{
    public const string TobbUid = "is1_tobb";

    private static Ground Ground => FirstIslandGround.Ground;

    public static void Build()
    {
        StoryProps.Spot(Shipwrecked.Glint, Dagger);
        StoryProps.Bearing(DockedShips.RaftProject.id, Dock);
        // The key's id points to the dig spot, and the same key is what the chest in TobbsYard
        // asks for.
        StoryProps.Bearing(Specials.ChestKey.id, FirstIslandPlaces.DigSpot);
        // The first Store is the quest's id, the second the position from FirstIslandPlaces.
        StoryProps.Spot(Shipwrecked.Store, Store, radius: 1.3f);
        StoryProps.Spot(PimsErrands.Well, Well, radius: 2.6f);
        Chests.Place(
            PimsErrands.WoodsChest,
            FreeChest,
            key: null,
            [Specials.TreasureScrap],
            [Chests.Pile(Foods.Berries, 3), Chests.Pile(Foods.Coconut, 2)]
        );
        StoryProps.TideRings((Ground.At(-22.8f, 13.8f), new(2, -0.6f)), (Ground.At(13.4f, -14.2f), new(2, -0.6f)));
        PimsCamp();
        OldTreeAndFog();
        TobbsYard();
        Shore();
        FirstIslandCutscenes.Build();
    }

    /// <summary>
    /// Everything here is an offset from Camp with a y of 0, so it moves with the camp and keeps
    /// the camp's height instead of taking the ground's.
    /// </summary>
    private static void PimsCamp()
    {
        PropModels.Tent.Place(Camp + new Vector3(-1, 0, 3.2f), 170).Solid(2.2f, 1.6f, 2);
        PropModels.Cargo.Place(Camp + new Vector3(1.5f, 0, 3), 200).Solid(0.85f, 1.5f);
        StoryProps.Spot(Shipwrecked.Camp, Camp, radius: 2.8f);
        Givers
            .Place(
                Shipwrecked.PimUid,
                Townsfolk.Pim,
                People.Trader,
                Camp,
                [PimsErrands.Group],
                Givers.WaitsAt(Camp),
                Givers.WorksAt(Camp + new Vector3(1.2f, 0, 1.4f), heading: 10),
                Givers.IdlesAt(Camp + new Vector3(-2, 0, 0.4f), heading: 220)
            )
            .Owner.Root.Landmark(Tools.Shovel.id)
            .Unrevealed();
    }

    private static void OldTreeAndFog()
    {
        var tree = Resources
            .Maple.PlaceForQuest(FirstIslandResources.OldTreeUid, OldTree)
            .Landmark(FirstIslandResources.OldTreeUid);
        // The tree starts out closed to attack, and nothing in this class lifts that.
        tree.Require<Destructible>().target_team = AttackTeam.CantAttack;
        var chimes = tree.Child("Chimes", StoryModels.Chimes).With(Emitters.Motes(StoryModels.Fog, 0.8f, 5));
        // This sets the world position, so the offset is measured from OldTree along the world's
        // axes, whatever way the tree is turned.
        chimes.Transform.Position = OldTree + new Vector3(0.45f, 2.3f, -1.3f);

        StoryProps.Spot(PimsErrands.Chimes, OldTree, radius: 2.6f);
        StoryProps.Wall(PimsErrands.Bluff, Ramp, width: 5.6f, heading: 17);
        StoryProps.Spot(PimsErrands.Bluff, Ground.At(6, 12.5f), radius: 1.8f);
    }

    private static void TobbsYard()
    {
        // An empty object that only marks where the cutlass is to be had: at the chest below,
        // which holds it.
        new SceneObject("Cutlass").At(KeyChest).Landmark(Weapons.Cutlass.id);
        StoryProps.Spot(PimsErrands.Hut, Sawyer, radius: 2.8f);
        Chests.Place(
            PimsErrands.BluffChest,
            KeyChest,
            Specials.ChestKey,
            [Weapons.Cutlass],
            [Chests.Pile(Materials.Doubloon, 4)]
        );
        // People.Sawyer is also used for the partner that FirstIslandStations puts aboard the
        // raft; UntilPartner links this one to that partner's story id.
        Givers
            .Place(
                TobbUid,
                Workers.Sawyer,
                People.Sawyer,
                Sawyer,
                [TobbJoins.Group],
                Givers.WaitsAt(Sawyer),
                Givers.WorksAt(Ground.At(11.6f, 16.8f), heading: 0),
                Givers.IdlesAt(Ground.At(8, 14.4f), heading: 210)
            )
            .Owner.Root.Landmark(Specials.Map.id)
            .Add(new UntilPartner { partner = StoryId.Sawyer });
    }

    private static void Shore()
    {
        Find(Flotsam.Bottle, StoryModels.Bottle, Ground.At(19.8f, -14));
        Find(Flotsam.Cargo, PropModels.Crate, Ground.At(24, 8)).Unrevealed();
        new SceneObject("Events").Add(
            new EventManager { lstEventContentData = [Flotsam.BottleFound, Flotsam.CargoFound] }
        );
    }

    /// <summary>
    /// Puts a tripwire and the visible find at one position under one id, and returns the find so
    /// that the caller can chain more onto it, as the cargo does with Unrevealed.
    /// </summary>
    private static SceneObject Find(string id, Model model, Vector3 position)
    {
        StoryProps.Tripwire(id, position);
        var find = model.Place(position).With(new UniqueID { unique_id = id }, new HideShowObject());
        find.Child("Glitter").With(Emitters.Motes(Color.White, 0.8f, 3));
        return find;
    }
}
