namespace Harthcore;

/// <summary>A fixed spot where one construction can be raised: its saved record, its widgets and its range check.</summary>
[RunOrder(AfterWidgets)]
public abstract partial class SlotableBuild : Component
{
    /// <summary>A slot hides itself in its first frame, by when its panel and countdown must have had theirs.</summary>
    public const int AfterWidgets = UiOrder.AfterGameplay + 10;
    private const float InitDelay = 0.1f;

    public float refresh_rate = 0.1f; // Seconds between range checks.
    public float min_dist_show = 5;
    public ConstructActionSelector? uiPanel;
    public SphereVolume? sphereCollider;
    public Transform trsConstructBuild = null!; // Where the construction is raised.
    public Transform? trsParent; // What the finished construction stands on, such as a deck.
    public SceneObject? objSlotIcon;
    public Destructible? destructible; // Removes the slot for good; a slot that must stay has none.
    public SceneObject? slotBuild; // The building site, shown while the slot waits for payment.
    public BuildEffectCtrl? effectUpgrading;
    public VirtualCamera? shipManagerCam;

    protected PlayerCharacter? player;
    protected Construction? construction;
    protected UniqueID unique_id = null!;
    protected SlotableBuildData? slotableBuildData;
    protected CraftCostData? craftCost;

    private float timer;

    /// <summary>Whether the saved record has been read.</summary>
    public bool IsLoaded { get; private set; }

    public PlayerCharacter? Player => player;

    public Construction? Construction => construction.IfLive;

    public UniqueID GetUniqueID => unique_id;

    public SlotableBuildData? GetSlotBuildData => slotableBuildData;

    public BuildEffectCtrl? EffectUpgrading => effectUpgrading;

    /// <summary>Whether the slot stays active when its countdown has ended.</summary>
    public virtual bool OutlastsCountdown => false;

    protected override void OnCreated() => unique_id = Require<UniqueID>();

    protected override void OnFirstFrame()
    {
        destructible ??= Find<Destructible>();
        CallLater(InitDelay, Init);
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= refresh_rate)
            return;
        timer = 0;
        CheckPlayerInRange();
    }

    public virtual void Init()
    {
        LoadSlot();
        player = player.IfLive ?? PlayerCharacter.GetFirst();
    }

    /// <summary>Binds the countdown to a level of the construction, and shows it if asked to.</summary>
    public void Init(ConstructionUpgradeLevel level, SceneObject? construction, bool isShowEffect)
    {
        effectUpgrading?.Init(level, construction);
        if (isShowEffect)
            ShowEffectBuilding();
    }

    public void LoadSlot()
    {
        var save = PlayerData.Current;
        string uid = unique_id.unique_id;
        IsLoaded = true;
        craftCost = null;
        slotableBuildData =
            save.GetSlotableBuild(uid) ?? save.AddSlotableBuildData(uid, "", SceneNav.GetCurrentScene(), 0, null);
        construction = Construction.GetByUID(slotableBuildData.construction_id);
        if (slotableBuildData.is_complete == 1)
            construction?.Find<Buildable>()?.SetBuildVisible(true);
    }

    /// <summary>The record keeps the given map itself, so later payments are in the save state at once.</summary>
    public void SaveSlot(Dictionary<string, int>? paid_cost)
    {
        if (!unique_id.HasUID())
            unique_id.GenerateUID();
        slotableBuildData = PlayerData.Current.AddSlotableBuildData(
            unique_id.unique_id,
            Construction?.GetUID() ?? "",
            SceneNav.GetCurrentScene(),
            Construction?.Find<Buildable>() is { is_complete_build: true } ? 1 : 0,
            paid_cost
        );
    }

    public virtual void CheckPlayerInRange()
    {
        if (player.IsLive)
            uiPanel?.SetVisible(player.DistanceTo(Transform.Position) > min_dist_show);
    }

    public void ShowEffectBuilding()
    {
        Owner.Active = true;
        slotBuild.SetShown(false);
        effectUpgrading?.ShowEffectBuild();
    }

    public void OnDestroySlot() => destructible?.KillNoLoot();

    public void SetActiveObj(bool active) => Owner.Active = active;

    public void TurnOnCam() => shipManagerCam?.Owner.Active = true;

    public void TurnOffCam() => shipManagerCam?.Owner.Active = false;

    public void DisableSlotTrigger()
    {
        if (construction.IsLive)
            sphereCollider?.Enabled = false;
    }
}
