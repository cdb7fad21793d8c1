/*
 * Decides whether a recipe can be made and takes its price from the inventory. CanCraft joins the
 * tests of life, cost and station, and the PayCraftingCost methods then take the items without
 * testing again, so the test must come first. A cost has three parts: named items and fillers,
 * which are used up, and requirements, which are only counted. PayCraftingCostProcess is the
 * exception that accepts part payment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Harthcore;

// Testing a recipe's cost, paying it, and showing it being paid.
public sealed partial class PlayerCharacterCraft
{
    private const float ThrowInterval = 0.05f;

    public bool CanCraft([NotNullWhen(true)] CraftData? item, bool skip_cost = false, bool skip_near = false) =>
        item is not null
        && !character.IsDead()
        && (skip_cost || HasCraftCost(item))
        && (skip_near || HasCraftNear(item));

    /// <summary>
    /// A slot whose item stands for this very recipe replaces the cost test. With a null slot, or
    /// one that holds something else, the full cost is needed.
    /// </summary>
    public bool CanCraft([NotNullWhen(true)] CraftData? item, InventorySlot? pay_slot, bool skip_near = false) =>
        item is not null && CanCraft(item, HasCraftPaySlot(item, pay_slot), skip_near);

    public bool HasCraftCost(CraftData item)
    {
        var cost = item.GetCraftCost();
        if (FindMissingItem(cost) is not null)
            return false;

        // A unit that pays as a named item cannot also pay as a filler.
        foreach (var (group, count) in cost.craft_fillers)
        {
            // A recipe of 2 oak and 3 fillers from a group that oak belongs to needs 3 + 2 = 5
            // units of that group.
            if (!character.Inventory.HasItemInGroup(group, count + CountNamedUnits(cost, group)))
                return false;
        }

        foreach (var (requirement, count) in cost.craft_requirements)
        {
            // Requirements must be present but are not taken by payment, so they serve again for
            // the next craft.
            if (CountRequirements(requirement) < count)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Holding an item of the group does as well as standing near one. A recipe that names no group
    /// passes.
    /// </summary>
    public bool HasCraftNear(CraftData item) =>
        item.craft_near is not { } group
        || character.IsNearGroup(group)
        || character.EquipData.HasItemInGroup(group, 1);

    public bool HasCraftPaySlot(CraftData item, InventorySlot? pay_slot) => pay_slot?.GetItem()?.GetBuildData() == item;

    /// <summary>
    /// Items are counted in the inventory, anything else by its objects in the scene.
    /// </summary>
    public int CountRequirements(CraftData requirement) =>
        requirement is ItemData item ? character.Inventory.CountItem(item) : CraftData.CountSceneObjects(requirement);

    /// <summary>The first named item of the recipe that the player has too few of.</summary>
    public ItemData? GetItemCraftCost(CraftData item) => FindMissingItem(item.GetCraftCost());

    public void PayCraftingCost(CraftData item) => PayCraftingCost(item.GetCraftCost());

    public void PayCraftingCost(CraftCostData cost)
    {
        // Named items go first: fillers paid before them could use up the very units that the
        // recipe names.
        foreach (var (item, quantity) in cost.craft_items)
            character.Inventory.UseItem(item, quantity);
        foreach (var (group, count) in cost.craft_fillers)
            character.Inventory.UseItemInGroup(group, count);
    }

    public void PayCraftingCost(CraftData item, InventorySlot? pay_slot)
    {
        if (pay_slot?.inventory is { } inventory)
            inventory.RemoveItemAt(pay_slot.slot, 1);
        else
            PayCraftingCost(item);
    }

    public void PayCraftingCostMulti(CraftData item, int multi)
    {
        // Each round pays the full cost untested, and HasCraftCost covers one round, so the caller
        // must make sure of the total. Zero or less pays nothing.
        for (int i = 0; i < multi; i++)
            PayCraftingCost(item);
    }

    /// <summary>Pays as much of a cost as the player holds and lowers it by that. True once nothing is owed.</summary>
    public bool PayCraftingCostProcess(CraftCostData remaining)
    {
        // Loops over a copy because the entries are changed on the way. The caller's own cost is
        // lowered, so pass one that may be altered. Owing 5 and holding 3 leaves 2 and gives
        // false; 2 more on a later call give true.
        foreach (var (item, quantity) in remaining.craft_items.ToList())
            remaining.craft_items[item] -= character.Inventory.UseItemProcess(item, quantity);
        foreach (var (group, count) in remaining.craft_fillers.ToList())
            remaining.craft_fillers[group] -= character.Inventory.UseItemInGroupProcess(group, count);
        // Adding up works as long as no entry falls below zero, so the inventory must not report
        // more used than was asked. Requirements are not looked at.
        return remaining.craft_items.Values.Sum() + remaining.craft_fillers.Values.Sum() == 0;
    }

    /// <summary>Shows one craft's worth of items flying to a spot. It touches no inventory.</summary>
    public void DropItemToCraft(CraftData item, Vector3 posDrop) =>
        GameCoroutine.Get()?.GetCoroutine(CoroutineDropItemToCraft(item.GetCraftCost().craft_items, posDrop));

    public IEnumerable<Wait> CoroutineDropItemToCraft(Dictionary<ItemData, int> items, Vector3 posDrop)
    {
        // The dictionary is read across many frames, so adding to it during the flight would break
        // the loop.
        foreach (var (item, quantity) in items)
        {
            // Checked before each throw, since the coroutine is run by GameCoroutine and can
            // outlast the character. Four items take 4 x 0.05 = 0.2 seconds.
            for (int i = 0; i < quantity && character.IsLive; i++)
            {
                TheAudio.SFX("build_drop", build_drop_sfx);
                if (Item.Create(item, character.drop_item_start_pos.Position) is { } thrown)
                {
                    // Turned off because the item is about to fly and must not be drawn down to
                    // the ground.
                    thrown.snap_to_ground = false;
                    GameUtils.JumpItemToTargetDisappearSlowly(thrown.Owner, posDrop);
                }
                yield return Wait.Seconds(ThrowInterval);
            }
        }
    }

    private static int CountNamedUnits(CraftCostData cost, GroupData group)
    {
        int units = 0;
        foreach (var (item, quantity) in cost.craft_items)
            units += item.HasGroup(group) ? quantity : 0;
        return units;
    }

    private ItemData? FindMissingItem(CraftCostData cost)
    {
        // Returns the first shortage in the dictionary's order, so others may exist. An empty list
        // is never short and gives null.
        foreach (var (item, quantity) in cost.craft_items)
        {
            if (!character.Inventory.HasItem(item, quantity))
                return item;
        }
        return null;
    }
}
