using Tundrel.Content;

namespace Tundrel.Game.Tests;

public sealed class SoundCatalogueTests
{
    [Fact]
    public void Every_sound_is_audible_has_headroom_and_joins_its_own_start_without_a_click()
    {
        Sound[] all = [.. Sounds.All, .. Music.All];
        Array.ForEach(all, sound => sound.Prepare());
        Assert.All(
            all,
            sound =>
            {
                var left = sound.Samples.ToArray().Where((_, i) => i % sound.Channels == 0).ToArray();
                Assert.InRange(left.Max(sample => Math.Abs((float)sample)) / short.MaxValue, 0.03f, 0.9f);

                // The step across the seam is no steeper than the wave is beside it.
                var steepest = Enumerable.Range(1, 200).Max(i => Math.Abs(left[^i] - left[^(i + 1)]));
                Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5 * steepest + 8);
            }
        );
    }

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("F#4", 369.99f)]
    [InlineData("Bb5", 932.33f)]
    public void A_plucked_string_is_in_tune(string note, float hertz)
    {
        var samples = Synth.Pluck(1, Pitch.Hertz(note)).Samples;
        var loudestCents = Enumerable.Range(-50, 101).MaxBy(cents => Strength(hertz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(loudestCents, -3, 3);

        double Strength(double at) =>
            samples
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * at * i / Wave.Rate))
                .Aggregate(Complex.Add)
                .Magnitude;
    }

    [Fact]
    public void A_tune_follows_its_chords_and_holds_notes_across_bars()
    {
        List<(int, float)> played = [];
        var tune = new Tune(barSeconds: 2, "Am G7", rounds: 1)
            .Melody(Spy, 1, "A4 . . C5 | - - . .")
            .Follow(Spy, 1, "F2", "1 4");

        _ = tune.Record().Samples;

        Assert.Equal([(440, 0.5f), (523, 1.5f), (110, 1), (220, 1), (98, 1), (175, 1)], played);

        Wave Spy(float hertz, float seconds)
        {
            played.Add(((int)MathF.Round(hertz), seconds));
            return Synth.Sine(seconds, hertz);
        }
    }
}
