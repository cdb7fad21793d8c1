/*
 * Adds looping music and surf, placed sounds and small moving scenery. Most places go through
 * ground.At, while the jellyfish take bare x and z, since they float beyond the coast.
 */
namespace Tundrel.Content;

/// <summary>The music, the sounds and the small motions of the first island.</summary>
public static class FirstIslandAmbience
{
    public static void Build()
    {
        var ground = FirstIslandGround.Ground;
        Ambience.Loop("island", Music.Island, Ambience.MusicVolume);
        Ambience.Loop("surf", Sounds.Surf, 0.16f);
        // The falls sound from the foot of the brook, just past FirstIslandGround.Brink. These
        // numbers are written out by hand, as are the ford's, so they must be moved along with the
        // brook.
        new SceneObject("Falls").At(ground.At(-2.2f, 10)).Murmurs("falls", Sounds.Water, 0.5f);
        new SceneObject("Songbird").At(ground.At(-18, 5)).Calls(Sounds.Songbird, 6);

        Accents.LongGrass(
            ground.At(1.8f, -12.2f),
            new GrassMesh
            {
                width = 2.4f,
                height = 1.2f,
                spacing = 0.3f,
            }
        );
        Accents.LongGrass(
            ground.At(-6.8f, -11.6f),
            new GrassCircle
            {
                radius = 1.4f,
                spacing = 0.45f,
                precision = 12,
            }
        );
        Accents.Ford(ground.At(-2.25f, 13), new Vector2(0.7f, 3));
        Accents.Gust(ground.At(6, -11) + Vector3.Up * 3, ground.At(-8.2f, 2.6f) + Vector3.Up * 2.4f, Hues.Pink);
        Accents.Jellyfish(-3.4f, -23.4f);
        Accents.Jellyfish(9.5f, -22);
        Accents.Sign(ground.At(19.2f, -5.2f), Glyphs.Anchor, "Harbour");
    }
}
