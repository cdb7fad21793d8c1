/*
 * Leaves the opening to the Storage part, which is told which character opened it.
 */
namespace Harthcore;

/// <summary>Opens a storage.</summary>
public sealed class ActionStorage : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Storage>() is not null;

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Storage>()?.OpenStorage(character);
}
