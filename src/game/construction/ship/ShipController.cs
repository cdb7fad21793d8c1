namespace Harthcore;

/// <summary>The saved ship as it lies at an island's dock, with its parts, its deck constructions and its damage.</summary>
public sealed partial class ShipController : Component
{
    public const string StageParameter = "CurrentStage";
    public const string BuildTrigger = "StartBuild";
    private const string DamageCard = "lose_first_time";

    private static ShipController? instance;

    public Transform posStartInShip = null!; // Where a boarding player is put.
    public SceneObject? teleportOut; // The way back, for a player who boarded by teleport.
    public bool need_teleport;
    public SceneObject model = null!;
    public SceneObject damagedObjs = null!;
    public Dictionary<ShipPartType, Transform> pos_ship_parts = [];
    public bool isPlayerOnShip;

    private Animator? animator;

    public static ShipController? Get => instance.IfLive;

    /// <summary>None for the first ship, until the dock has made its record.</summary>
    public SceneShipSaveData? Data { get; private set; }

    /// <summary>Records whether the player is aboard, and offers the way ashore accordingly.</summary>
    public static void NoteOnBoard(bool aboard)
    {
        PlayerData.Current.on_board = aboard ? 1 : 0;
        PlayerUI.GetFirst()?.ShowButtonBackDock(aboard);
    }

    protected override void OnCreated()
    {
        instance = this;
        animator = FindInChildren<Animator>();
        Bind();
    }

    protected override void OnFirstFrame()
    {
        if (SlotShip.Get is { } slot)
            SetDamaged(slot.IsShipDamaged);
        if (PlayerData.Current.on_board == 1)
            KeepPlayerAboard();
    }

    protected override void OnTriggerEntered(Collider other) => NoticePlayer(other, aboard: true);

    protected override void OnTriggerExited(Collider other) => NoticePlayer(other, aboard: false);

    /// <summary>Takes the saved ship, if there is one, and shows what it carries.</summary>
    public void Bind()
    {
        Data = PlayerData.Current.current_ship;
        SetShipParts();
        SetShipConstruction();
        SetCurrentBuildStage();
    }

    public void SetShipParts()
    {
        foreach (var (_, id) in Data?.built_ship_parts ?? [])
            Place(ShipPartData.GetByID(id));
    }

    /// <summary>Mounts a new part, with its build animation, and records it.</summary>
    public void AddShipPart(ShipPartData part)
    {
        Place(part)?.Find<Animator>()?.Enabled = true;
        Data?.AddShipPart(part.type, part.id);
    }

    public void SetCurrentBuildStage()
    {
        if (Data is not null)
            animator?.SetInt(StageParameter, Data.current_build_stage);
    }

    public void BuildNextStage() => animator?.SetTrigger(BuildTrigger);

    public void SetDamaged(bool isDamaged)
    {
        model.Active = !isDamaged;
        damagedObjs.Active = isDamaged;
        if (Data is null)
            return;

        if (isDamaged)
        {
            SlotShip.Get?.EnableBuildShip(Data.id);
            TutorialPopup.Get()?.ShowPopup(DamageCard);
            return;
        }
        SetCurrentBuildStage();
        if (PlayerData.Current.GetCurrentShip() is { } definition)
            Data.health = definition.battleAttribute.health;
    }

    public void MovePlayerToShip()
    {
        PlayerCharacter.GetFirst()?.SetPositionTo(posStartInShip.Position);
        NoteOnBoard(true);
        teleportOut.SetShown(need_teleport);
    }

    /// <summary>Whether a point lies within the ship's trigger.</summary>
    public bool Encloses(Vector3 point) => Require<Collider>().ClosestPoint(point).DistanceTo(point) < 0.01f;

    public CraftData? DataShip() => Find<Construction>()?.data;

    /// <summary>At once, since the ship that follows takes over the uids of the deck.</summary>
    public void RemoveShip() => Owner.DestroyNow();

    private SceneObject? Place(ShipPartData? part) =>
        part is not null && pos_ship_parts.TryGetValue(part.type, out var anchor)
            ? part.model.Spawn(anchor.Owner)
            : null;

    // A player who came by sea, or whose ship has been replaced, is not standing on this deck yet.
    private void KeepPlayerAboard()
    {
        if (PlayerCharacter.GetFirst() is { } player && !Encloses(player.GetPosition()))
            MovePlayerToShip();
        teleportOut.SetShown(need_teleport);
    }

    private void NoticePlayer(Collider other, bool aboard)
    {
        if (other.Owner.Tag != TagName.Player)
            return;
        isPlayerOnShip = aboard;
        NoteOnBoard(aboard);
    }
}
