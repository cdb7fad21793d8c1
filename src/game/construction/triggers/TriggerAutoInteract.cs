/*
 * Polls a player inside the volume and orders an attack on the resource whenever the player is
 * still and free. OnTriggerPlayerStay starts the routine, which goes on until the resource is dead
 * or gone, or the player leaves.
 */
namespace Harthcore;

/// <summary>Makes a player who stands still beside a resource take the right tool and work it.</summary>
public sealed class TriggerAutoInteract : TriggerAction
{
    private const float FirstDelay = 0.3f;
    private const float RetryDelay = 0.2f;

    public bool not_out_combat; // Also while the player is already attacking.

    protected override void OnTriggerPlayerStay()
    {
        base.OnTriggerPlayerStay();
        // A finished routine stays in the field, so the stay events start no second one until the
        // exit clears it.
        if (selectable.IsLive)
            coroutinePlayerEnter ??= GameCoroutine.Get()?.GetCoroutine(OnStartInteractSelectable());
    }

    protected override void OnTriggerPlayerExit()
    {
        base.OnTriggerPlayerExit();
        StopWait();
        PlayerCharacter.Get()?.DestroyBubble();
    }

    private IEnumerable<Wait> OnStartInteractSelectable()
    {
        yield return Wait.Seconds(FirstDelay);
        while (IsPlayerInside && selectable.IsLive && PlayerCharacter.GetFirst() is { } player)
        {
            if (player.IsUnderWay())
            {
                yield return Wait.NextFrame;
                continue;
            }

            // A busy, dead or fighting player only skips this round; the next try follows 0.2
            // seconds later.
            if (!player.IsBusy() && !player.IsDead() && (not_out_combat || !player.IsAttacking()))
            {
                if (selectable.destruct is not { IsLive: true, dead: false })
                    yield break;
                player.AutoAttackSelectable(selectable);
            }
            yield return Wait.Seconds(RetryDelay);
        }
    }
}
