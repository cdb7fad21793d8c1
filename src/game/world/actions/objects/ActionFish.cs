/*
 * Turns the character to the water and starts a timed catch of one unit, then grants fishing
 * experience.
 */
namespace Harthcore;

/// <summary>Fishes one unit out of an item provider.</summary>
public sealed class ActionFish : SAction
{
    private const int Experience = 10;

    public GroupData fishing_rod = null!;
    public float fish_time = 3f; // Seconds.

    /// <summary>
    /// An object without a provider yields null, which is not true, so it is refused like an empty
    /// one.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<ItemProvider>()?.HasItem() == true
        && HasEquipped(character, fishing_rod)
        && !character.IsSwimming();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!select.IsLive)
            return;
        character.FaceTorward(select.GetPosition());
        // Stock is tested again because it may have run out since the action was offered.
        if (select.Find<ItemProvider>() is not { } pond || !pond.HasItem())
            return;
        character.FishItem(pond, 1, fish_time);
        character.character_attr?.GainXP("fishing", Experience);
    }
}
