/*
 * Checks sound sources and the mixer without real audio hardware, by pulling mixed samples by
 * hand. The Play helper attaches a source whose sound is a constant 0.5, so an output sample is
 * that level times whatever volume applies. Listen then advances the frames, has the mixer
 * overwrite the shared block, and returns the last left and right sample. A value needed from an
 * earlier block must therefore be copied before the next Listen.
 */
namespace Tundrel.Engine.Tests;

public sealed class SoundTests : MotionTest
{
    /// <summary>
    /// Holds a tenth of a second with left and right samples alternating, which matches the 0.1 s
    /// that Listen advances.
    /// </summary>
    private readonly float[] block = new float[2 * Sound.SampleRate / 10];

    /// <summary>
    /// The sound lasts one second at pitch 1, so pitch 2 ends it after 0.5 s and it is over by 0.6
    /// s. A looping source is still playing after 7 s.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 7, true)]
    public void Without_a_device_a_source_plays_for_its_length_and_makes_no_samples(
        float pitch,
        bool loop,
        float seconds,
        bool playing
    )
    {
        var sound = new Sound("Unheard", 1, 1, _ => Log.Error("Samples were made."));
        var source = Thing.Add(
            new SoundSource
            {
                Sound = sound,
                Pitch = pitch,
                Loop = loop,
            }
        );
        source.Play();
        Assert.True(source.IsPlaying);
        Frames(seconds);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Volumes_multiply_and_mute_and_pause_silence()
    {
        SoundListener.Volume = 0.5f;
        // Listener volume, source volume and sample level multiply: 0.5 * 0.5 * 0.5 = 0.125.
        var source = Play(new SoundSource { Volume = 0.5f, Loop = true });
        Assert.Equal(0.125f, Listen().Left, 3);

        App.Mixer.Paused = true;
        Assert.Equal(0, Listen().Left);
        App.Mixer.Paused = false;
        Assert.Equal(0.125f, Listen().Left, 3);

        source.Mute = true;
        Assert.Equal(0, Listen().Left);
    }

    [Fact]
    public void A_placed_sound_is_louder_on_its_side_and_silent_out_of_range()
    {
        new SceneObject("Listener").Add<SoundListener>();
        Play(
            new SoundSource
            {
                SpatialBlend = 1,
                Range = 15,
                Loop = true,
            }
        );

        Thing.Transform.Position = new Vector3(6, 0, 0);
        var (left, right) = Listen();
        // The right side must be at least twice as loud as the left, yet stay below the
        // unattenuated 0.5 because of the distance.
        Assert.InRange(right, left * 2, 0.4f);
        Assert.True(left > 0);

        // The distance now equals Range, so the limit itself already counts as silent.
        Thing.Transform.Position = new Vector3(15, 0, 0);
        Assert.Equal((0, 0), Listen());
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_stopping_does_not_click()
    {
        // Fifty levels of 0.5 would add up to 25, so the mixer has to hold the sum within 1.
        for (var i = 0; i < 50; i++)
            Play(new SoundSource());
        Listen();
        Assert.All(block, sample => Assert.InRange(sample, 0.5f, 1));

        var last = block[^1];
        Thing.Active = false;
        Assert.Equal((0, 0), Listen());
        // Each sample is compared with the one before it, and the first with the end of the
        // previous block, so a jump at the seam between blocks is caught too.
        Assert.All(block.Zip(block.Prepend(last)), pair => Assert.InRange(pair.First - pair.Second, -0.05f, 0.05f));
    }

    [Fact]
    public void A_slow_sound_stalls_nothing_and_then_plays_from_its_start()
    {
        using var gate = new ManualResetEventSlim();
        var sound = new Sound(
            "Slow",
            1,
            1,
            samples =>
            {
                // The fill blocks until the gate opens. Listen can only return before that if the
                // fill runs on another thread.
                gate.Wait();
                samples[0] = 0.5f;
            }
        );
        Thing.Add(new SoundSource { Sound = sound, PlaysWhenEnabled = true });
        Assert.Equal((0, 0), Listen());

        gate.Set();
        _ = sound.Samples;
        Listen();
        // Only the first sample is non-zero, so finding it at block[0] proves that the waiting
        // time was not skipped.
        Assert.Equal(0.5f, block[0], 3);
    }

    [Fact]
    public void A_sound_that_cannot_be_made_is_logged()
    {
        var sound = new Sound("Broken", 1, 1, _ => throw new FormatException());
        Assert.Throws<FormatException>(() => sound.Samples.Length);
        Thing.Add(new SoundSource { Sound = sound, PlaysWhenEnabled = true });
        Listen();
        Listen();
        // The direct read and two rounds of listening together leave just one log entry.
        Assert.IsType<FormatException>(Assert.Single(Logged).Exception);
        Logged.Clear();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Replaying_allocates_nothing_with_or_without_a_device(bool device)
    {
        var source = Play(new SoundSource());
        AssertSteadyFramesAllocateNothing(() =>
        {
            source.Play();
            if (device)
                App.Mixer.Read(block);
        });
    }

    private SoundSource Play(SoundSource source)
    {
        source.Sound = new Sound("Level", 1, 1, samples => Array.Fill(samples, 0.5f));
        // Makes the samples before playback starts; otherwise the first block could be silent.
        _ = source.Sound.Samples;
        Thing.Add(source).Play();
        return source;
    }

    private (float Left, float Right) Listen()
    {
        Frames(0.1f);
        App.Mixer.Read(block);
        return (block[^2], block[^1]);
    }
}
