/*
 * Creates items with the fields and verbs that their kind requires, ready for ItemTraits to
 * refine. Each path ends in New, which fills in the identity and attaches the template for lying
 * on the ground; equipment passes through Gear on the way, which adds its use, its slot and a
 * stack limit of one. Verbs are inserted at the front of the list, so those that a definition adds
 * later come before the ones given here.
 */
namespace Tundrel.Content;

/// <summary>The kinds of item that a definition starts from. <see cref="ItemTraits"/> adds the rest.</summary>
internal static class ItemKinds
{
    public static ItemData Stackable(string id, string title, Model model, string description) =>
        New(ItemType.Basic, id, title, model, description).Offers(Verbs.Split, Verbs.Drop);

    public static ItemData Edible(string id, string title, Model model, string description) =>
        New(ItemType.Consumable, id, title, model, description).Offers(Verbs.Eat, Verbs.Split, Verbs.Drop);

    public static ItemData Drinkable(string id, string title, Model model, string description) =>
        New(ItemType.Consumable, id, title, model, description).Offers(Verbs.Drink, Verbs.Split, Verbs.Drop);

    /// <summary>Something that the story hands out: it is announced, kept in the bag and never dropped.</summary>
    public static ItemData Keepsake(string id, string title, Model model, string description) =>
        New(ItemType.Special, id, title, model, description).Ranked(Rarity.Rare).Announced();

    /// <summary>
    /// With no handling given, the tool is held like an axe. Fit receives the finished gear, so the
    /// slot and use are already set by then.
    /// </summary>
    public static ItemData Tool(string id, string title, Model model, string description, Handling? handling = null) =>
        (handling ?? Handling.Axe).Fit(Gear(EquipmentType.Tool, EquipSlot.Hand, id, title, model, description), model);

    /// <summary>
    /// This leaves weapon_type alone; Strikes or Shoots sets it later in the chain.
    /// </summary>
    public static ItemData Weapon(string id, string title, Model model, string description, Handling handling) =>
        handling
            .Fit(Gear(EquipmentType.Weapon, EquipSlot.Weapon, id, title, model, description), model)
            .In(Groups.Weapons)
            .Announced();

    public static ItemData Garment(EquipSlot slot, string id, string title, Model model, string description) =>
        Gear(EquipmentType.Armor, slot, id, title, model, description);

    private static ItemData Gear(
        EquipmentType use,
        EquipSlot slot,
        string id,
        string title,
        Model model,
        string description
    )
    {
        // Equip is the sole verb given here: there is no stack to split, and gear gets no Drop.
        var item = New(ItemType.Equipment, id, title, model, description).Offers(Verbs.Equip);
        item.equipment_type = use;
        item.equip_slot = slot;
        item.inventory_max = 1;
        return item;
    }

    private static ItemData New(ItemType type, string id, string title, Model model, string description)
    {
        var item = new ItemData
        {
            id = id,
            title = title,
            desc = description,
            type = type,
            icon = model.Icon,
        };
        // This must follow the initialiser, since Lying reads the title at once. The template
        // holds on to this very object, so the traits must go on changing it and never replace it
        // with a copy.
        item.item_prefab = ItemTemplates.Lying(item, model);
        return item;
    }
}
