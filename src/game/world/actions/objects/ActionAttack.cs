/*
 * Hands the object's destructible part to the character's attack; an object without one is
 * ignored.
 */
namespace Harthcore;

/// <summary>Attacks the object.</summary>
public sealed class ActionAttack : SAction
{
    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.destruct is { } target)
            character.Attack(target);
    }
}
