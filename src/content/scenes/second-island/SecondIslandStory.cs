using static Tundrel.Content.SecondIslandPlaces;

namespace Tundrel.Content;

/// <summary>The people, places, walls and chests of the second island's story.</summary>
public static class SecondIslandStory
{
    private static Ground Ground => SecondIslandGround.Ground;

    public static void Build()
    {
        StoryProps.Wall("is2_woods", Neck, width: 11, heading: 97);
        StoryProps.Wall("is2_volcano", Ramp, width: 6);
        StoryProps.Wall("is2_sandbar", Sandbar, width: 10.5f, heading: -7);
        StoryProps
            .TideRings(Ground.At(-33.6f, -8.6f), Ground.At(17.6f, -21.8f), stepOff: new(1.6f, 1.4f))
            .With(new UniqueID { unique_id = "is2_tide_rings" })
            .Unrevealed();
    }
}
