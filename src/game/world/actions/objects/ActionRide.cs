/*
 * Needs a living mount and a character that has a riding part; an object without AnimalRide yields
 * null and is refused.
 */
namespace Harthcore;

/// <summary>Mounts a rideable animal.</summary>
public sealed class ActionRide : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<AnimalRide>()?.IsDead() == false && character.character_ride is not null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Find<AnimalRide>() is { } mount)
            character.character_ride?.RideAnimal(mount);
    }
}
