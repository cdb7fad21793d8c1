/*
 * Samples the keyboard once a frame into public fields, which the query methods then report.
 * OnFrame reads the bound keys through Pressed and Axis, both of which give nothing while the
 * component is not running, and StepOnce turns held directions into single menu steps. Instances
 * enter a static list on creation and leave it on destruction; Get looks one up by player_id, and
 * GetFirst returns the one kept in control_first. A reader that runs before OnFrame sees the
 * previous frame's values.
 */
namespace Harthcore;

/// <summary>One player's keyboard state for the current frame. Reading a press does not consume it.</summary>
[RunOrder(PlayerRunOrder.Keys)]
public sealed class PlayerControls : Component
{
    private const float MovingThreshold = 0.1f;
    private const float PushThreshold = 0.5f;

    private static readonly List<PlayerControls> controls = [];
    private static PlayerControls? control_first;

    public int player_id;
    public Key action_key = Key.Space;
    public Key attack_key = Key.LeftShift;
    public Key jump_key = Key.LeftControl;
    public Key craft_key = Key.C;
    public Key ui_select = Key.Return;
    public Key ui_use = Key.RightShift;
    public Key ui_cancel = Key.Backspace;
    public Key menu_accept = Key.Return;
    public Key menu_cancel = Key.Backspace;
    public Key menu_pause = Key.Escape;

    public Vector3 move; // On the ground plane, of unit length or zero.
    public Vector2 freelook; // The look stick, which has no binding.
    public Vector2 menu_move; // Non-zero only on the frame in which a push starts.
    public Vector2 ui_move; // The same, from the arrow keys alone.
    public bool press_action;
    public bool press_attack;
    public bool press_jump;
    public bool press_craft;
    public bool press_accept;
    public bool press_cancel;
    public bool press_pause;
    public bool press_ui_select;
    public bool press_ui_use;
    public bool press_ui_cancel;
    public bool gamepad_controls;

    private bool menu_moved;
    private bool ui_moved;

    protected override void OnCreated()
    {
        controls.Add(this);
        // The lowest player_id wins whatever the order of creation; on a tie the earlier instance
        // stays.
        if (!control_first.IsLive || player_id < control_first.player_id)
            control_first = this;
        gamepad_controls = false;
    }

    protected override void OnDestroyed() => controls.Remove(this);

    /// <summary>
    /// The directions read as zero too, which clears menu_moved and ui_moved, so a key still held
    /// when the component is enabled again counts as a new push.
    /// </summary>
    protected override void OnDisabled() => OnFrame(); // Leaves every key reading as up.

    protected override void OnFrame()
    {
        press_action = Pressed(action_key);
        press_attack = Pressed(attack_key);
        press_jump = Pressed(jump_key);
        press_craft = Pressed(craft_key);
        press_accept = Pressed(menu_accept);
        press_cancel = Pressed(menu_cancel);
        press_pause = Pressed(menu_pause);
        press_ui_select = Pressed(ui_select);
        press_ui_use = Pressed(ui_use);
        press_ui_cancel = Pressed(ui_cancel);

        var walk = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        var arrows = new Vector2(Axis(Key.LeftArrow, Key.RightArrow), Axis(Key.DownArrow, Key.UpArrow));
        // Normalizing keeps a diagonal from being faster: W and D together give (0.71, 0, 0.71)
        // rather than a length of 1.41.
        move = new Vector3(walk.X, 0f, walk.Y).Normalized;
        freelook = Vector2.Zero;
        // Both key sets drive the menus, so their pushes add up: D with the right arrow gives X =
        // 2, and D with the left arrow cancels to zero.
        menu_move = StepOnce(walk + arrows, ref menu_moved);
        ui_move = StepOnce(arrows, ref ui_moved);
    }

    public static PlayerControls? Get(int player_id = 0) =>
        controls.FirstWith(player_id, static control => control.player_id);

    public static PlayerControls? GetFirst() => control_first.IfLive;

    /// <summary>
    /// Hands out the list itself, so callers must not change it, nor create or destroy controls
    /// while looping over it.
    /// </summary>
    public static List<PlayerControls> GetAll() => controls;

    public static bool IsAnyGamePad() => controls.Exists(static control => control.gamepad_controls);

    public bool IsGamePad() => gamepad_controls;

    public Vector3 GetMove() => move;

    public bool IsMoving() => move.Length() > MovingThreshold;

    public bool IsPressAction() => press_action;

    public bool IsPressAttack() => press_attack;

    public bool IsPressJump() => press_jump;

    public bool IsPressCraft() => press_craft;

    public bool IsPressMenuAccept() => press_accept;

    public bool IsPressMenuCancel() => press_cancel;

    public bool IsPressPause() => press_pause;

    public bool IsPressUISelect() => press_ui_select;

    public bool IsPressUIUse() => press_ui_use;

    public bool IsPressUICancel() => press_ui_cancel;

    /// <summary>
    /// A step can be diagonal: if right and up go down in the same frame, ui_move is (1, 1) and
    /// both tests hold.
    /// </summary>
    public bool IsUIPressLeft() => ui_move.X < -PushThreshold;

    public bool IsUIPressRight() => ui_move.X > PushThreshold;

    public bool IsUIPressUp() => ui_move.Y > PushThreshold;

    public bool IsUIPressDown() => ui_move.Y < -PushThreshold;

    public bool IsMenuPressUp() => menu_move.Y > PushThreshold;

    public bool IsMenuPressDown() => menu_move.Y < -PushThreshold;

    /// <summary>
    /// Asks the input at the moment of the call instead of reading a field sampled by OnFrame.
    /// </summary>
    public bool IsPressedByName(string name) => Pressed(Input.KeyNamed(name));

    private bool Pressed(Key key) => Running && Input.WasPressed(key);

    /// <summary>
    /// Opposite keys held together cancel out to 0.
    /// </summary>
    private float Axis(Key negative, Key positive) =>
        Running ? (Input.IsHeld(positive) ? 1f : 0f) - (Input.IsHeld(negative) ? 1f : 0f) : 0f;

    /// <summary>
    /// Returns the push on the frame it begins and zero until it has ended. Holding D gives (1, 0)
    /// once; adding W meanwhile gives nothing, because the push has to drop to the threshold or
    /// below before another can start.
    /// </summary>
    private static Vector2 StepOnce(Vector2 push, ref bool pushing)
    {
        bool wasPushing = pushing;
        pushing = push.Length() > PushThreshold;
        return pushing && !wasPushing ? push : Vector2.Zero;
    }
}
