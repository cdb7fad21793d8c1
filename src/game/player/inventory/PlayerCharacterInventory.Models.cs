/*
 * Polls the equipment instead of waiting to be told: SyncModels compares equipped_items with what
 * is worn, destroys models whose item is gone and has AddModel spawn the missing ones. A held item
 * owns one entry in equipped_items, while clothing owns one per piece, all under the same item id.
 * The lookups search that list, so equipment changed during a frame has no model until the next
 * SyncModels.
 */
using WornModel = Harthcore.EquipmentObj<Harthcore.EquipItem, Harthcore.ClotheEquipment>;

namespace Harthcore;

// Keeps the models on the player's figure in step with the equipment, whoever changed it.
public sealed partial class PlayerCharacterInventory
{
    private readonly List<(string ItemId, WornModel Model)> equipped_items = [];
    private readonly HashSet<ItemData> unshowable = []; // Items whose model turned out to be of neither kind.
    private List<EquipAttach> equip_attachments = [];

    public EquipAttach? GetEquipAttachment(EquipSlot slot, EquipSide side)
    {
        if (slot == EquipSlot.None)
            return null;

        // The first match wins, so two attachments with the same slot and side would leave the
        // second unused.
        foreach (var attach in equip_attachments)
        {
            if (attach.slot == slot && attach.side == side)
                return attach;
        }
        return null;
    }

    /// <summary>The model of the tool or weapon worn in a slot, even while it is hidden.</summary>
    public EquipItem? GetEquippedItemMesh(EquipSlot slot) =>
        GetEquippedItem(slot) is { } worn && FindModel(worn.item_id) is { IsT1: true } model
            ? model.GetT1().IfLive
            : null;

    /// <summary>The first visible model of something that can attack, which may be a tool.</summary>
    public EquipItem? GetEquippedWeaponMesh()
    {
        foreach (var (_, model) in equipped_items)
        {
            if (model.value is EquipItem { IsLive: true, Owner.Active: true } held && held.data.IsWeapon())
                return held;
        }
        return null;
    }

    /// <summary>
    /// Only the model is switched; the item stays equipped, and SyncModels does not touch
    /// visibility. Without a weapon model this does nothing.
    /// </summary>
    public void ShowWeapon(bool visible) => GetEquippedItemMesh(EquipSlot.Weapon)?.Owner.Active = visible;

    private WornModel? FindModel(string item_id)
    {
        foreach (var (id, model) in equipped_items)
        {
            if (id == item_id)
                return model;
        }
        return null;
    }

    private void SyncModels()
    {
        var equipment = EquipData;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = equipped_items.Count - 1; i >= 0; i--)
        {
            var (id, model) = equipped_items[i];
            if (equipment.HasItem(id, 1))
                continue;

            equipped_items.RemoveAt(i);
            // Clothing has to be uncovered while its model still exists, hence before the Destroy
            // below.
            if (model.IsT2)
                model.GetT2().Uncover();
            model.value.Owner.Destroy();
        }

        foreach (var worn in equipment.items.Values)
        {
            if (worn.GetItem() is { equipped_prefab: { } template } item && FindModel(item.id) is null)
                AddModel(item, template);
        }
    }

    private void AddModel(ItemData item, Template template)
    {
        // Without this check a template of neither kind would be spawned and destroyed again each
        // frame.
        if (unshowable.Contains(item))
            return;

        var figure = character.Animation.GetModel;
        var model = template.Spawn(figure);
        if (model.Find<EquipItem>() is { } held)
        {
            held.data = item;
            held.target = GetEquipAttachment(item.equip_slot, item.equip_side);
            held.target_left = held.child_left.IsLive ? GetEquipAttachment(item.equip_slot, EquipSide.Left) : null;
            held.target_right = held.child_right.IsLive ? GetEquipAttachment(item.equip_slot, EquipSide.Right) : null;
            equipped_items.Add((item.id, new WornModel(held)));
            return;
        }

        foreach (var piece in model.FindAllInChildren<ClotheEquipment>())
        {
            // Pieces move onto the figure itself, so they outlive the spawned root. The root is
            // destroyed below unless it is a piece too.
            piece.Owner.SetParent(figure);
            equipped_items.Add((item.id, new WornModel(piece)));
        }
        if (model.Find<ClotheEquipment>() is null)
            model.Destroy();
        if (FindModel(item.id) is null && unshowable.Add(item))
            Log.Error($"The worn model of \"{item.id}\" is neither a held item nor clothing, so it is not shown.");
    }
}
