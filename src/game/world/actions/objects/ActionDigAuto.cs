/*
 * Digs after a timed, animated wait, provided an item of the required group is equipped.
 */
namespace Harthcore;

/// <summary>Digs up a dig spot when the right tool is equipped.</summary>
public sealed class ActionDigAuto : AAction
{
    public GroupData required_item = null!;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        HasEquipped(character, required_item);

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Find<DigSpot>() is not { } spot)
            return;

        character.TriggerAnim(character.DigAnim, spot.Transform.Position, 0f);
        character.TriggerProgressBusy(
            DigTime,
            () =>
            {
                // The spot may vanish during the wait, so it is checked again; the tool found in
                // the group is worn down either way.
                if (spot.IsLive)
                    spot.Dig();
                Wear(character.EquipData.GetFirstItemInGroup(required_item));
            }
        );
    }
}
