/*
 * Checks which sounds can be heard while a pilot drives the running game. Assertions about music
 * go through Tunes, which keeps only the tracks listed in Music.All out of what Heard finds; Heard
 * in turn filters the sound sources on the stage down to the audible ones. Both sample a single
 * moment, so the tests let game time pass before they assert, and volume settings are followed by
 * RefreshVolume.
 */
namespace Tundrel.Game.Tests;

public sealed class AmbienceTests
{
    [Fact]
    public void The_music_changes_on_the_approach_only_once_the_guards_are_dead_and_returns_after_the_fight()
    {
        using var pilot = Pilot.StartOn(SecondIsland.Scene).WaitUntilFree().Wait(1);
        var zone = Stage.Find<ActiveFadingZone>()!;
        // A point 0.3 inside the approach radius, so standing there counts as approaching the
        // arena.
        var inside = SecondIslandPlaces.Arena + Vector3.Back * (SecondIslandAmbience.ApproachRadius - 0.3f);
        var boss = pilot.Nearest<Character>(each => each.data == Creatures.Golem);

        pilot.PutPlayerAt(inside).Wait(1);
        Assert.Equal([Music.EmberIsland], Tunes());

        // The player leaves before the guards die, so the later step inside is a fresh approach
        // with no guard left.
        pilot.PutPlayerAt(SecondIslandPlaces.Start);
        zone.dummy.FindAllInChildren<Destructible>().ForEach(guard => guard.Kill());
        pilot.WaitUntil(() => zone.dummy.Children.Count == 0).PutPlayerAt(inside).Wait(0.5f);
        Assert.Equal([Music.Omen], Tunes());

        pilot.Provoke(boss);
        // Contains already holds while the old tune is still fading; the extra 0.1 seconds lets
        // the boss music be the only one.
        pilot.WaitUntil(() => Tunes().Contains(Music.Boss)).Wait(0.1f);
        Assert.Equal([Music.Boss], Tunes());

        boss.Require<Destructible>().Kill();
        pilot.Wait(2);
        Assert.Equal([Music.EmberIsland], Tunes());
    }

    [Theory]
    [InlineData(SceneName.FirstIsland)]
    [InlineData(SceneName.SecondIsland)]
    [InlineData(WildIsland.Name)]
    public void An_island_plays_one_tune_and_nothing_with_both_switches_off(string island)
    {
        using var pilot = Pilot.StartOn(GameContent.Scenes.Single(scene => scene.Name == island)).Wait(1);
        Assert.Single(Tunes());
        // Adds the combat track on an island that has a fading zone, so the silence below covers
        // that source too.
        Stage.Find<ActiveFadingZone>()?.preBossCombat.Play();

        (PlayerData.Current.music_volume, PlayerData.Current.sfx_volume) = (0, 0);
        TheAudio.Get()!.RefreshVolume();

        // Passes only if nothing becomes audible for 15 seconds. Arguments are evaluated in order,
        // so the message names the owners heard when the wait ended.
        Assert.False(
            pilot.Frame().TryWaitUntil(() => Heard().Any(), 15),
            string.Join(' ', Heard().Select(source => source.Owner))
        );
    }

    [Fact]
    public void A_creatures_cry_is_silent_while_the_sound_is_switched_off()
    {
        using var pilot = Pilot.StartOnClearing();
        var crab = pilot.Provoke(pilot.Summon(Creatures.Crab, 1.5f, 0));
        PlayerData.Current.sfx_volume = 0;
        TheAudio.Get()!.RefreshVolume();
        var hero = pilot.Player.Attributes;
        float health = hero.GetAttributeValue(AttributeType.Health);
        List<SceneObject> heard = [];
        pilot.Lookout = () =>
            heard.AddRange(Heard().Select(source => source.Owner).Where(owner => owner.IsWithin(crab.Owner)));

        // The lost health proves that the crab attacked, so the empty list is not just the silence
        // of an idle creature.
        pilot.WaitUntil(() => hero.GetAttributeValue(AttributeType.Health) < health, 10).Wait(0.5f);

        Assert.Empty(heard);
    }

    [Fact]
    public void Background_music_resumes_a_second_after_it_is_switched_on_again()
    {
        using var pilot = Pilot.StartOnClearing(() => Ambience.Loop("tune", Music.Sea, 1)).Wait(1);
        var player = Stage.FindNamed("tune")!;

        player.Active = false;
        player.Active = true;
        pilot.Wait(0.9f);
        Assert.Empty(Tunes());
        // Together the waits make 1.1 seconds, so the two assertions bracket the one second delay.
        pilot.Wait(0.2f);
        Assert.Equal([Music.Sea], Tunes());
    }

    private static IEnumerable<SoundSource> Heard() =>
        Stage.FindAll<SoundSource>().Where(source => source is { IsPlaying: true, Mute: false, Volume: > 0 });

    private static Sound[] Tunes() => [.. Heard().Select(source => source.Sound!).Where(Music.All.Contains)];
}
