/*
 * Turns the regions of a WildLand into visible ground, sea, plants and small life. Build has the
 * looks made on other threads while the calling thread lays the floor and sea, adds life and runs
 * the caller's work, then waits and shows the result. PlanOf chooses colours and layers, Dress
 * says what is strewn where, and AddLife scatters single objects. Regions are read as distances,
 * negative inside and positive outside, so Grown with a negative number shrinks one.
 */
namespace Tundrel.Content;

/// <summary>How a generated island looks: its ground and sea, and what grows on them only to be seen.</summary>
public static class WildScenery
{
    /// <summary>
    /// Used both for the terrace and for the boulders on it; with two separate values the boulders
    /// would float or sink.
    /// </summary>
    private const float KnollHeight = 1.8f;

    /// <param name="meanwhile">Work that needs what is walked on but not what is seen, such as surveying paths: it runs
    /// while the meshes are made.</param>
    public static void Build(WildLand land, SceneObject world, Action meanwhile)
    {
        var ground = new Ground(PlanOf(land));
        var dressing = new Dressing(ground, dress => Dress(land, dress));
        // From here until the wait, other threads work on the ground and the dressing, so the
        // steps between must not change what those read.
        var looks = Task.Run(() => Parallel.Invoke([.. ground.Looks, dressing.Prepare]));

        var (floor, sea) = ground.BuildOverFloor(world);
        sea.Owner.Add(new WaterFloorDetectContruct { isDetect = true });
        (sea.Shallow, sea.Deep) = (Color.Hex(0x6fdcd2), Color.Hex(0x1c78b4));
        AddLife(land, ground, world);
        // Comes after the floor and the life are in place, since Landfall surveys paths in it, and
        // before the wait, so that its time is not added to that of the meshes.
        meanwhile();

        // Wait throws if any of the work failed, and then neither the ground nor the dressing is
        // shown.
        looks.Wait();
        ground.Show(floor);
        dressing.Build(world);
    }

    private static GroundPlan PlanOf(WildLand land)
    {
        // Inside where 3 × noise + 1 falls below zero, that is where the noise is under -1/3. A
        // larger added number makes the patches smaller.
        var patches = new Region(place => 3 * Noise.Rolling(place / 3.4f, 21) + 1);
        var inland = land.Green.Grown(-0.6f);
        // The covers overlap, so their order counts: all green land comes first and the trails
        // last. Scree is listed twice, 0.9 wider in green and then at its own size in sand, which
        // leaves a green rim. There, minus binds tighter than &, so the patches are taken from
        // inland before the two are crossed.
        return new GroundPlan
        {
            Area = WildLand.Area,
            Land = land.Dry,
            WaterLevel = -0.08f, // The beaches are all but level, since the hero walks on the zones' flat floors.
            TileSize = 1.1f,
            CliffFoot = Color.Hex(0x8d8578),
            CliffTop = Color.Hex(0xd2c8b4),
            Terraces = [new(land.Knolls, KnollHeight)],
            Covers =
            [
                new(land.Green, Color.Hex(0x68b24e), Color.Hex(0x8dc95a)) { Border = Color.Hex(0x5fa64a) },
                new(patches & inland, Color.Hex(0x8cca56), Color.Hex(0xa6d663)),
                new(land.Woods & inland, Color.Hex(0x5aa84c), Color.Hex(0x70b852)),
                new(patches & land.Woods.Grown(-1.5f) & inland, Color.Hex(0x92c856), Color.Hex(0xaed462)),
                new(land.Scree.Grown(0.9f) & inland, Color.Hex(0x8fc45c), Color.Hex(0xa8cf68)),
                new(land.Scree & inland - patches.Grown(-0.3f), Color.Hex(0xd6bf9c), Color.Hex(0xe6d4b0))
                {
                    Border = Color.Hex(0xb89c78),
                },
                new(land.Knolls.Grown(0.05f), Color.Hex(0x74b850), Color.Hex(0x96cf5c)),
                new(land.Trails & land.Green.Grown(0.1f), Hues.Dirt, Color.Hex(0xeed49e))
                {
                    Border = Hues.Dirt * 0.95f,
                },
            ],
        };
    }

