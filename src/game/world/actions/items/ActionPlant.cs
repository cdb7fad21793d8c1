namespace Harthcore;

/// <summary>Starts placing the plant that a seed grows into.</summary>
public sealed class ActionPlant : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem()?.plant_data is not null;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetInventory() is { } inventory)
            character.character_craft?.BuildItemBuildMode(inventory, slot.index);
    }
}
