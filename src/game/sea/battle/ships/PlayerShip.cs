/*
 * Makes the most recently created player ship reachable through Get, and switches it in and out of
 * combat. In each frame the search for an enemy within combat_range decides over ads, attack
 * areas, shield, health bar and camera alike. A hit leads from TakeDamage to CheckDie, which sinks
 * the ship or, in the prologue, ends in a cutscene. The object outlives its sinking, so Revive can
 * put it back into battle.
 */
using Velm.ShipBattle;

namespace Velm;

/// <summary>The player's ship at sea. It goes to battle stations while an enemy is near.</summary>
public sealed class PlayerShip : Ship
{
    private static PlayerShip? instance;

    public bool always_show_health_bar;

    /// <summary>An enemy closer than this starts combat.</summary>
    public float combat_range = 30;
    public bool is_prologue;

    private bool _isCheck; // The ads have been let back on since the last combat.
    private int fullHealth;

    public PlayerShipMovement? Movement { get; private set; }

    public static PlayerShip? Get() => instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        fullHealth = health;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        is_prologue = PrologueManager.Get() is not null;
        Movement = Find<PlayerShipMovement>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // ResetShip has hidden the attack areas and the shield; without this return a near enemy
        // would show them again on a dead ship.
        if (is_dead)
            return;

        bool inCombat = GetNearest(ShipType.Enemy, Transform.Position, combat_range) is not null;
        TellAds(inCombat);
        SetVisibleAttackAreas(inCombat);
        SetVisibleShield(inCombat);
        SetVisibleHealthBar(inCombat);
        CameraSwitcher.Get()?.SwitchCam(inCombat ? PlayerCamType.COMBAT : PlayerCamType.NORMAL);
    }

    public float GetHealth() => health;

    public void SetAttributePlayerShip(ShipData? shipData)
    {
        if (shipData is null)
            return;
        health = fullHealth = shipData.health;
        ShowFullHealth();
        // Looked up afresh, since Movement is filled only in OnFirstFrame and ShipInitializer
        // calls this from a first frame of its own.
        if (Find<PlayerShipMovement>() is not { } movement)
            return;
        movement.move_speed = shipData.move_speed;
        movement.move_accel = shipData.move_accel;
        movement.rotate_speed = shipData.rotate_speed;
        movement.lean_speed = shipData.lean_speed;
        movement.lean_max_degrees = shipData.lean_max_degrees;
    }

    public void SetVisibleHealthBar(bool visible)
    {
        if (hp_bar.IsLive && hp_bar.Owner.Active != visible)
            hp_bar.Owner.Active = visible || always_show_health_bar;
    }

    /// <summary>A sunk ship stays in its scene; in the prologue it does not sink at all.</summary>
    public override void CheckDie()
    {
        if (is_prologue)
        {
            CheckPrologueLost();
        }
        else if (DiesNow())
        {
            ResetShip();
            Sink();
        }
    }

    public void Revive()
    {
        if (!is_dead)
            return;
        is_dead = false;
        // Must come before OnCreated, which copies health into max_health, fullHealth and the bar.
        // That call also puts the ship back on list_ship, and adds no weapon twice.
        health = fullHealth;
        OnCreated();
    }

    private void CheckPrologueLost()
    {
        Vibrator.Vibrate(VibrationMilliseconds);
        // The prologue is lost at 1 hit point, not at 0, and is_dead keeps the cutscene from
        // starting twice.
        if (health > 1 || is_dead)
            return;
        ResetShip();
        PlayerControls.Get()?.Owner.Active = false;
        is_dead = true;
        PrologueManager.Get()?.PlayLoseCutscene();
    }

    private void TellAds(bool inCombat)
    {
        if (inCombat)
        {
            GameAds.Get()?.SetCanShow(false, true);
            _isCheck = false;
        }
        else if (!_isCheck && !is_prologue)
        {
            GameAds.Get()?.SetCanShow(true, true);
            _isCheck = true;
        }
    }
}
