/*
 * Checks what combat and equipment need from the surveyed content: one test covers the things that
 * can be struck, the other the items that are worn or wielded. Both query the survey and hand the
 * offenders to AssertNone, which lists them all in one failure.
 */
using static Tundrel.Game.Tests.ContentCheck;

namespace Tundrel.Game.Tests;

/// <summary>What the hero's rules take for granted about the things that it holds and strikes.</summary>
public sealed class HeroContentCheck(ContentSurvey content) : IClassFixture<ContentSurvey>
{
    /// <summary>
    /// Neutral and enemy targets both need a tool and a collider. Enemies must in addition ask for
    /// the weapon group and lie on the enemy layer.
    /// </summary>
    [Fact]
    public void Whatever_can_be_attacked_names_a_tool_and_carries_its_own_collider() =>
        AssertNone(
            from found in content.All<Destructible>()
            let target = found.Thing
            where target.target_team is AttackTeam.Neutral or AttackTeam.Enemy
            where target.Find<Character>()?.data != Creatures.Rat // The dog's prey, and a dog holds no weapon.
            where
                target.required_item is null
                || target.Find<Collider>() is null
                || (
                    target.target_team == AttackTeam.Enemy
                    && (target.required_item != Groups.Weapons || target.Owner.Layer != Layer.Enemy)
                )
            select $"{found.Place}: {target.Owner.Name}"
        );

    /// <summary>
    /// Equipment may not stack, and being of the weapon type must agree with being in the weapon
    /// group. Of the things that strike, those of the weapon type belong in the weapon slot and the
    /// rest in the hand slot.
    /// </summary>
    [Fact]
    public void All_equipment_is_single_and_whatever_strikes_has_a_controller_and_its_own_slot() =>
        AssertNone(
            from found in content.All<ItemData>()
            let item = found.Thing
            where item.type == ItemType.Equipment
            let isWeapon = item.equipment_type == EquipmentType.Weapon
            where
                item.inventory_max != 1
                || isWeapon != item.HasGroup(Groups.Weapons)
                || (
                    item.IsWeapon()
                    && (
                        item.anim_controller is null
                        || item.equip_slot != (isWeapon ? EquipSlot.Weapon : EquipSlot.Hand)
                    )
                )
            select item.id
        );
}
