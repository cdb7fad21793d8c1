namespace Tundrel.Content;

/// <summary>The wildlife of the second island, which grows fiercer with each area that the story opens.</summary>
public static class SecondIslandCreatures
{
    /// <summary>Long enough to gather the spoils and leave in peace.</summary>
    private const float BossRestSeconds = 60;

    private const float GuardRestSeconds = 20;

    public static void Build()
    {
        var ground = SecondIslandGround.Ground;
        Creatures.Boar.Den("is2_boars", ground.At(-4.4f, -23.6f), count: 2).spawn_interval = GuardRestSeconds;
        Creatures.Crab.Den("is2_crabs", ground.At(5, -30.4f), count: 2, radius: 1).spawn_interval = GuardRestSeconds;
        Creatures.Hare.Den("is2_hares", ground.At(-26, -12.5f));
        Creatures.Gull.Place("is2_gull_01", ground.At(27, -24));
        Creatures.Gull.Place("is2_gull_02", ground.At(-40, 12));
        Creatures.Monkey.Den("is2_monkeys", SecondIslandPlaces.MonkeyGrove, count: 2, radius: 1.5f).spawn_interval =
            GuardRestSeconds;
        Creatures.Skeleton.Den("is2_miners", SecondIslandPlaces.ObsidianField, count: 2).spawn_interval =
            GuardRestSeconds;
        Creatures.Golem.Den("is2_boss", SecondIslandPlaces.Arena, radius: 0).spawn_interval = BossRestSeconds;
    }
}
