/*
 * Defines the weapons and their ammunition as items built once into static fields. Weapon makes
 * the fighting items and Stackable the arrow, and the chained calls add groups, strike values,
 * recipes and rank. Groups tie the pieces together: blades can be used for cutting, and the bow
 * finds its arrows through Groups.Arrows.
 */
using static Tundrel.Content.ItemKinds;
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What the hero fights with.</summary>
public static class Weapons
{
    /// <summary>
    /// Has the lowest damage of the blades, 10, but the highest speed and a short cooldown. No
    /// recipe is set here.
    /// </summary>
    public static readonly ItemData Dagger = Weapon(
            "dagger",
            "Dagger",
            WeaponModels.Dagger,
            "Short, sharp and only a little rusty.",
            Handling.Dagger
        )
        .In(Groups.Blades)
        .Strikes(10, range: 1.5f, speed: 1.25f, cooldown: 0.25f);
    public static readonly ItemData Cutlass = Weapon(
            "cutlass",
            "Cutlass",
            WeaponModels.Cutlass,
            "One wide swing hits everything in front of you.",
            Handling.Sword
        )
        .In(Groups.Blades)
        .Strikes(18, range: 1.8f, speed: 1.15f)
        .CraftedAt(Groups.Anvil, seconds: 6, (Iron, 3), (LeatherStrap, 1))
        .Ranked(Rarity.Rare);
    /// <summary>
    /// MustBeLearnt pairs with Specials.Blueprint, which unlocks this item and copies its icon and
    /// ingredients. Edits to the recipe or icon therefore show on the blueprint too.
    /// </summary>
    public static readonly ItemData ObsidianBlade = Weapon(
            "obsidian_blade",
            "Obsidian Blade",
            WeaponModels.ObsidianBlade,
            "Still warm from the volcano.",
            Handling.Sword
        )
        .In(Groups.Blades)
        .Strikes(32, range: 2, speed: 1.1f)
        .CraftedAt(Groups.Anvil, seconds: 10, (Obsidian, 3), (Steel, 1), (LeatherStrap, 1))
        .MustBeLearnt()
        .Ranked(Rarity.Epic);
    /// <summary>
    /// Shoots names a group and not an item, so another kind of arrow only has to join
    /// Groups.Arrows. The bow is not in Groups.Blades and so cannot cut.
    /// </summary>
    public static readonly ItemData Bow = Weapon(
            "bow",
            "Bow",
            WeaponModels.Bow,
            "Settles arguments from a distance. Needs arrows.",
            Handling.Bow
        )
        .Strikes(12, range: 7, cooldown: 0.5f)
        .Shoots(Groups.Arrows)
        .CraftedAt(Groups.Anvil, seconds: 5, (Stick, 3), (Rope, 1))
        .Ranked(Rarity.Uncommon);
    /// <summary>
    /// One stick and one feather make five arrows. Damage and the flying prefab are set directly,
    /// since the arrow has no Strikes call.
    /// </summary>
    public static readonly ItemData Arrow = Stackable(
            "arrow",
            "Arrow",
            WeaponModels.Arrow,
            "Goes where it is pointed, more or less."
        )
        .In(Groups.Arrows)
        .CraftedAt(Groups.Workbench, seconds: 2, (Stick, 1), (Feather, 1))
        .Yields(5)
        .Also(arrow => (arrow.damage, arrow.projectile_prefab) = (6, ItemTemplates.FlyingArrow));
}
