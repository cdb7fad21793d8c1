namespace Harthcore;

public enum TriggerType
{
    None = 0,
    AutoLoot = 1,
    AutoAttack = 2,
    AutoHarvest = 3,
    AutoTalk = 99,
}

/// <summary>The base of the trigger volumes that react to the player, and to nothing else.</summary>
public class TriggerAction : Component
{
    public TriggerType triggerType;
    public Selectable? selectable; // What is acted on; by default the trigger's own object.
    public UniqueID? unique;

    protected bool isPlayerExit;
    protected Routine? coroutinePlayerEnter; // The running wait, which lives on the shared routine host.

    /// <summary>A wait outlives its trigger, so this is false for a trigger that has been destroyed too.</summary>
    protected bool IsPlayerInside => this.IsLive && !isPlayerExit;

    protected static bool IsPlayerUnderWay => PlayerCharacter.GetFirst()?.IsUnderWay() == true;

    protected override void OnFirstFrame()
    {
        isPlayerExit = true;
        selectable ??= Find<Selectable>();
        unique ??= Find<UniqueID>();
    }

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (IsPlayer(other))
            OnTriggerPlayerEnter();
    }

    protected sealed override void OnTriggerStayed(Collider other)
    {
        if (IsPlayer(other))
            OnTriggerPlayerStay();
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (IsPlayer(other))
            OnTriggerPlayerExit();
    }

    protected virtual void OnTriggerPlayerEnter() => isPlayerExit = false;

    protected virtual void OnTriggerPlayerStay() => isPlayerExit = false;

    protected virtual void OnTriggerPlayerExit() => isPlayerExit = true;

    /// <summary>Starts a wait in place of the running one.</summary>
    protected void StartWait(IEnumerable<Wait> steps)
    {
        StopWait();
        coroutinePlayerEnter = GameCoroutine.Get()?.GetCoroutine(steps);
    }

    protected void StopWait()
    {
        coroutinePlayerEnter?.Stop();
        coroutinePlayerEnter = null;
    }

    private static bool IsPlayer(Collider other) => other.Owner.Tag == PlayerCharacter.PlayerTag;
}
