/*
 * Holds the player's settings, finds its parts and runs its frame step. OnCreated registers the
 * player and collects the parts, and OnFirstFrame then hooks up pointer and pause events. Each
 * frame OnFrame stores the position, finishes walks that have arrived, ends outdated actions and
 * obeys the controls, in that order. The other methods mostly answer questions about the player's
 * state by asking the parts, or switch controls, movement and collider on and off.
 */
namespace Harthcore;

public enum PlayerInteractBehavior
{
    MoveAndInteract = 0,
    InteractOnly = 10,
}

/// <summary>The hero: its settings, its parts, and the step that reads the controls every frame.</summary>
[RunOrder(PlayerRunOrder.Character)]
public sealed partial class PlayerCharacter : Component
{
    public const string PlayerTag = "Player";

    /// <summary>
    /// Filled in OnCreated and emptied in OnDestroyed, so it holds the players that exist at the
    /// moment.
    /// </summary>
    private static readonly List<PlayerCharacter> players_list = [];
    /// <summary>
    /// The player with the lowest player_id among those created while it lived.
    /// </summary>
    private static PlayerCharacter? player_first;

    public int player_id; // Keys the save record, the controls and the HUD; -1 means no player.
    public bool move_enabled = true;
    public float move_speed = 4f;
    public float move_accel = 8f; // Per second: how fast the velocity follows the wanted motion.
    public float rotate_speed = 180f; // Degrees per second.
    public float fall_speed = 20f;
    public float fall_gravity = 40f;
    public float slope_angle_max = 45f; // Steeper ground is not stood on.
    public float moving_threshold = 0.15f; // The share of the move speed that counts as moving.
    public float ground_detect_dist = 0.1f;
    public int ground_layer = ~0;
    public bool use_navmesh;
    public float ground_snap_force = 5f;
    public PlayerInteractBehavior interact_type;
    public float interact_range; // Added to every use range and build range.
    public float interact_offset; // How far ahead of the player ranges are measured from.
    public bool action_ui; // Cancellable actions show a progress circle.
    public Transform drop_item_start_pos = null!; // Where items fly to and from.
    public SceneObject inventory_camera = null!;
    public Template bubble_noti = null!;
    public Transform bubble_noti_pos = null!;
    public Particles godRayEffect = null!;

    // The parts, found on the same object.
    public PlayerCharacterAttribute character_attr { get; private set; } = null!;
    public PlayerCharacterCombat character_combat { get; private set; } = null!;
    public PlayerCharacterCraft character_craft { get; private set; } = null!;
    public PlayerCharacterInventory character_inventory { get; private set; } = null!;
    public PlayerCharacterAnim character_anim { get; private set; } = null!;
    /// <summary>
    /// From here on the parts are optional and may be null, so callers must test them; the ones
    /// above are required.
    /// </summary>
    public PlayerCharacterJump? character_jump;
    public PlayerCharacterSwim? character_swim;
    public PlayerCharacterClimb? character_climb;
    public PlayerCharacterRide? character_ride;
    public PlayerCharacterArrowHint? character_hint;
    public CharacterFX? character_fx;

    private Body rigid = null!;
    private CapsuleVolume collide = null!;
    /// <summary>
    /// Two separate switches: this one blocks input, while movement_enabled blocks motion itself,
    /// automatic walks included.
    /// </summary>
    private bool controls_enabled = true;
    private bool movement_enabled = true;

    public event Action<string, float>? onTriggerAnim;

    /// <summary>Raised after the animator controller of a chosen tool or weapon was put on.</summary>
    public event Action? onSetAnimController;

    public PlayerCharacterAttribute Attributes => character_attr;
    public PlayerCharacterCombat Combat => character_combat;
    public PlayerCharacterCraft Crafting => character_craft;
    public PlayerCharacterInventory Inventory => character_inventory;
    public PlayerCharacterAnim Animation => character_anim;
    public PlayerCharacterJump? Jumping => character_jump;
    public PlayerCharacterSwim? Swimming => character_swim;
    public PlayerCharacterClimb? Climbing => character_climb;
    public PlayerCharacterRide? Riding => character_ride;
    public PlayerCharacterArrowHint? ArrowHint => character_hint;
    public CharacterFX? Character_FX => character_fx;

