/*
 * Waters a plant at the cost of the equipped tool's content, then plays the pouring animation.
 */
namespace Harthcore;

/// <summary>Waters a plant from an equipped can or bucket.</summary>
public sealed class ActionWaterPlant : AAction
{
    private const float PourTime = 1f;

    public GroupData required_item = null!;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Plant>() is not null && HasEquipped(character, required_item);

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        var worn = character.EquipData.GetFirstItemInGroup(required_item);
        if (worn?.GetItem() is not { } tool || select.Find<Plant>() is not { } plant)
            return;

        // A tool counted in uses loses one and stays equipped; any other kind is removed from its
        // equip slot.
        if (tool.durability_type == DurabilityType.UsageCount)
            Wear(worn);
        else
            character.character_inventory?.RemoveEquipItem(tool.equip_slot);

        // The water is applied at once, so the busy time after it needs no callback.
        plant.Water();
        character.TriggerAnim(character.WaterAnim, plant.Transform.Position, PourTime);
        character.TriggerProgressBusy(PourTime, null);
    }
}
