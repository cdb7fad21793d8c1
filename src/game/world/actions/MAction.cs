namespace Harthcore;

/// <summary>A verb that uses an item on another item or on a world object.</summary>
public abstract class MAction : SAction
{
    public GroupData? merge_target; // The group that the other must have; none accepts anything.

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other) { }

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select) { }

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_target) =>
        slot_target.GetItem() is { } other && (merge_target is null || other.HasGroup(merge_target));

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable? select) =>
        select.IsLive && (merge_target is null || select.HasGroup(merge_target));

    /// <summary>From an item's menu the verb acts on the nearest object of its group.</summary>
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (NearestTarget(character) is { } select)
            DoAction(character, slot, select);
    }

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        NearestTarget(character) is { } select
        && select.IsInUseRange(character)
        && CanDoAction(character, slot, select);

    private Selectable? NearestTarget(PlayerCharacter character) =>
        Selectable.GetNearestGroup(merge_target, character.Transform.Position);
}
