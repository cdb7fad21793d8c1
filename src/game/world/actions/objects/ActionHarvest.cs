/*
 * Offered only while the plant bears fruit; the harvest itself waits in the ReachFor callback.
 */
namespace Harthcore;

/// <summary>Picks a plant's fruit.</summary>
public sealed class ActionHarvest : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Plant>()?.HasFruit() == true;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Find<Plant>() is { } plant)
            ReachFor(character, plant, () => plant.Harvest(character));
    }
}
