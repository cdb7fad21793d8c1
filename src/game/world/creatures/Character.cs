namespace Harthcore;

/// <summary>The body of a creature or NPC. A brain on the same object decides what it does; the body decides how.</summary>
public sealed partial class Character : Craftable
{
    private const float ProbeJitter = 0.02f;

    public CharacterData data = null!;
    public Animator? animator;
    public SceneObject? model;
    public Spawner? spawner;

    public Action? onDamaged;
    public Action? onDeath;

    private Body rigid = null!;
    private bool is_parked; // Culled, with its body out of the simulation meanwhile.
    private List<Collider> colliders = [];
    private string current_scene = "";

    public TrainedCharacterData? SaveData => PlayerData.Current.GetCharacter(GetUID());

    protected override void OnCreated()
    {
        base.OnCreated();
        character_list.Add(this);
        rigid = Require<Body>();
        colliders = [.. FindAllInChildren<Collider>()];
        current_scene = SceneNav.GetCurrentScene();

        avoid_side = RandomSource.Shared.Value < 0.5f ? 1f : -1f;
        facing = Transform.Forward;
        use_navmesh &= move_enabled;
        move_target = move_target_avoid = prev_pos = Transform.Position;
        MeasureBounds();

        destruct?.onDamaged += OnDamaged;
        destruct?.onDeath += OnDeath;
        selectable?.onDestroy += OnRemoved;
        buildable?.onBuild += OnBuild;
    }

    protected override void OnFirstFrame()
    {
        if (DestroyIfRemoved())
            return;
        if (PlayerData.Current.GetSceneObject(GetUID()) is { } record && record.scene == current_scene)
        {
            Transform.Position = record.pos;
            Transform.Rotation = record.rot;
            facing = Transform.Forward;
        }
        DetectGrounded();
    }

    protected override void OnFrame()
    {
        if (GameTime.IsPaused || !IsBuilt())
            return;

        attack_timer += Clock.Delta;
        navmesh_timer += Clock.Delta;
        ground_refesh_timer += Clock.Delta;
        if (ground_refesh_timer > ground_refresh_rate)
        {
            ground_refesh_timer = Scatter.Within(ProbeJitter);
            DetectGrounded();
            DetectFronted();
        }

        PlayerData.Current.SetCharacterPosition(GetUID(), current_scene, Transform.Position, Transform.Rotation);
        if (is_moving && !HasTarget() && HasReachedMoveTarget())
            Stop();

        UpdateFollowEscape();
        UpdateAttack();
        UpdateAvoidance();
    }

    // A culled body keeps its orders, but must not slide on, nor cost a physics step.
    protected override void OnDisabled()
    {
        rigid.Velocity = Vector3.Zero;
        is_parked = !rigid.Kinematic;
        rigid.Kinematic = true;
    }

    protected override void OnEnabled()
    {
        if (is_parked && !IsDead())
            rigid.Kinematic = false;
        is_parked = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        character_list.Remove(this);
    }

    public override CharacterData GetData() => data;

    public void Kill() => Destroy();

    /// <summary>Brings a dead body back to life where it lies.</summary>
    public void Reset()
    {
        StopMove();
        rigid.Kinematic = false;
        destruct?.Reset();
    }

    /// <summary>Keeps the body in the save although neither a spawner nor a master claims it.</summary>
    public void MarkMadeByPlayer() => PlayerData.Current.SetCustomInt(GetSubUID(MadeKey), 1);

    /// <summary>Gives the body a saved record where it stands, and that record's uid.</summary>
    internal void AddRecord() =>
        Identify(PlayerData.Current.AddCharacter(data.id, current_scene, Transform.Position, Transform.Rotation).uid);

    private void OnDamaged() => onDamaged?.Invoke();

    private void OnDeath()
    {
        Stop();
        rigid.Kinematic = true;
        colliders.SetEnabled(false);
        onDeath?.Invoke();
        spawner.IfLive?.RemoveFromSpawnedList(GetUID());
        CountKill();
    }

    private void OnRemoved()
    {
        PlayerData.Current.RemoveCharacter(GetUID());
        PlayerData.Current.RemoveCustomInt(GetSubUID(MadeKey));
        MarkRemovedIfAuthored();
    }

    private void OnBuild()
    {
        if (data is null)
            return;
        AddRecord();
        MarkMadeByPlayer();
    }
}
