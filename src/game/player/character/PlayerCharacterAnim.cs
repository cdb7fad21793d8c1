/*
 * Translates the player's state and events into animator parameters. OnCreated finds the animator
 * and remembers its controller, and OnFirstFrame ties the events of the other parts to triggers.
 * OnFrame then writes the moving and crafting flags and the direction of motion relative to the
 * facing. EquipItemByGroup calls SetAnimController to put on an item's own controller, and
 * ResetAnimController returns to the remembered one. The setters do nothing without an animator,
 * so callers need not check for one.
 */
namespace Harthcore;

/// <summary>Feeds the player's animator and swaps its controller for that of the held item.</summary>
public sealed class PlayerCharacterAnim : PlayerPart
{
    /// <summary>
    /// Each controller put on through SetAnimController needs a state of this name to start in.
    /// </summary>
    private const string StartState = "Idle";

    // The names of the animator's parameters. An empty name switches that parameter off.
    public string move_anim = "Move";
    public string move_side_x = "MoveX";
    public string move_side_z = "MoveZ";
    public string craft_anim = "Craft";
    public string attack_anim = "Attack";
    public string attack_speed = "AttackSpeed";
    public string take_anim = "Take";
    public string build_anim = "Build";
    public string use_anim = "Use";
    public string damaged_anim = "Damaged";
    public string death_anim = "Death";
    public string revive_anim = "Revive";
    public string landing_anim = "Landing";
    public string dig_anim = "Dig";
    public string water_anim = "Water";
    public string sleep_anim = "Sleep";
    public string fish_anim = "Fish";
    public string hoe_anim = "Hoe";
    public string ride_anim = "Ride";
    public string swim_anim = "Swim";
    public string climb_anim = "Climb";
    public string upgrade = "Upgrade";
    public Animator? animator; // By default the first one among the children.

    private AnimationGraph? defaultAnimController;

    /// <summary>The animated figure, under which worn models go.</summary>
    public SceneObject GetModel => animator?.Owner ?? Owner;
    public Animator? GetAnimator => animator;
    public TriggerEndBuildAnim? GetEndAnim { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // An animator that was already assigned is kept; the search only fills a gap.
        animator ??= FindInChildren<Animator>();
        // Remembered before any item can swap the controller, as ResetAnimController depends on
        // it.
        defaultAnimController = animator?.Controller;
        GetEndAnim = FindInChildren<TriggerEndBuildAnim>();
        // Without an animator there is nothing to feed, so the part switches itself off.
        if (animator is null)
            Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        // The parts are reached through the character, which finds them in its own OnCreated, so
        // the hooks wait until the first frame.
        character.Inventory.onTakeItem += _ => SetAnimTrigger(take_anim);
        character.Crafting.onBuild += _ => SetAnimTrigger(build_anim);
        character.Combat.onAttack += OnAttack;
        character.Combat.onDeath += () => SetAnimTrigger(death_anim);
        character.Combat.onRevive += () => SetAnimTrigger(revive_anim);
        character.onTriggerAnim += (anim, _) => SetAnimTrigger(anim);
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        bool frozen = game?.IsPausedByPlayer() == true;
        // A pause by the player stops the animator in mid-pose. A pause by a script lets it run on
        // and only clears the flags for moving and crafting below.
        animator?.Enabled = !frozen;
        if (frozen)
            return;

        bool playing = game?.IsPausedByScript() != true;
        SetAnimBool(move_anim, playing && character.IsWalking());
        SetAnimBool(craft_anim, playing && character.Crafting.IsCrafting());

        var motion = character.GetMoveNormalized();
        // Splits the motion into sideways and forward shares relative to the facing. Walking
        // backwards at half speed is an angle of 180 degrees and gives 0 sideways and -0.5
        // forward; a pure sidestep at full speed gives 1 or -1 sideways and 0 forward.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(character.facing.SignedAngleTo(motion, Vector3.Up)));
        SetAnimFloat(move_side_x, motion.Length() * sin);
        SetAnimFloat(move_side_z, motion.Length() * cos);
    }

    /// <summary>Sets a trigger in place of any that is still pending.</summary>
    public void SetAnimTrigger(string? id)
    {
        if (string.IsNullOrEmpty(id) || animator is null)
            return;

        // Clearing first means that the latest request wins, and an older trigger can't fire after
        // it.
        animator.ResetTriggers();
        animator.SetTrigger(id);
    }

    public void SetAnimBool(string id, bool value)
    {
        if (id.Length > 0)
            animator?.SetBool(id, value);
    }

    public void SetAnimFloat(string id, float value)
    {
        if (id.Length > 0)
            animator?.SetFloat(id, value);
    }

    /// <summary>Puts on a controller and starts it idle. The one already in use is left to play on.</summary>
    public void SetAnimController(AnimationGraph? controller)
    {
        // Leaving the same controller alone matters because equipping can ask for it repeatedly,
        // and each restart would cut off the animation being played.
        if (controller is null || animator is null || animator.Controller == controller)
            return;

        animator.Controller = controller;
        animator.Play(StartState);
        // Advancing by zero time applies the start state at once without moving the animation on.
        animator.Advance(0f);
    }

    public void ResetAnimController() => SetAnimController(defaultAnimController);

    public void OnDamaged() => SetAnimTrigger(damaged_anim);

    private void OnAttack(Destructible? target, bool ranged)
    {
        var model = character.Inventory.GetEquippedWeaponMesh();
        // A weapon model may name its own attack animation, separately for ranged and melee. With
        // no model, or an empty name, the general attack_anim is used.
        string? own = ranged ? model?.attack_ranged_anim : model?.attack_melee_anim;
        // Set before the trigger, so the attack starts at the right speed.
        SetAnimFloat(attack_speed, character.Combat.GetAttackAnimSpeed());
        SetAnimTrigger(string.IsNullOrEmpty(own) ? attack_anim : own);
    }
}
