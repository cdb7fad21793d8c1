/*
 * Begins on the beach, has the hero fell the nearest palm, then moves from place to place with the
 * local Visit. The felling is timed by the palm's health, not by a fixed wait, so it holds for any
 * number of blows.
 */
namespace Tundrel.Playtest;

/// <summary>The first island, corner by corner, and a tree being felled.</summary>
public sealed class FirstIslandLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene);
        tour.Stop("first-island-beach");

        var palm = pilot.Nearest<Spawnable>(each => each.data == Resources.Palm.Data).Require<Destructible>();
        // Stops at half health or less, a quarter second after the blow that got there.
        pilot.Approach(palm, 1.4f).WaitUntil(() => palm.hp <= palm.max_hp / 2).Wait(0.25f);
        tour.Stop("first-island-chopping");
        pilot.WaitUntil(() => palm.hp <= 0).Wait(0.55f);
        tour.Stop("first-island-timber");

        Visit("crossroads", FirstIslandPlaces.Crossroads);
        // The well is restored and the treasure shown before the remaining visits, with a second
        // for both to settle.
        Pilot.WithUid<BonusAura>(FirstIslandResources.WellUid).OnAdsRestore();
        Pilot.WithUid<HideShowObject>(FirstIslandResources.TreasureUid).Show();
        pilot.Wait(1);
        Visit("waterfall", FirstIslandGround.Ground.At(1, 6));
        Visit("woods", FirstIslandGround.Ground.At(-15, 8));
        Visit("west-beach", FirstIslandGround.Ground.At(-20, -7));
        Visit("harbour", FirstIslandGround.Ground.At(18, -6));
        Visit("north-shore", FirstIslandGround.Ground.At(-6, 20));
        Visit("east-shore", FirstIslandGround.Ground.At(23.8f, 5.4f));
        Visit("bluff", FirstIslandGround.Ground.At(7, 13));

        // Takes the picture right after the move, with no wait between them.
        void Visit(string name, Vector3 place)
        {
            pilot.PutPlayerAt(place);
            tour.Stop($"first-island-{name}");
        }
    }
}
