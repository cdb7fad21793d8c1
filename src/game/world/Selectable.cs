namespace Harthcore;

/// <summary>Makes a world object something that the player can hover, tap and use.</summary>
public partial class Selectable : Component
{
    private const float AwakeShare = 0.8f; // Of the culling range.

    public SelectableType type = SelectableType.Interact;
    public float use_range = 2f; // Added to the player's own reach.
    public List<SAction> actions = [];
    public List<GroupData> groups = [];
    public float active_range = 40f; // Farther from the camera than this, the object is culled.
    public bool always_run_scripts; // Culling switches off only this component.
    public bool dont_optimize; // Never culled.
    public bool dont_destroy; // Destroy raises its event but leaves the object in the world.
    public List<ItemData> requireItems = []; // Obtaining one of these reveals the object.
    public float tweenTime = 2f; // Seconds that the reveal fades in.

    public Action? onSelect;
    public Action<PlayerCharacter>? onUse;
    public Action? onDestroy;

    public Destructible? destruct;
    public Character? character;

    private readonly List<Component> scripts = [];
    private List<Collider> colliders = [];
    private List<Animator> animators = [];
    private List<GroupData> active_groups = [];
    private UniqueID? unique_id;
    private HideShowObject? hideShowObj;
    private Item? item;
    private bool is_active = true;

    public Destructible? Destructible => destruct;
    public Character? Character => character;

    protected override void OnCreated()
    {
        destruct = Find<Destructible>();
        character = Find<Character>();
        unique_id = Find<UniqueID>();
        hideShowObj = Find<HideShowObject>();
        item = Find<Item>();
        colliders = [.. FindAllInChildren<Collider>()];
        animators = [.. FindAllInChildren<Animator>(includeInactive: true)];
        active_groups = [.. groups];

        // Culling stops behaviours only: the engine's colliders, bodies and meshes stay as they are.
        scripts.Clear();
        scripts.AddRange(FindAll<Component>().Where(part => part.GetType().Assembly != typeof(Component).Assembly));

        is_active = true;
        selectable_list.Add(this);
        active_list.Add(this);
    }

    protected override void OnFirstFrame()
    {
        if (PlayerCharacter.GetFirst() is { IsLive: true } player && player.SaveData.IsIDUnlocked(GetUID()))
            SetEnableColliderHasTrigger();
    }

    protected override void OnDestroyed()
    {
        selectable_list.Remove(this);
        active_list.Remove(this);
    }

    public void Select() => onSelect?.Invoke();

    /// <summary>Runs the selected item's merge action or else the object's automatic one, then raises <see cref="onUse"/>.</summary>
    public void Use(PlayerCharacter character, Vector3 pos)
    {
        if (!Enabled)
            return;

        var slot = PlayerUI.Get(character.player_id)?.GetSelectedSlot();
        if (slot?.GetItem()?.FindMergeAction(this) is { } merge && merge.CanDoAction(character, slot, this))
        {
            merge.DoAction(character, slot, this);
            PlayerUI.Get(character.player_id)?.CancelSelection();
        }
        else
        {
            FindAutoAction(character)?.DoAction(character, this);
        }
        onUse?.Invoke(character);
    }

    public AAction? FindAutoAction(PlayerCharacter character)
    {
        foreach (var action in actions)
        {
            if (action is AAction auto && auto.CanDoAction(character, this))
                return auto;
        }
        return null;
    }

    /// <summary>The switch of the distance culling.</summary>
    public void SetActive(bool visible, bool turn_off_gameobject = false)
    {
        if (visible == is_active || (!visible && dont_optimize))
            return;

        is_active = visible;
        Enabled = visible;
        SetHover(false);
        if (visible)
            active_list.Add(this);
        else
            active_list.Remove(this);

        if (always_run_scripts)
            return;
        if (turn_off_gameobject)
        {
            Owner.Active = visible;
            return;
        }
        scripts.SetEnabled(visible);
        animators.SetEnabled(visible);
    }

    /// <summary>Raises <see cref="onDestroy"/> at once, and removes the object after the delay in seconds.</summary>
    public virtual void Destroy(float delay = 0f)
    {
        if (!dont_destroy)
            Owner.Destroy(delay);
        onDestroy?.Invoke();
    }

    public bool IsInUseRange(PlayerCharacter character) =>
        InteractDistance(character.Transform.Position) <= GetUseRange(character);

    public float GetUseRange(PlayerCharacter character) => use_range + character.interact_range;

    public Vector3 GetClosestInteractPoint(Vector3 pos) =>
        type is SelectableType.InteractBound or SelectableType.InteractSurface ? GetClosestPoint(pos) : GetPosition();

    /// <summary>The point that a player at <paramref name="pos"/> walks to after a tap.</summary>
    public Vector3 GetClosestInteractPoint(Vector3 pos, Vector3 click_pos) =>
        type == SelectableType.InteractSurface ? click_pos : GetClosestInteractPoint(pos);

    public Vector3 GetClosestPoint(Vector3 pos)
    {
        var best = GetPosition();
        foreach (var collider in colliders)
        {
            if (!collider.IsLive)
                continue;
            var point = collider.Bounds.ClosestPoint(pos);
            if (point.DistanceTo(pos) < best.DistanceTo(pos))
                best = point;
        }
        return best;
    }

    public bool IsNearCamera(float distance) =>
        TheCamera.Get() is { IsLive: true } camera && this.DistanceTo(camera.GetTargetPos()) < distance;

    /// <summary>
    /// Whether the first player keeps a creature that notices players within the range awake: within twice that
    /// range, or well inside the culling range.
    /// </summary>
    public bool IsPlayerNear(float detect_range) =>
        PlayerCharacter.GetFirst() is { } player
        && this.DistanceTo(player.GetPosition()) < MathF.Max(2f * detect_range, AwakeShare * active_range);

    public void AddGroup(GroupData group)
    {
        if (!active_groups.Contains(group))
            active_groups.Add(group);
    }

    public void RemoveGroup(GroupData group) => active_groups.Remove(group);

    public bool HasGroup(GroupData? group) => group is not null && active_groups.Contains(group);

    public bool HasGroup(IReadOnlyList<GroupData> groups)
    {
        for (var i = 0; i < groups.Count; i++)
        {
            if (HasGroup(groups[i]))
                return true;
        }
        return false;
    }

    public bool CanBeClicked() => IsActive() && type != SelectableType.CantSelect;

    public bool CanBeInteracted() => CanBeClicked() && type != SelectableType.CantInteract;

    public bool CanAutoInteract() => CanBeInteracted() && (onUse is not null || actions.Count > 0);

    public bool IsActive() => is_active && Enabled;

    public bool AreScriptsActive() => is_active || always_run_scripts;

    public Transform GetTransform() => Transform;

    public Vector3 GetPosition() => Transform.Position;

    public string GetUID() => unique_id?.unique_id ?? "";

    public List<ItemData> GetRequireLst() => requireItems;

    private float InteractDistance(Vector3 pos) => GetClosestInteractPoint(pos).DistanceTo(pos);

    private void SetEnableColliderHasTrigger()
    {
        foreach (var collider in FindAll<Collider>())
        {
            if (collider.IsTrigger)
                collider.Enabled = true;
        }
    }
}