    private static void Dress(WildLand land, Dressing dress)
    {
        // Trodden is centred on the landing, so each place is moved back first: with the landing
        // at (10, 5), place (10, 6) is looked up as (0, 1), the middle of the yard.
        var trodden = new Region(place => WildLanding.Trodden.DistanceTo(place - land.Landing));
        var green = land.Green.Grown(-0.4f) - land.Trails.Grown(0.2f) - trodden;
        var meadow = green - land.Woods - land.Scree;
        var beach = land.Dry.Grown(-0.9f) - land.Green.Grown(0.4f);
        // Coast has lakes and creek filled in, so 7 units inside it the only water is fresh. The
        // circle keeps the reeds away from the boat.
        var freshWater = land.Coast.Grown(-7) - land.Near(0, -11, 4.5f);

        dress.Strew(green - land.Scree, 2.6f, 4, NatureModels.Tuft);
        // A second helping of tufts on the outer 0.9 of the green, to mark its edge.
        dress.Strew(land.Green - land.Green.Grown(-0.9f), 1.2f, 2, NatureModels.Tuft);
        dress.Strew(meadow, 4, 5, NatureModels.Flowers);
        dress.Strew(green & land.Woods, 3.6f, 2, NatureModels.Fern, NatureModels.Glowcaps, NatureModels.Mushroom);
        dress.Strew(green & land.Scree, 2.8f, 3, NatureModels.Pebble, NatureModels.Heather, NatureModels.DryTuft);
        dress.Strew(land.Trails.Grown(-0.4f) & land.Green, 2, 2, NatureModels.Flagstone);
        dress.Strew(land.Knolls.Grown(1.2f) - land.Knolls.Grown(-1.5f), 2, 1, NatureModels.Shrub, NatureModels.Fern);
        dress.Strew(beach, 3.6f, 1, NatureModels.Pebble, NatureModels.Shell, NatureModels.Starfish);
        dress.Strew(beach - land.Camp, 9, 1, PropModels.Driftwood);
        // A band along the fresh water, from 0.3 outside the dry land to 0.8 within it.
        dress.Strew(freshWater & land.Dry.Grown(0.3f) - land.Dry.Grown(-0.8f), 2.2f, 3, NatureModels.Reeds);
    }

    private static void AddLife(WildLand land, Ground ground, SceneObject world)
    {
        const int Tries = 900;
        // The seed is fixed, so islands differ here only through their regions. Branches draw
        // different amounts of numbers, so a draw added to one shifts everything placed after it.
        var random = new RandomSource(Tries);
        for (int i = 0; i < Tries; i++)
        {
            // The area is 138 units square, which gives about one try for every 21 square units.
            var place = WildLand.Area.Min + WildLand.Area.Size * new Vector2(random.Value, random.Value);
            var afloat = place.AtHeight(ground.Plan.WaterLevel);
            float heading = random.Range(0f, 360f);
            float offshore = land.Dry.DistanceTo(place);

            // The order of the cases matters. At 2 units offshore, a place 10 inside the coast is
            // fresh water and gets a lily pad, while one outside the coast falls through to the
            // boulders. Birds and butterflies are open to every twentieth try only, 45 in all; the
            // bird also asks for dry ground, as Woods is not cut by water.
            if (offshore is > 1 and < 4 && land.Coast.DistanceTo(place) < -7)
                NatureModels.LilyPad.Place(afloat + Vector3.Up * 0.03f, heading, world);
            else if (offshore is > 1.6f and < 3.4f && !land.Camp.Contains(place))
                random
                    .Pick(NatureModels.Boulders)
                    .Place(afloat + Vector3.Down * 0.15f, heading, world)
                    .Scaled(random.Range(0.7f, 1.6f));
            else if (i % 20 == 0 && land.Woods.Contains(place) && offshore < 0)
                new SceneObject("Songbird", world).At(place.AtHeight(3)).Calls(Sounds.Songbird, random.Range(6f, 14f));
            else if (i % 20 == 0 && land.Green.Contains(place))
                Props.Butterflies(place.AtHeight(0), Hues.Gold, world);
        }
        // The heading comes from the spot itself, so boulders are turned differently without a
        // random draw: X 2 gives 80 degrees.
        foreach (var spot in land.KnollSpots)
            NatureModels.Boulders[0].Place(spot.AtHeight(KnollHeight), spot.X * 40, world).Scaled(1.2f);
    }
}
