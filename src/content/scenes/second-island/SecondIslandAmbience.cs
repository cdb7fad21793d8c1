/*
 * Starts the loops and the bird calls, then wires the boss's music to one trigger sphere at the
 * arena. The sphere carries ActiveFadingZone, the omen tune and ArenaMusic, which reaches the
 * tunes through that zone.
 */
namespace Tundrel.Content;

/// <summary>The music and the sounds of the second island, and the guarded approach to Old Cinder.</summary>
public static class SecondIslandAmbience
{
    /// <summary>
    /// Reaches past the arena's circle of 8 but not to GuardPost, about 15.6 away.
    /// </summary>
    public const float ApproachRadius = 9.5f;

    public static void Build()
    {
        var ground = SecondIslandGround.Ground;
        Ambience.Loop("wind", Sounds.Wind, 0.16f);
        new SceneObject("Songbird").At(SecondIslandPlaces.Weaver).Calls(Sounds.Songbird, 7);
        Accents.Gust(ground.At(-22, -11) + Vector3.Up * 3, ground.At(-38, -4) + Vector3.Up * 3, Hues.Orange);

        // The fading and the SoundSource must share an object, since ArenaMusic requires the
        // source through this SoundFading.
        var music = new SceneObject("Area music").With(Looping(Music.EmberIsland, playing: true)).Add<SoundFading>();
        var approach = new SceneObject("Boss approach").At(SecondIslandPlaces.Arena).OnLayer(Layer.Zone);
        var zone = new ActiveFadingZone
        {
            sound = music,
            dummy = Guards(),
            preBossCombat = approach.Add(Looping(Music.Omen, playing: false)),
        };
        approach.With(new SphereVolume { Radius = ApproachRadius, IsTrigger = true }, zone, new ArenaMusic());
    }

    private static SceneObject Guards()
    {
        var guards = new SceneObject("Guards");
        // Numbers the guards from 1: is2_guard_1 stands 1.3 to the left, is2_guard_2 as far to the
        // right.
        foreach (var (index, side) in new[] { -1.3f, 1.3f }.Index())
            Creatures
                .Skeleton.Place($"is2_guard_{index + 1}", SecondIslandPlaces.GuardPost + Vector3.Right * side)
                .Owner.SetParent(guards);
        return guards;
    }

    private static SoundSource Looping(Sound tune, bool playing) =>
        new()
        {
            Sound = tune,
            Volume = Ambience.MusicVolume,
            Loop = true,
            PlaysWhenEnabled = playing,
        };
}
