/*
 * Changes an item in place and returns the same object, so that calls can be chained onto a kind
 * from ItemKinds. Traits that add to lists pile up when repeated, while those that set fields keep
 * only the last value. Most can come in any order, but where two set the same field, the later
 * call wins. Definitions are shared, so a change made after start-up would show wherever the item
 * is used.
 */
namespace Tundrel.Content;

/// <summary>Fills in an item's definition, one trait at a time.</summary>
public static class ItemTraits
{
    extension(ItemData self)
    {
        /// <summary>For a trait that only one item has.</summary>
        public ItemData Also(Action<ItemData> change)
        {
            change(self);
            return self;
        }

        // Groups are appended without a check for repeats, and CraftedAt uses this too, so a
        // recipe's item carries its station's group.
        public ItemData In(params GroupData[] groups) => self.Also(item => item.groups.AddRange(groups));

        /// <summary>Lists verbs ahead of those that the item has by its kind.</summary>
        public ItemData Offers(params SAction[] verbs) => self.Also(item => item.actions.InsertRange(0, verbs));

        public ItemData Ranked(Rarity rarity) => self.Also(item => item.rate = rarity);

        public ItemData Announced() => self.Also(item => item.IsShowNewPopupDetail = true);

        /// <summary>A recipe that is known from the start, listed where <paramref name="place"/> is offered.</summary>
        public ItemData CraftedAt(GroupData place, float seconds, params (ItemData Item, int Count)[] cost)
        {
            self.craftable = true;
            self.craft_duration = seconds;
            self.craft_sound = Sounds.Craft;
            // An item may be listed once in a cost: a repeated or null key throws here, and in a
            // static field that makes the whole defining class fail to initialise.
            self.craft_items = cost.ToDictionary();
            return self.In(place);
        }

        /// <summary>The level, from 1, that the station must have reached.</summary>
        public ItemData FromLevel(int level) => self.Also(item => item.level = (ConstructionUpgradeLevel)(level - 1));

        public ItemData Yields(int count) => self.Also(item => item.craft_quantity = count);

        // Only the flag is cleared; cost, time and place stay ready for when the recipe is learnt.
        // Call it after CraftedAt, which sets the flag.
        public ItemData MustBeLearnt() => self.Also(item => item.craftable = false);

        public ItemData Strikes(int damage, float range = 1.4f, float speed = 1, float cooldown = 0.3f)
        {
            self.weapon_type = WeaponType.WeaponMelee;
            self.damage = damage;
            self.range = range;
            self.attack_speed = speed;
            self.attack_cooldown = cooldown;
            return self;
        }

        // It sets neither damage nor range. After Strikes, the weapon becomes ranged and keeps
        // those numbers; before it, Strikes would turn it back into a melee weapon.
        public ItemData Shoots(GroupData ammunition)
        {
            self.weapon_type = WeaponType.WeaponRanged;
            self.projectile_group = ammunition;
            return self;
        }

        public ItemData Protects(int armor) => self.Also(item => item.armor = armor);

        public ItemData Grants(params BonusEffectData[] bonuses) =>
            self.Also(item => item.equip_bonus.AddRange(bonuses));

        // All four values are written each time, so a second call resets to 0 whatever it leaves
        // out. Name them all in one call.
        public ItemData Restores(int health = 0, int hunger = 0, int thirst = 0, int happiness = 0)
        {
            self.eat_hp = health;
            self.eat_hunger = hunger;
            self.eat_thirst = thirst;
            self.eat_happiness = happiness;
            return self;
        }

        // Bonuses add up, but there is one duration for them all: a second call with 5 hours would
        // also shorten a first that was given 20.
        public ItemData Invigorates(BonusEffectData bonus, float hours)
        {
            self.eat_bonus.Add(bonus);
            self.eat_bonus_duration = hours;
            return self;
        }

        public ItemData Leaves(ItemData container) => self.Also(item => item.container_data = container);

        public ItemData SpoilsAfter(float hours) => self.Wears(DurabilityType.Spoilage, hours);

        public ItemData LastsForUses(int uses) => self.Wears(DurabilityType.UsageCount, uses);

        public ItemData LastsWhileWorn(float hours) => self.Wears(DurabilityType.UsageTime, hours);

        // An item has a single kind of wear, so the last of the three callers decides both how it
        // wears and how long it lasts.
        private ItemData Wears(DurabilityType type, float durability)
        {
            self.durability_type = type;
            self.durability = durability;
            // Stacking would merge the wear of several into one.
            if (type != DurabilityType.Spoilage)
                self.inventory_max = 1;
            return self;
        }
    }
}
