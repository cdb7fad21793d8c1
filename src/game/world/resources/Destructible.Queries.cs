/*
 * Finds the nearest destructible that passes a condition, by scanning the lists kept by
 * Selectable. The public queries differ in their test and range, and all but one hand these to
 * NearestActive, which looks through the active selectables. GetAllNearest goes to the full list
 * instead, so it can also find culled ones. The result is null when nothing in range passes.
 */
namespace Harthcore;

// Searches among the destructibles that can be selected.
public sealed partial class Destructible
{
    /// <summary>
    /// The player's own combat component decides; a character without one gets no target.
    /// </summary>
    public static Destructible? GetNearestAutoAttack(PlayerCharacter character, Vector3 pos, float range) =>
        NearestActive(
            pos,
            range,
            character,
            static (target, player) => player.character_combat?.CanAutoAttack(target) == true
        );

    /// <summary>
    /// Asking for AttackTeam.CantAttack finds nothing, because CanBeAttacked refuses that team.
    /// </summary>
    public static Destructible? GetNearestAttack(AttackTeam team, Vector3 pos, float range) =>
        NearestActive(
            pos,
            range,
            team,
            static (target, wanted) =>
                target.target_team == wanted && target.CanBeAttacked() && target.select!.IsActive()
        );

    public static Destructible? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        NearestActive(pos, range, true, static (target, _) => target.select!.IsActive());

    /// <summary>The nearest unculled source of the item.</summary>
    public static Destructible? GetNearest(Vector3 pos, CraftData? find) =>
        NearestActive(pos, Proximity.OpenRange, find, static (target, item) => CheckHasItemInLoot(target.loots, item));

    /// <summary>The nearest source of the item that can be attacked, culled or not.</summary>
    public static Destructible? GetAllNearest(Vector3 pos, ItemData? find) =>
        Selectable
            .GetAll()
            .Nearest(
                pos,
                Proximity.OpenRange,
                find,
                static (each, item) =>
                    each.destruct is { target_team: not AttackTeam.CantAttack } source
                    && CheckHasItemInLoot(source.loots, item)
            )
            ?.destruct;

    /// <summary>
    /// Skips the dead but does not ask the team. The view travels as a tuple because a static
    /// lambda cannot capture it.
    /// </summary>
    public static Destructible? GetNearestInFront(Vector3 pos, Vector3 forward, float range, float angleThreshold) =>
        NearestActive(
            pos,
            range,
            (pos, forward, angleThreshold),
            static (target, view) =>
                !target.dead && target.select!.IsInFront(view.pos, view.forward, view.angleThreshold)
        );

    /// <summary>
    /// Selectables without a destructible are passed over before the test runs. The argument and
    /// the test go along as one tuple, so the static lambda needs no closure per search.
    /// </summary>
    private static Destructible? NearestActive<TArg>(
        Vector3 pos,
        float range,
        TArg arg,
        Func<Destructible, TArg, bool> test
    ) =>
        Selectable
            .GetAllActive()
            .Nearest(
                pos,
                range,
                (arg, test),
                static (each, query) => each.destruct is { } target && query.test(target, query.arg)
            )
            ?.destruct;
}
