/*
 * Offered only while a trap is inactive; an object without a Trap yields null and is refused.
 */
namespace Harthcore;

/// <summary>Sets a sprung trap again.</summary>
public sealed class ActionSetTrap : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Find<Trap>()?.IsActive() == false;

    public override void DoAction(PlayerCharacter character, Selectable select) => select.Find<Trap>()?.Activate();
}
