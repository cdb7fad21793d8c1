/*
 * Fills the second island with its story: two quest givers, the spots and landmarks that quests
 * point to, walls, chests, a dig spot and two props for the ending. Build calls the helpers and
 * then hands over to SecondIslandCutscenes.Build. Most ids come from the quest classes, such as
 * Ironworks and Shipyard, so whatever looks a thing up finds it by the constant used here.
 * Positions come from SecondIslandPlaces or from the island's Ground.
 */
using static Tundrel.Content.SecondIslandPlaces;

namespace Tundrel.Content;

/// <summary>The people, places, walls and chests of the second island's story.</summary>
public static class SecondIslandStory
{
    public const string TobbUid = "is2_tobb";
    public const string WrenUid = "is2_wren";

    private static Ground Ground => SecondIslandGround.Ground;

    public static void Build()
    {
        Crew(TobbUid, Workers.Sawyer, People.Sawyer, Sawyer, Ironworks.ByTobb, Shipyard.Group, Reckoning.Group);
        Crew(WrenUid, Workers.Weaver, People.Weaver, Weaver, Shipyard.ByWren, OldCinder.Group);
        Waypoints();
        Walls();
        Treasures();
        Ending();
        SecondIslandCutscenes.Build();
    }

    /// <summary>A giver who moves to a station once that stands, and takes along the spot that quests lead to.</summary>
    private static void Crew(
        string uid,
        CharacterData data,
        Figure figure,
        Vector3 home,
        string spot,
        params string[] groups
    )
    {
        var giver = Givers.Place(uid, data, figure, home, groups);
        // The worker and the spot are both tied to the root above the giver, not to the giver's
        // own object, so that one move carries all of them. The giver must have an anim, since its
        // animatorNPC is read next.
        var person = giver.Owner.Root;
        Workers.Employ(person, data, giver.anim!.animatorNPC);
        StoryProps.Spot(spot, home, radius: 2.8f).SetParent(person);
    }

    private static void Waypoints()
    {
        StoryProps.Spot(Ironworks.Square, Square, radius: 3);
        StoryProps.Spot(Ironworks.Quarry, Quarry + new Vector3(-3, 0, -2.5f), radius: 3);
        // All five goods are landmarks at the one point Store, told apart by their own ids.
        foreach (
            var goods in new[]
            {
                Materials.Plank,
                Materials.LeatherStrap,
                Clothes.Boots,
                Weapons.ObsidianBlade,
                Clothes.CaptainsHat,
            }
        )
            new SceneObject(goods.title).At(Store).Landmark(goods.id);
        StoryProps.Spot(OldCinder.Volcano, Ground.At(8, 11));
        foreach (
            var expedition in new[] { Expeditions.Battle, Expeditions.Chase, Expeditions.BombRun, Expeditions.SeaBoss }
        )
            new SceneObject(expedition.title).At(Dock).Landmark(expedition.id);
    }

    private static void Walls()
    {
        StoryProps.Wall(Shipyard.Woods, Neck, width: 11, heading: 97);
        StoryProps.Wall(Shipyard.Sandbar, Sandbar, width: 10.5f, heading: -7);
        // The id OldCinder.Volcano also names a spot in Waypoints, so a lookup by it can concern
        // either the wall or the spot.
        StoryProps.Wall(OldCinder.Volcano, Ramp, width: 6);
        StoryProps
            .TideRings((Ground.At(-26.4f, 2.4f), new(-0.6f, -2.2f)), (Ground.At(17, -28), new(1.4f, 2.2f)))
            .With(new UniqueID { unique_id = Shipyard.TideRings })
            .Unrevealed();
    }

    private static void Treasures()
    {
        Chests.Place(
            Ironworks.HarbourChest,
            Ground.At(-1.6f, 3.2f),
            key: null,
            [Chests.Pile(Materials.Doubloon, 6)],
            [Chests.Pile(Materials.Stick, 2)]
        );
        Chests.Place(
            OldCinder.GroveChest,
            Ground.At(-43, -15),
            key: null,
            [Chests.Pile(Materials.Nails, 2)],
            [Chests.Pile(Materials.Rope, 3)],
            [Chests.Pile(Materials.Feather, 2)]
        );
        // The hoard is the one chest here given a key; the other two pass null.
        Chests.Place(
            OldCinder.Hoard,
            Arena + new Vector3(-2, 0, 5.4f),
            Specials.ChestKey,
            [Chests.Pile(Materials.Doubloon, 10)],
            [Chests.Pile(Materials.LeatherStrap, 2)],
            [Tools.SteelAxe, Tools.SteelPickaxe]
        );
        // The assignment replaces the whole requirement list, so the compass is all that is asked
        // for.
        DigSpots.Treasure.Place(Shipyard.TreasureUid, Ground.At(-41.4f, 17.6f)).Require<Selectable>().requireItems =
        [
            Specials.Compass,
        ];
    }

    private static void Ending()
    {
        var grell = PropModels.Barrel.Place(Jetsam).Scaled(1.25f).Solid(0.45f, 1.5f);
        grell.With(new UniqueID { unique_id = Reckoning.GrellUid }).Unrevealed();
        // The figure hangs under a barrel scaled by 1.25, and 1.25 × 0.8 = 1 brings it back to its
        // own size. Change one factor and the other must follow.
        grell.Child("Grell", People.Pirate).At(0, 0.25f, 0).Scaled(0.8f);

        var bell = HamletModels.Belfry.Place(Bell).Solid(1.8f, 2.5f, 0.5f);
        bell.With(new UniqueID { unique_id = Reckoning.BellUid }).Unrevealed();
        bell.Child("Glitter").At(0, 1.4f, 0).With(Emitters.Motes(Hues.Gold, 1.6f, 8));
        // The spot bears the same id as the bell itself. It is kept in a variable because the
        // chain below ends in an event, while the spot still has to be hung under the bell. Only
        // what is tagged as the player rings it.
        var within = StoryProps.Spot(Reckoning.BellUid, Bell);
        within
            .Add(new TriggerSignal { OnlyTag = TagName.Player })
            .Entered.Add(() => TheAudio.SFX("bell", Sounds.ShipBell));
        within.SetParent(bell);
    }
}
