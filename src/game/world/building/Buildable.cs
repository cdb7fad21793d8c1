/*
 * Runs an object's life as a ghost and its change into a solid building. StartBuild ties it to a
 * character, and OnFrame then moves it with the aim and tints it by whether the spot is valid.
 * SetBuildPosition pins it, and FinishBuild makes it solid and calls onBuild. The flags
 * building_mode and position_set steer all of this. Once built, an object with auto_destroy keeps
 * testing its floor and kills itself when that is gone.
 */
namespace Harthcore;

/// <summary>How a placed object is aligned.</summary>
public enum BuildableType
{
    Default = 0,
    Grid = 10,
    Floor = 20,
}

/// <summary>Places an object: a tinted ghost follows the aim until the build is finished. Its owner saves it.</summary>
public sealed partial class Buildable : Component
{
    private const float SlowJitter = 0.02f;

    private static readonly Color ValidTint = new(1f, 1f, 1f, 0.5f);
    private static readonly Color InvalidTint = new(0.9f, 0f, 0f, 0.5f);

    public BuildableType type = BuildableType.Default;
    public float build_distance = 2f; // The reach of building, and how far above a spot its ground is sought.
    public float grid_size = 1f;
    public bool auto_destroy; // Dies when its floor is gone.
    public Sound? build_audio;

    public Action? onBuild;

    public bool building_mode;
    public bool is_complete_build;

    private Selectable? selectable;
    private Destructible? destruct;
    private PlayerCharacter? building_character;
    private List<Collider> colliders = []; // The solid ones.
    private List<MeshView> renders = [];
    /// <summary>
    /// While true, OnFrame leaves the ghost where it is but goes on testing the spot.
    /// </summary>
    private bool position_set;
    private bool visible_set = true;
    private float manual_rotate; // Degrees of extra yaw.
    private SlowTimer update_timer;

    /// <summary>
    /// Made by SetModelColor at the first colour other than white, and bound to this object's own
    /// meshes.
    /// </summary>
    [NotCopied]
    private ModelTint? tint;

    protected override void OnCreated()
    {
        selectable = Find<Selectable>();
        destruct = Find<Destructible>();
        renders = [.. FindAllInChildren<MeshView>()];
        // Triggers are left out because SetGhost(false) makes every collider in this list solid.
        colliders = [.. FindAllInChildren<Collider>().Where(collider => collider.Enabled && !collider.IsTrigger)];
    }

    protected override void OnFrame()
    {
        if (building_mode && building_character.IsLive)
        {
            if (!position_set)
                FollowAim(building_character);
            var valid = CheckIfCanBuild();
            SetModelColor(valid ? ValidTint : InvalidTint, replace: !valid);
        }

        // The timer spaces out the floor probes, which cast several rays each. A ghost is exempt,
        // since it may hover over bad ground while aiming.
        if (auto_destroy && update_timer.Tick(SlowJitter) && !building_mode && destruct is { dead: false })
        {
            // One floor point of five is enough here, unless build_flat_floor demands ground under
            // all five.
            if (!CheckValidFloorBuilt() || !CheckIfFlatGround())
                destruct.Kill();
        }
    }

    public void StartBuild(PlayerCharacter character)
    {
        building_character = character;
        is_complete_build = false;
        SetGhost(true);
        // Without a hovering pointer the ghost stays hidden until a touch is held or a position is
        // set.
        if (TheGame.IsMobile())
            SetBuildVisible(false);
    }

    /// <summary>Tries a position; the ghost goes on following the aim.</summary>
    public void SetBuildPositionTemporary(Vector3 pos)
    {
        if (!building_mode)
            return;
        Transform.Position = pos;
        FindAutoPosition();
    }

    public void SetBuildPosition(Vector3 pos)
    {
        if (!building_mode)
            return;
        // Set before the move, it stops FollowAim from pulling the ghost away next frame. The call
        // below still works, as it asks only for building_mode.
        position_set = true;
        SetBuildPositionTemporary(pos);
        SetBuildVisible(true);
    }

    public void FinishBuild(bool isComplete = true)
    {
        Owner.Active = true;
        building_character = null;
        is_complete_build = isComplete;
        SetGhost(false);
        SetBuildVisible(true);
        SetModelColor(Color.White, replace: false);
        // Called last, so listeners find the object solid, visible and untinted, with
        // building_mode off.
        onBuild?.Invoke();
    }

    public void SetBuildVisible(bool visible)
    {
        // The meshes are switched only on a change; visible_set starts true to match a freshly
        // made object.
        if (visible == visible_set)
            return;
        visible_set = visible;
        renders.SetEnabled(visible);
    }

    /// <summary>Multiplies the model's colours by the given one, or replaces them with it.</summary>
    public void SetModelColor(Color color, bool replace)
    {
        // A missing tint counts as white, so an object that was never coloured creates no
        // ModelTint.
        if (color != (tint?.Color ?? Color.White))
            (tint ??= new ModelTint(renders)).Apply(color, replace);
    }

    /// <summary>
    /// The angle adds up unsnapped and shows when FollowAim next runs. On the grid, with the camera
    /// at yaw 0, a turn of 30 still rounds to 0, but a second one makes 60 and snaps to 90.
    /// </summary>
    public void RotateManually(float angle)
    {
        if (building_mode)
            manual_rotate += angle;
    }

    /// <summary>
    /// A build_distance of 2 and an interact_range of 1 give a reach of 3.
    /// </summary>
    public float GetBuildRange(PlayerCharacter character) => build_distance + character.interact_range;

    public bool IsBuilding() => building_mode;

    public bool IsPositionSet() => position_set;

    public bool IsGrid() => type == BuildableType.Grid;

    public Destructible? GetDestructible() => destruct;

    public Selectable? GetSelectable() => selectable;

    public string GetUID() => Find<UniqueID>()?.unique_id ?? "";

    private static bool UsesGamepad(PlayerCharacter player) =>
        PlayerControls.Get(player.player_id) is { gamepad_controls: true };

    /// <summary>
    /// Flips everything that separates ghost from building: a ghost cannot be selected or damaged,
    /// and its colliders are triggers, so it pushes nothing.
    /// </summary>
    private void SetGhost(bool ghost)
    {
        building_mode = ghost;
        position_set = !ghost;
        selectable?.Enabled = !ghost;
        destruct?.Enabled = !ghost;
        foreach (var collider in colliders)
            collider.IfLive?.IsTrigger = ghost;
    }

    private void FollowAim(PlayerCharacter player)
    {
        var camera = TheCamera.Get().IfLive;
        var mouse = PlayerControlsMouse.Get().IfLive;
        var turn = Quaternion.FromEuler(0f, manual_rotate, 0f);
        if (UsesGamepad(player))
        {
            // The ghost sits at full build range ahead, along the camera's view if that turns
            // freely, otherwise along the player's own.
            var forward = camera?.IsFreeRotation() == true ? camera.GetFacingFront() : player.Transform.Forward;
            Transform.Position = player.Transform.Position + forward * GetBuildRange(player);
            Transform.Rotation = turn * Quaternion.Facing(player.facing);
        }
        else
        {
            // Without a mouse the ghost keeps its place; without a camera only the manual yaw
            // remains.
            Transform.Position = mouse?.floor_pos ?? Transform.Position;
            Transform.Rotation = turn * (camera?.GetFacingRotation() ?? Quaternion.Identity);
        }

        // Snapping must come after the raw aim is written, because it reads and corrects the
        // transform.
        FindAutoPosition();
        if (TheGame.IsMobile())
            SetBuildVisible(mouse?.mouse_hold_left == true);
    }
}
