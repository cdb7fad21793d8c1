/*
 * Hands a creature over to a rider and back. SetRider swaps the character's movement settings for
 * riding ones and switches the wild behaviour off; StopRide restores the values noted in
 * OnCreated. In between, OnFrame steers by keys or joystick, and the mouse events send the
 * creature to tapped places. Getting off starts at the rider: RemoveRider asks the player, whose
 * ride component is expected to call StopRide here.
 */
namespace Harthcore;

/// <summary>Lets the player ride a creature and steer it by keys, joystick and taps.</summary>
public sealed class AnimalRide : Component
{
    private const float LeastSteering = 0.1f;

    private static readonly List<AnimalRide> animal_list = [];

    public float ride_speed = 5f;
    public Transform? ride_root; // Where the rider sits.
    public bool use_navmesh = true; // While ridden.

    private Character character = null!;
    private AnimalWild? wild;
    private Animator? animator;
    private PlayerControlsMouse? mouse;
    private PlayerCharacter? rider;
    private float regular_speed;
    private bool default_avoid;
    private bool default_navmesh;

    /// <summary>
    /// False without a live rider, so clicks do not move a riderless animal.
    /// </summary>
    private bool FollowsTaps => rider is { IsLive: true, interact_type: PlayerInteractBehavior.MoveAndInteract };

    protected override void OnCreated()
    {
        animal_list.Add(this);
        character = Require<Character>();
        wild = Find<AnimalWild>();
        animator = FindInChildren<Animator>();
        // Noted before anyone can mount, as SetRider overwrites these three settings and StopRide
        // needs the old ones.
        regular_speed = character.move_speed;
        default_avoid = character.avoid_obstacles;
        default_navmesh = character.use_navmesh;
        character.onDeath += OnDeath;
    }

    protected override void OnFirstFrame()
    {
        mouse = PlayerControlsMouse.Get().IfLive;
        mouse?.onClickFloor += OnClickFloor;
        mouse?.onClickObject += OnClickObject;
        mouse?.onRightClick += OnRightClick;
    }

    protected override void OnFrame()
    {
        // A dead animal is left alone, so neither steering nor the movement flags disturb its
        // death animation.
        if (GameTime.IsPaused || IsDead())
            return;
        if (rider.IsLive)
            Steer(rider);
        ShowMoving(IsMoving());
    }

    protected override void OnDestroyed()
    {
        animal_list.Remove(this);
        // The mouse controls can outlive this animal and would otherwise go on calling its
        // handlers.
        mouse?.onClickFloor -= OnClickFloor;
        mouse?.onClickObject -= OnClickObject;
        mouse?.onRightClick -= OnRightClick;
    }

    public void SetRider(PlayerCharacter player)
    {
        // The first rider keeps the seat; a second call is ignored until StopRide has cleared it.
        if (rider.IsLive)
            return;
        rider = player;
        character.move_speed = ride_speed;
        character.avoid_obstacles = false;
        character.use_navmesh = use_navmesh;
        // Drops any order the wild behaviour gave, before that behaviour is switched off below.
        character.Stop();
        wild?.Enabled = false;
    }

    /// <summary>Called by the rider on getting off; <see cref="RemoveRider"/> asks the rider to.</summary>
    public void StopRide()
    {
        // Tests for null, not for being alive, so the settings are restored even when the rider
        // has been destroyed meanwhile.
        if (rider is null)
            return;
        rider = null;
        character.move_speed = regular_speed;
        character.avoid_obstacles = default_avoid;
        character.use_navmesh = default_navmesh;
        StopMove();
        wild?.Enabled = true;
    }

    public void RemoveRider() => rider.IfLive?.character_ride?.StopRide();

    public void StopMove()
    {
        character.Stop();
        ShowMoving(false);
    }

    /// <summary>
    /// Falls back to the animal's own position when no seat is set.
    /// </summary>
    public Vector3 GetRideRoot() => (ride_root ?? Transform).Position;

    public bool IsDead() => character.IsDead();

    public bool IsMoving() => character.IsMoving();

    public Vector3 GetMove() => character.GetMove();

    public Vector3 GetFacing() => character.GetFacing();

    public Character GetCharacter() => character;

    public static List<AnimalRide> GetAll() => animal_list;

    public static AnimalRide? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        animal_list.Nearest(pos, range);

    private void Steer(PlayerCharacter player)
    {
        var input = PlayerControls.Get(player.player_id)?.move ?? Vector3.Zero;
        if (mouse is { joystick_active: true })
        {
            var stick = mouse.GetJoystickDir();
            // An active joystick replaces the keys altogether. Its vertical axis becomes the
            // forward axis of the ground plane.
            input = new Vector3(stick.X, 0f, stick.Y);
        }

        // Turns the input by the camera, so that pushing up moves away from the viewer. Without a
        // camera it is taken along the world axes.
        var velocity = (TheCamera.Get().IfLive?.GetRotation() ?? Quaternion.Identity) * input * ride_speed;
        // The limit applies after the speed is multiplied in: at ride_speed 5 an input longer than
        // 0.02 steers.
        if (velocity.Length() > LeastSteering)
            character.DirectMoveToward(velocity);
        else if (character.is_stuck)
            character.Stop();
    }

    private void ShowMoving(bool moving)
    {
        animator?.SetBool("Move", moving);
        animator?.SetBool("Run", moving);
    }

    private void OnClickFloor(Vector3 pos)
    {
        if (FollowsTaps)
            character.MoveTo(pos);
    }

    /// <summary>
    /// Goes to the object's own position instead of the point that was hit on it.
    /// </summary>
    private void OnClickObject(Selectable select, Vector3 pos) => OnClickFloor(select.GetPosition());

    /// <summary>
    /// Any right click dismounts; without a live rider it has no effect.
    /// </summary>
    private void OnRightClick(Vector3 pos) => RemoveRider();

    private void OnDeath() => animator?.SetTrigger("Death");
}
