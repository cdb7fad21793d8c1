/*
 * Looks for the Firepit before taking the unit, so a target without one costs no item; the fire
 * itself sets how much fuel is added.
 */
namespace Harthcore;

/// <summary>Feeds one item to a fire.</summary>
public sealed class ActionAddFuel : MAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (select.Find<Firepit>() is { } fire && RemoveOne(slot))
            fire.AddFuel(fire.wood_add_fuel);
    }
}