    /// <summary>
    /// Looked up by player_id at each access, so a changed id leads to another record at once.
    /// </summary>
    public PlayerCharacterData SaveData => PlayerCharacterData.Get(player_id);
    public PlayerCharacterData Data => SaveData;
    public PlayerCharacterData SData => SaveData;
    public InventoryData InventoryData => Inventory.InventoryData;
    public InventoryData EquipData => Inventory.EquipData;

    private bool KeysMoving => PlayerControls.Get(player_id)?.IsMoving() == true;
    /// <summary>
    /// Null unless the player is riding and the animal is still live, so position and motion fall
    /// back to the player's own when the animal is gone.
    /// </summary>
    private AnimalRide? Mount => Riding is { is_riding: true, riding_animal: { IsLive: true } animal } ? animal : null;

    protected override void OnCreated()
    {
        // With ids created in the order 1, 0, 2, the first player is 1, then 0, and stays 0. One
        // that is no longer live is replaced whatever its id.
        if (!player_first.IsLive || player_id < player_first.player_id)
            player_first = this;
        players_list.Add(this);

        // Require is used for parts the player can't work without, Find for those that may be
        // missing.
        rigid = Require<Body>();
        collide = RequireInChildren<CapsuleVolume>();
        character_attr = Require<PlayerCharacterAttribute>();
        character_combat = Require<PlayerCharacterCombat>();
        character_craft = Require<PlayerCharacterCraft>();
        character_inventory = Require<PlayerCharacterInventory>();
        character_anim = Require<PlayerCharacterAnim>();
        character_jump = Find<PlayerCharacterJump>();
        character_swim = Find<PlayerCharacterSwim>();
        character_climb = Find<PlayerCharacterClimb>();
        character_ride = Find<PlayerCharacterRide>();
        character_hint = Find<PlayerCharacterArrowHint>();
        character_fx = Find<CharacterFX>();

        // Starting from the present heading and place keeps the body from turning by itself, and
        // keeps the first step from measuring a displacement from the origin.
        facing = Transform.Forward;
        prev_pos = Transform.Position;
        // A player created in the air falls at full speed from the start, without building up to
        // it.
        fall_vect = Vector3.Down * fall_speed;
    }

    protected override void OnFirstFrame()
    {
        // The pointer and the game are each optional here; without one, its events are simply not
        // hooked up.
        if (PlayerControlsMouse.Get() is { } pointer)
        {
            pointer.onClickFloor += OnClickFloor;
            pointer.onClickObject += OnClickObject;
            pointer.onClick += OnClick;
            pointer.onHold += OnMouseHold;
            pointer.onRelease += OnMouseRelease;
        }
        if (TheGame.Get() is { } game)
            game.onPause += OnPause;
        // Only reports the bad id; the player goes on running with it.
        if (player_id < 0)
            Log.Error("Player ID should be 0 or more: -1 is reserved to indicate neutral (no player)");
    }

    protected override void OnDestroyed() => players_list.Remove(this);

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;

        // Stored before the test for death, so the record follows a dead or immobile player too.
        // While riding, it is the mount's position.
        SaveData.position = GetPosition();
        if (IsDead() || !move_enabled)
            return;

