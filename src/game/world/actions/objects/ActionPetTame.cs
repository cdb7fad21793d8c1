/*
 * An object without a Pet yields null rather than false, so only a masterless pet is offered.
 */
namespace Harthcore;

/// <summary>Tames a pet that has no master.</summary>
public sealed class ActionPetTame : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Pet>()?.HasMaster() == false;

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Pet>()?.TamePet(character);
}
