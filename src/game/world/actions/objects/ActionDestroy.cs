/*
 * Schedules the object's death and keeps the character busy for the same HandworkTime, so the blow
 * and the animation belong together.
 */
namespace Harthcore;

/// <summary>Breaks an object with one blow.</summary>
public sealed class ActionDestroy : AAction
{
    public string animation = "";

    /// <summary>
    /// Something already dead, or without a destructible part, is refused.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.destruct is { dead: false };

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.destruct is not { } destruct)
            return;
        destruct.KillIn(HandworkTime);
        character.TriggerAnim(animation, select.GetPosition(), 0f);
        character.TriggerBusy(HandworkTime, null);
    }
}
