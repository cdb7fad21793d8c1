/*
 * Holds a pet's bond with its master and the orders it can be given, while the Character on the
 * same object moves and fights. Orders pass through Begin, which drops the old targets and any
 * running dig before it sets the new state; OnFrame then carries that state on. The master is kept
 * both in a field and under the pet's uid in the save, from which the first frame restores it.
 * Events of the body come back as animations and signals.
 */
namespace Harthcore;

/// <summary>The brain of a tameable companion, which follows its master, attacks enemies and digs.</summary>
public sealed partial class Pet : Component
{
    private const string MasterKey = "master";
    /// <summary>
    /// Player 0 is a valid master, so having none must be a negative number.
    /// </summary>
    private const int NoMaster = -1;

    public float follow_range = 3f;
    public float detect_range = 5f;
    public float wander_range = 4f;
    public float action_duration = 10f; // An attack lasts at least this many seconds.
    public bool can_attack;
    public bool can_dig;

    public Signal onAttack = new();
    public Signal onDamaged = new();
    public Signal onDeath = new();
    public Signal onPet = new();

    public PetState state = PetState.Idle;

    private Character character = null!;
    private UniqueID unique_id = null!;
    private Animator? animator;
    private Destructible? attack_target;
    private DigSpot? action_target;
    private float state_timer;
    private int master_player = NoMaster;
    /// <summary>
    /// The wish to follow, apart from the state: it outlasts an attack begun on the way, until
    /// StopAction clears it.
    /// </summary>
    private bool follow;
    private bool force_action; // An imposed attack is not given up for time or distance.

    protected override void OnCreated()
    {
        character = Require<Character>();
        unique_id = Require<UniqueID>();
        animator = FindInChildren<Animator>();
        character.onAttack += OnAttack;
        character.onDamaged += OnDamaged;
        character.onDeath += OnDeath;
        character.FaceAnywhere();
    }

    protected override void OnFirstFrame()
    {
        if (PlayerData.Current.IsObjectRemoved(GetUID()))
        {
            Owner.Destroy();
        }
        else if (unique_id.HasCustomInt(MasterKey))
        {
            // An untamed pet has the key too, with -1 under it; Follow then returns at once
            // because HasMaster is false.
            master_player = unique_id.GetCustomInt(MasterKey);
            Follow();
        }
    }

    /// <summary>Makes the pet the player's. One placed by the author becomes a saved creature with a new uid.</summary>
    public void TamePet(PlayerCharacter? player)
    {
        // A pet that already has a master is left alone, so it must be untamed before another
        // player can have it.
        if (!player.IsLive || character.data is null || HasMaster() || !unique_id.HasUID())
            return;

        PetPet();
        // Has to follow PetPet, whose StopAction clears the flag.
        follow = true;
        if (character.SaveData is null)
        {
            // The old uid is marked as removed before AddRecord replaces it; otherwise the
            // authored pet would appear again beside the saved one on the next load.
            PlayerData.Current.RemoveObject(GetUID());
            character.AddRecord();
        }
        // From here GetUID gives the new uid, so the player's list and the master key both refer
        // to the saved creature.
        player.SaveData.AddPet(GetUID(), character.data.id);
        SetMaster(player.player_id);
    }

    public void UntamePet()
    {
        if (!HasMaster() || !unique_id.HasUID())
            return;
        StopAction();
        // Needs the old master's number, so it comes before SetMaster overwrites it.
        PlayerCharacterData.Get(master_player).RemovePet(GetUID());
        SetMaster(NoMaster);
    }

    public void PetPet()
    {
        StopAction();
        ChangeState(PetState.Pet);
        animator?.SetTrigger("Pet");
    }

    public void Follow()
    {
        if (!HasMaster())
            return;
        // Clears the follow flag and any forced order, so the flag is set only afterwards.
        StopAction();
        follow = true;
        ChangeState(PetState.Follow);
    }

    public void StopFollow() => StopAction();

    public void AttackTarget(Destructible? target)
    {
        if (!target.IsLive)
            return;
        // Begin leaves this flag alone, so it holds through the attack until StopAction resets it.
        force_action = true;
        StartAttack(target);
    }

    public void MoveToTarget(Vector3 pos)
    {
        force_action = true;
        Begin(PetState.MoveTo);
        character.MoveTo(pos);
    }

    /// <summary>Ends whatever it does, following included.</summary>
    public void StopAction()
    {
        character.Stop();
        follow = false;
        force_action = false;
        Begin(PetState.Idle);
    }

    /// <summary>
    /// Resets only the timer and leaves targets and routines as they are; use Begin to replace an
    /// action.
    /// </summary>
    public void ChangeState(PetState next)
    {
        state_timer = 0f;
        state = next;
    }

    public string GetUID() => character.GetUID();

    public bool HasMaster() => master_player >= 0;

    public PlayerCharacter? GetMaster() => PlayerCharacter.Get(master_player);

    public bool IsFollow() => follow;

    public bool IsMoving() => character.IsMoving();

    public bool IsDead() => character.IsDead();

    /// <summary>
    /// False without a master, since comparing a missing distance gives false.
    /// </summary>
    public bool PlayerIsFar(float range) => GetMaster()?.DistanceTo(Transform.Position) > range;

    private void SetMaster(int player_id)
    {
        master_player = player_id;
        unique_id.SetCustomInt(MasterKey, player_id);
    }

    /// <summary>
    /// A target not passed is cleared, so an attack never keeps an old dig spot, nor a dig old
    /// prey.
    /// </summary>
    private void Begin(PetState next, Destructible? prey = null, DigSpot? spot = null)
    {
        attack_target = prey;
        action_target = spot;
        StopRoutines();
        digging = false;
        ChangeState(next);
    }

    private void OnAttack()
    {
        animator?.SetTrigger("Attack");
        onAttack.Raise();
    }

    private void OnDamaged() => onDamaged.Raise();

    private void OnDeath()
    {
        // OnFrame does nothing in this state, and a dig under way is stopped before it can finish.
        Begin(PetState.Dead);
        animator?.SetTrigger("Death");
        onDeath.Raise();
    }
}
