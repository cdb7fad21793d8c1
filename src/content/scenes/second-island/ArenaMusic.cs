namespace Tundrel.Content;

/// <summary>Keeps one tune at a time round a boss: the fight's replaces the others, and the island's returns after it.</summary>
public sealed class ArenaMusic : Component
{
    /// <summary>The channel on which a boss's animations start the music of its fight.</summary>
    public const string FightChannel = "boss";

    private const float Earshot = 17;
    private const float ReturnSeconds = 3;

    private ActiveFadingZone approach = null!;
    private SoundSource island = null!;

    protected override void OnFirstFrame()
    {
        approach = Require<ActiveFadingZone>();
        island = approach.sound.Require<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (PlayerCharacter.GetFirst()?.Transform.Position.DistanceTo(Transform.Position) > Earshot || !BossStands())
        {
            TheAudio.Stop(FightChannel);
            approach.preBossCombat.Stop();
            approach.sound.check = false;
            island.Volume = Maths.MoveTowards(island.Volume, Ambience.MusicVolume, Clock.Delta / ReturnSeconds);
        }
        else if (TheAudio.Get()?.IsMusicPlaying(FightChannel) == true)
        {
            approach.preBossCombat.Stop();
            approach.sound.check = true;
        }
    }

    private static bool BossStands()
    {
        foreach (var creature in Character.GetAll())
        {
            if (creature.data == Creatures.Golem && !creature.IsDead())
                return true;
        }
        return false;
    }
}
