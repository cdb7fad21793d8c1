namespace Harthcore;

/// <summary>An item: how it stacks, wears, is worn, strikes and is eaten.</summary>
public sealed class ItemData : CraftData
{
    /// <summary>A full durability below this counts as none, for items and constructions alike.</summary>
    internal const float LeastDurability = 0.1f;
    private const float LeastMeasurableDurability = 0.01f;

    public static readonly List<ItemData> item_data = [];
    private static readonly Dictionary<string, ItemData> item_dict = [];

    public ItemType type;

    /// <summary>The level tab of a crafting station under which the item is listed.</summary>
    public ConstructionUpgradeLevel level;
    public ItemSpecialType specialType;

    /// <summary>The stack limit.</summary>
    public int inventory_max = 9999;
    public DurabilityType durability_type;

    /// <summary>Uses or game hours, by the durability type.</summary>
    public float durability;

    public EquipmentType equipment_type;
    public EquipSlot equip_slot;
    public EquipSide equip_side;
    public int armor;
    public int bag_size;
    public List<BonusEffectData> equip_bonus = [];
    public Rarity rate;

    public WeaponType weapon_type;

    /// <summary>Animations that replace the player's while the item is equipped.</summary>
    public AnimationGraph? anim_controller;
    public int damage;
    public float range = 1;
    public float attack_speed = 1;
    public float attack_cooldown = 1;
    public int strike_per_attack;
    public float strike_interval;

    public int eat_hp;
    public int eat_hunger;
    public int eat_thirst;
    public int eat_happiness;
    public List<BonusEffectData> eat_bonus = [];

    /// <summary>Game hours.</summary>
    public float eat_bonus_duration;

    public List<SAction> actions = [];

    /// <summary>What is left when the item is eaten, used up or spoiled.</summary>
    public ItemData? container_data;
    public PlantData? plant_data;
    public ConstructionData? construction_data;
    public CharacterData? character_data;

    /// <summary>The ammunition of a ranged weapon.</summary>
    public GroupData? projectile_group;
    public Template? item_prefab;
    public Template? equipped_prefab;
    public Template? projectile_prefab;

    /// <summary>Picking the item up shows its unlock popup.</summary>
    public bool IsShowNewPopupDetail;

    public static new void Load()
    {
        if (!item_data.FillOnce())
            return;
        item_dict.Clear();
        foreach (var item in item_data)
        {
            if (!item_dict.TryAdd(item.id, item))
                Log.Error("There are two items with this ID: " + item.id);
        }
    }

    public static new ItemData? Get(string? id) => id is null ? null : item_dict.GetValueOrDefault(id);

    public MAction? FindMergeAction(ItemData? other) =>
        other is null ? null : FindMergeAction(other, static (item, group) => item.HasGroup(group));

    public MAction? FindMergeAction(Selectable? other) =>
        other.IsLive ? FindMergeAction(other, static (target, group) => target.HasGroup(group)) : null;

    public AAction? FindAutoAction(PlayerCharacter player, ItemSlot slot)
    {
        foreach (var action in actions)
        {
            if (action is AAction automatic && automatic.CanDoAction(player, slot))
                return automatic;
        }
        return null;
    }

    public CraftData? GetBuildData() => construction_data ?? plant_data ?? (CraftData?)character_data;

    public bool CanBeDropped() => item_prefab is not null;

    public bool CanBeBuilt() => GetBuildData() is not null;

    public bool IsWeapon() => type == ItemType.Equipment && weapon_type != WeaponType.None;

    public bool IsMeleeWeapon() => type == ItemType.Equipment && weapon_type == WeaponType.WeaponMelee;

    public bool IsRangedWeapon() => type == ItemType.Equipment && weapon_type == WeaponType.WeaponRanged;

    public bool IsBag() => type == ItemType.Equipment && bag_size > 0;

    public bool HasDurability() => durability_type != DurabilityType.None && durability >= LeastDurability;

    public int GetDurabilityPercent(float current) =>
        durability <= LeastMeasurableDurability ? 0 : Maths.RoundToInt(Maths.Clamp01(current / durability) * 100);

    public BonusEffectData? GetBonusEffectEquip(BonusType bonusType) =>
        equip_bonus.FirstWith(bonusType, static bonus => bonus.type);

    /// <summary>The first merge that takes the other; one without a target group takes anything.</summary>
    private MAction? FindMergeAction<T>(T other, Func<T, GroupData, bool> hasGroup)
    {
        foreach (var action in actions)
        {
            if (action is MAction merge && (merge.merge_target is null || hasGroup(other, merge.merge_target)))
                return merge;
        }
        return null;
    }
}
