/*
 * Dresses the first island with scenery, one method for each part of it, and a ring of crags at
 * the end. Positions are plain x and z numbers, and Ground.At turns them into points on the
 * ground, so moving an entry in FirstIslandPlaces leaves the scenery near it where it was. Pieces
 * that should block the way get a Solid call with their measures. The waterfall alone takes its
 * position from the shape of the ground, through Spring and Brink.
 */
namespace Tundrel.Content;

/// <summary>What stands on the first island only to be seen and walked round.</summary>
public static class FirstIslandScenery
{
    private static Ground Ground => FirstIslandGround.Ground;

    public static void Build()
    {
        Wreck();
        Meadow();
        Waterfall();
        Homestead();
        Harbour();
        Props.Crags(
            Ground,
            (-9.5f, -24, 1.3f),
            (-6.8f, -24.6f, 0.7f),
            (15.5f, -19.5f, 1.2f),
            (-24, -15.5f, 1.5f),
            (-30.5f, -3, 1.4f),
            (-29.5f, 10, 1.7f),
            (-19, 21.5f, 1.5f),
            (-5, 25, 1.2f),
            (15, 25.5f, 1.6f),
            (25.5f, 17, 1.8f),
            (27.5f, 7, 1.1f),
            (22.5f, -16.5f, 0.9f)
        );
    }

    /// <summary>
    /// The wheel, the toppled barrel and the tilted crate get no Solid call, unlike the bow, the
    /// mast and the other pieces that stand upright.
    /// </summary>
    private static void Wreck()
    {
        WreckModels.Bow.Place(Ground.At(7.4f, -18), 68).Solid(3, 2.5f, 6);
        WreckModels.Mast.Place(Ground.At(-5.6f, -19.8f), 8).Solid(0.25f);
        WreckModels.Wheel.Place(Ground.At(-2.6f, -18.6f), 20);
        PropModels.Anchor.Place(Ground.At(2.6f, -19.6f), 10).Solid(0.3f, 1);
        PropModels.Cargo.Place(Ground.At(-8.8f, -18), 20).Solid(0.85f, 1.5f);
        PropModels.Barrel.Place(Ground.At(11.6f, -16.5f), 0).Solid(0.42f, 1);
        PropModels.Barrel.Place(Ground.At(-1, -21.6f)).Turned(75, 60);
        PropModels.Crate.Place(Ground.At(3.4f, -21.4f)).Turned(14, 30, 10);
    }

    private static void Meadow()
    {
        PropModels.Signpost.Place(Ground.At(-1.3f, -0.9f), 0).Solid(0.2f, 2);
        PropModels.Idol.Place(Ground.At(-18.4f, 14.2f), 155).Solid(0.75f, 2);
        PropModels.Idol.Place(Ground.At(-24.6f, -6.2f), 140).Scaled(0.7f).Solid(0.75f, 2);
        Props.Fence(Ground, (-8.4f, -3.6f), (-10.3f, -3), (-12.2f, -2.6f));
        Props.Fence(Ground, (11, -3.6f), (12.9f, -4.2f), (14.9f, -4.4f));
        Props.Butterflies(Ground.At(-3, 2), Hues.Gold);
        Props.Butterflies(Ground.At(8, -4), Hues.Cloth);
        Props.Butterflies(Ground.At(-17, 4), Color.Hex(0x7fc4ff));
    }

    private static void Waterfall()
    {
        var (x, z) = FirstIslandGround.Spring;
        NatureModels.Boulders[0].Place(Ground.At(x - 0.3f, z + 0.7f), 20).Scaled(0.8f).Solid(1, 1);

        // The brink is the origin of the whole fall, so the streaks and the spray below are
        // offsets from it and follow if the ground plan moves it.
        var lip = Ground.At(FirstIslandGround.Brink.X, FirstIslandGround.Brink.Z);
        var fall = NatureModels
            .Cascade.Place(lip)
            .With(
                new SoundSource { Sound = Sounds.Water },
                new BackgroundAudio { channel = "waterfall", volume = 0.4f }
            );
        fall.Child("Streaks")
            .At(0, 0.05f, 0.3f)
            .Turned(x: 90)
            .With(
                new Particles
                {
                    Looping = true,
                    Rate = 30,
                    Area = new Vector3(0.9f, 0, 0),
                    Spread = 4,
                    Speed = 1.6f,
                    Gravity = 9,
                    Size = 0.1f,
                    Stretch = 0.09f,
                    Lifetime = 0.7f,
                    Glow = 0.2f,
                }
            );
        // The emitter comes with its own settings; the tuple assignment replaces three of them, so
        // that the spray keeps running at 18 particles a second.
        var spray = Emitters.Cloud(Color.White, 0.6f, 0);
        (spray.Looping, spray.Rate, spray.Speed) = (true, 18, 1.4f);
        // The height is local to the lip, so subtracting lip.Y brings the spray down to the sea: a
        // lip 3 above sea level gives -3.
        fall.Child("Spray").At(0, GroundPlan.SeaLevel - lip.Y, 1.55f).Add(spray);

        // The pads float, so their height comes from the sea and not from the ground, with 0.03
        // added to keep them off the water's surface. The index turns them by 0, 130 and 260, so
        // that no two lie alike.
        foreach (var (index, place) in new Vector2[] { new(-3.8f, 7.6f), new(-1.6f, 7), new(-3, 6.7f) }.Index())
            NatureModels.LilyPad.Place(place.AtHeight(GroundPlan.SeaLevel + 0.03f), index * 130);
    }

    private static void Homestead()
    {
        var hut = PropModels.Hut.Place(Ground.At(5.6f, 18.4f), 172).With(new TransparentBehindFX());
        // The walls are a child because their solid box sits 0.5 off the hut's origin; as a child
        // it also turns with the hut's heading of 172.
        hut.Child("Walls").At(0, 0, 0.5f).Solid(4, 3, 4.2f);
        hut.Child("Smoke").At(-1.1f, 4.1f, -0.3f).With(Emitters.Smoke(0.45f));
        PropModels.Washing.Place(Ground.At(1, 18.6f), 10);
        PropModels.LogPile.Place(Ground.At(9.4f, 19.2f), 75).Solid(1.4f, 1, 1.1f);
        PropModels.Sawhorse.Place(Ground.At(11.8f, 18), 165).Solid(2, 1.2f, 0.7f);
        Props.Fence(Ground, (8.6f, 10.6f), (10.5f, 9.9f), (12.4f, 9.4f), (14.4f, 9.2f), (16.4f, 9.3f), (18.3f, 9.8f));
        Props.Campfire(Ground.At(13.4f, 16.2f));
        Props.Torch(Ground.At(3, 12.4f));
        Props.Torch(Ground.At(8.4f, 11.6f));
    }

    /// <summary>
    /// Inside this class the plain name Harbour means this method, so the Harbour that
    /// FirstIslandPlaces calls would have to be written with its namespace here.
    /// </summary>
    private static void Harbour()
    {
        // The two torches stand 3.7 apart, on either side of the line from Landing to Dock at z =
        // -6. If those places move, these numbers must be changed by hand.
        Props.Torch(Ground.At(20.5f, -4.2f));
        Props.Torch(Ground.At(20.5f, -7.9f));
        PropModels.Cargo.Place(Ground.At(22.6f, -2.2f), 200).Solid(0.85f, 1.5f);
        PropModels.Barrel.Place(Ground.At(22.4f, -10.4f)).Solid(0.42f, 1);
        PropModels.Mooring.Place(Ground.At(25.2f, -11.6f));
        PropModels.Mooring.Place(Ground.At(25.4f, -0.6f));
    }
}
