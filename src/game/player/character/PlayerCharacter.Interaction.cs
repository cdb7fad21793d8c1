/*
 * Turns a chosen object or target into either a walk or an immediate act. Interact and Attack both
 * split on WalksToInteract: the walking branch calls MoveTo and then records the goal in
 * auto_move_target or auto_move_attack, while the direct branch acts at once if the range allows
 * it. A recorded interaction is finished by UpdateEndAutoMove when the walk arrives. Automatic
 * attacks first pass through EquipItemByGroup, which puts on what the target's group asks for.
 */
namespace Harthcore;

// Using and attacking things, and choosing the tool for them.
public sealed partial class PlayerCharacter
{
    private const float NearbyRange = 5f;
    private const float FreelookRange = 10f;
    private const float AnyRange = 999f;

    public void Interact(Selectable selectable) => Interact(selectable, InteractPointOf(selectable));

    public void Interact(Selectable selectable, Vector3 pos)
    {
        if (WalksToInteract)
            InteractMove(selectable, pos);
        else
            InteractDirect(selectable, pos);
    }

    public void InteractMove(Selectable selectable, Vector3 pos)
    {
        // An object that can't be used now is treated as bare ground: the player walks to the
        // given point and no target is kept, so nothing is used on arrival.
        bool usable = selectable.CanBeInteracted();
        MoveTo(usable ? selectable.GetClosestInteractPoint(GetInteractCenter(), pos) : pos);
        // Set after MoveTo, because MoveTo clears the targets through StopAutoMove.
        auto_move_target = usable ? selectable : null;
    }

    public void InteractDirect(Selectable selectable, Vector3 pos)
    {
        if (selectable.IsInUseRange(this))
            selectable.Use(this, pos);
    }

    public void InteractWithNearest()
    {
        // Freelook picks by raycast up to 10 units; otherwise the nearest object within 5 units of
        // the interact center is taken.
        var nearest = IsFreelook
            ? Selectable.GetNearestRaycast(FreelookRange)
            : Selectable.GetNearestAutoInteract(GetInteractCenter(), NearbyRange);
        if (nearest.IsLive)
            Interact(nearest);
    }

    /// <summary>Uses an object at once, however far away it is.</summary>
    public void AutoLootSelectable(Selectable selectable) => selectable.Use(this, InteractPointOf(selectable));

    public void AutoHarvestSelectable(Selectable selectable) => AutoLootSelectable(selectable);

    /// <summary>Takes the right tool for an object and attacks it.</summary>
    public void AutoAttackSelectable(Selectable selectable)
    {
        var target = selectable.destruct;
        if (!target.IsLive)
            return;

        // The equipping comes before CanAutoAttack, so that question is asked with any new tool
        // already worn.
        if (Combat.IsTargetValid(target))
            EquipItemByGroup(target.required_item);
        if (Combat.CanAutoAttack(target))
            Attack(target);
    }

    /// <summary>
    /// Only the nearest object of the group is tested for use range. With none within 999 units the
    /// null compares as false.
    /// </summary>
    public bool IsNearGroup(GroupData group) =>
        Selectable.GetNearestGroup(group, Transform.Position, AnyRange)?.IsInUseRange(this) == true;

    public void Attack()
    {
        if (Combat.attack_type == PlayerAttackBehavior.ClickToHit)
            AttackFront();
        else
            AttackNearest();
    }

    public void Attack(Destructible? target)
    {
        // Walking takes precedence over the attack type, which only decides between locking on and
        // striking directly when the player doesn't walk to things.
        if (WalksToInteract)
            AttackMove(target);
        else if (Combat.attack_type == PlayerAttackBehavior.AutoAttack)
            AttackTarget(target);
        else
            AttackDirect(target);
    }

    public void AttackFront()
    {
        if (IsFreelook)
            FaceFront();
        Combat.Attack();
    }

    public void AttackNearest() => Attack(Destructible.GetNearestAutoAttack(this, GetInteractCenter(), NearbyRange));

    public void AttackMove(Destructible? target)
    {
        if (!Combat.CanAttack(target))
            return;

        MoveTo(target.Transform.Position);
        // Must follow MoveTo, which clears auto_move_attack.
        auto_move_attack = target;
    }

    /// <summary>Locks on to a target without walking; it is struck once it is in range.</summary>
    public void AttackTarget(Destructible? target)
    {
        if (!Combat.CanAttack(target))
            return;

        // Aiming the walk at the player's own position drops the earlier goal, targets and path.
        // Switching auto_move off then keeps the player in place, and the target comes last
        // because UpdateMoveTo clears it.
        UpdateMoveTo(Transform.Position);
        auto_move = false;
        auto_move_timer = 0f;
        auto_move_attack = target;
    }

    public void AttackDirect(Destructible? target)
    {
        if (Combat.IsAttackTargetInRange(target))
            Combat.Attack(target);
    }

    /// <summary>Holds the best item of a group, or shows the group's icon in a bubble when there is none.</summary>
    public void EquipItemByGroup(GroupData? group)
    {
        if (is_busy || group is null)
            return;

        // An item of the group that is already worn wins, and the inventory is searched only
        // without one.
        var item = EquipData.GetFirstItemInGroup(group)?.GetItem();
        if (item is not null)
            DestroyBubble();

        item ??= WearBestTool(group);
        if (item is null)
        {
            SpawnBubble(group.icon);
            return;
        }

        if (item.anim_controller is not null)
        {
            Animation.SetAnimController(item.anim_controller);
            onSetAnimController?.Invoke();
        }

        // A tool hides the weapon, while a weapon is shown and empties the hand slot. Other
        // equipment types change neither.
        if (item.equipment_type == EquipmentType.Tool)
        {
            Inventory.ShowWeapon(false);
        }
        else if (item.equipment_type == EquipmentType.Weapon)
        {
            Inventory.ShowWeapon(true);
            Inventory.TakeOff(EquipSlot.Hand);
        }
    }

    private ItemData? WearBestTool(GroupData group)
    {
        // The bag is preferred when it holds at least one item of the group; otherwise the main
        // inventory is searched, and may yield nothing.
        var source = Inventory.BagData is { } bag && bag.HasItemInGroup(group, 1) ? bag : InventoryData;
        var stack = source.GetTheMostRarityItemInGroup(group);
        // Weapons are not put on from here. They give null like an empty search, and the caller
        // then shows the group's icon.
        if (stack?.GetItem() is not { equipment_type: not EquipmentType.Weapon } item)
            return null;

        Inventory.WearCopy(item.equip_slot, stack);
        return item;
    }

    private Vector3 InteractPointOf(Selectable selectable) => selectable.GetClosestInteractPoint(GetInteractCenter());
}
