namespace Harthcore;

// Models hung on a figure of the view's own, for a layout that does without the player's preview camera.
public sealed partial class InventoryView
{
    public List<EquipAttach> equip_attachments = [];

    private readonly Dictionary<string, EquipItem> equipped_items = [];

    public void EquipItemToCharacterView(ItemData item)
    {
        var model = item.equipped_prefab?.Spawn(Transform.Position, Quaternion.Identity, lstContentTab[CharacterPage]);
        if (model?.Find<EquipItem>() is not { } held)
            return;

        RemoveFromCharacterView(item);
        held.data = item;
        held.target = equip_attachments.Find(attach => attach.slot == item.equip_slot);
        equipped_items[item.id] = held;
    }

    private void RemoveFromCharacterView(ItemData? item)
    {
        if (item is not null && equipped_items.Remove(item.id, out var held))
            held.Owner.Destroy();
    }
}