        // Arrivals are settled before the controls are read, so a key pressed in the same frame
        // can't cancel a walk that has already reached its goal.
        UpdateEndAutoMove();
        UpdateEndActions();
        UpdateControls();
    }

    /// <summary>
    /// Null when no player has the id; the default asks for player 0.
    /// </summary>
    public static PlayerCharacter? Get(int player_id = 0) =>
        players_list.FirstWith(player_id, static player => player.player_id);

    public static PlayerCharacter? GetFirst() => player_first.IfLive;

    /// <summary>
    /// Hands out the list itself, not a copy: callers must not change it, and creating or
    /// destroying a player during a loop over it alters it.
    /// </summary>
    public static List<PlayerCharacter> GetAll() => players_list;

    public static PlayerCharacter? GetNearest(Vector3 pos, float range = AnyRange) => players_list.Nearest(pos, range);

    /// <summary>Where the player is, or its mount while it rides.</summary>
    public Vector3 GetPosition() => (Mount?.Transform ?? Transform).Position;

    /// <summary>The point from which attack ranges, build ranges and arrivals are measured.</summary>
    public Vector3 GetInteractCenter() => GetPosition() + Transform.Forward * interact_offset;

    public bool IsDead() => Combat.is_dead;

    public bool IsAttacking() => Combat.IsAttacking();

    public bool IsRiding() => Riding is { is_riding: true };

    public bool IsSwimming() => Swimming?.IsSwimming() == true;

    public bool IsClimbing() => Climbing?.IsClimbing() == true;

    public bool IsJumping() => Jumping?.IsJumping() == true;

    /// <summary>
    /// An absent UI compares as not true and so does not block the controls.
    /// </summary>
    public bool IsControlsEnabled() =>
        move_enabled && controls_enabled && !IsDead() && TheUI.Get()?.IsFullPanelOpened() != true;

    public void EnableControls() => controls_enabled = true;

    public void DisableControls()
    {
        controls_enabled = false;
        // The targets are forgotten as well, so EnableControls does not bring the old walk back.
        StopAutoMove();
    }

    public void EnableMovement() => movement_enabled = true;

    public void DisableMovement()
    {
        movement_enabled = false;
        // As with the controls, the walk and its targets are given up and not resumed by
        // EnableMovement.
        StopAutoMove();
    }

    public void EnableCollider() => collide.Enabled = true;

    public void DisableCollider() => collide.Enabled = false;

    public void Kill() => Combat.Kill();

    private void UpdateEndActions()
    {
        // Checked each frame, so a target that stops being attackable during the approach is let
        // go.
        if (!Combat.CanAttack(auto_move_attack))
            auto_move_attack = null;
        // Sleep ends when another action starts, when the player is steered, or when the place to
        // sleep is gone.
        if (is_sleep && (is_busy || IsMoving() || sleep_target is null))
            StopSleep();
    }

    private void UpdateControls()
    {
        if (!IsControlsEnabled())
            return;

        // Key presses are ignored while busy, but the steering below is still read, so that it can
        // break off the action.
        if (PlayerControls.Get(player_id) is { } keys && !is_busy)
            ObeyKeyPresses(keys);

        var pointer = PlayerControlsMouse.Get();
        // Steering by hand ends a walk. A double touch ends it too but is not steering, so by
        // itself it does not cancel an action.
        bool steering = KeysMoving || pointer is { joystick_active: true };
        if (steering || pointer?.IsDoubleTouch() == true)
            StopAutoMove();
        // Read after the walk may have been stopped above, so auto_move here means a walk that is
        // still going on.
        if (steering || auto_move)
            CancelBusy();
    }

    private void ObeyKeyPresses(PlayerControls keys)
    {
        // Applies to gamepads only: while a panel has the focus, the action, attack and jump
        // buttons belong to the panel.
        bool panelHasKeys = keys.gamepad_controls && KeyControlsUI.Get(player_id)?.IsPanelFocus() == true;
        if (!panelHasKeys)
        {
            // Building comes before interacting, so the action key places a waiting building
            // instead of using an object nearby.
            if (keys.press_action && Crafting.CanBuild())
                Crafting.StartCraftBuilding();
            else if (keys.press_action)
                InteractWithNearest();

            if (keys.press_attack && Combat.CanAttack())
                Attack();
            if (keys.press_jump)
                Jumping?.Jump();
        }

        // Outside the panel test, so it works while a panel has the focus. Being busy is tested
        // again because a key handled above may have started an action.
        if (keys.press_ui_select && !is_busy && Crafting.CanBuild())
            Crafting.StartCraftBuilding();
    }
}
