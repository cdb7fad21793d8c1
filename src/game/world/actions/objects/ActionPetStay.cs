namespace Harthcore;

/// <summary>Tells the player's pet to stay where it is.</summary>
public sealed class ActionPetStay : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Pet>() is { } pet && pet.GetMaster() == character && pet.IsFollow();

    public override void DoAction(PlayerCharacter character, Selectable select) => select.Find<Pet>()?.StopFollow();
}
