/*
 * Sends the character to the plant through ReachFor, whose callback resets its growth and releases
 * the loot without killing it.
 */
namespace Harthcore;

/// <summary>Cuts a plant back to its first stage for its loot.</summary>
public sealed class ActionCutPlant : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) => select.Find<Plant>() is not null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Find<Plant>() is { } plant)
            ReachFor(character, plant, () => CutBack(plant));
    }

    private static void CutBack(Plant plant)
    {
        plant.GrowPlant(0);
        // A plant without a destructible part is still cut back, but silently and without loot.
        plant.destruct?.death_sound.FirstOrDefault().PlayOn(Destructible.SoundChannel);
        plant.destruct?.SpawnLoots();
    }
}
