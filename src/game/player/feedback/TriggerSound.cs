namespace Harthcore;

/// <summary>Adds a running sound to about one in five of the run clip's cues.</summary>
public sealed class TriggerSound : Component
{
    private const int Rarity = 5;
    private const float Volume = 0.2f;

    public List<Sound> run_sound = [];

    public void PlayRunSound()
    {
        if (RandomSource.Shared.Range(1, 100) % Rarity == 0)
            RandomSound.Play("player_run", run_sound, Volume);
    }
}
