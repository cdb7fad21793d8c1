/*
 * Offered only to the pet's own master, and only while the pet is not following already.
 */
namespace Harthcore;

/// <summary>Calls the player's pet to heel.</summary>
public sealed class ActionPetFollow : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Pet>() is { } pet && pet.GetMaster() == character && !pet.IsFollow();

    public override void DoAction(PlayerCharacter character, Selectable select) => select.Find<Pet>()?.Follow();
}
