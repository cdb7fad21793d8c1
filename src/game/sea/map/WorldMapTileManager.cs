namespace Harthcore;

/// <summary>Runs the world map, which lies over an island: the choice of a goal, the voyage, and the way back.</summary>
[RunOrder(WorldMapTile.RunOrder + 1)]
public sealed partial class WorldMapTileManager : Component
{
    private static WorldMapTileManager? instance;

    public SceneObject ship = null!;
    public SceneObject chooseIndicator = null!;
    public UiButton moveBtn = null!;
    public UiButton backToIslandBtn = null!;

    /// <summary>Opens the list of islands.</summary>
    public UiButton islandsBtn = null!;
    public Camera Cam = null!;

    /// <summary>What the first voyage's tutorial hides.</summary>
    public List<SceneObject> hideLst = [];
    public WorldMapTile? currentTile;

    public static WorldMapTileManager? Get => instance.IfLive;

    public WorldMapTile? goalTile
    {
        get;
        set
        {
            field = value;
            chooseIndicator.Active = value is not null;
            moveBtn.Interactable = value is not null;
            if (value is not null)
                chooseIndicator.Transform.Position = value.Transform.Position;
        }
    }

    public bool IsMoving
    {
        get;
        set
        {
            field = value;
            moveBtn.Interactable = backToIslandBtn.Interactable = islandsBtn.Interactable = !value;
        }
    }

    /// <summary>Takes the pointer off the move button without counting its lesson as learnt.</summary>
    internal static void WithdrawMovePointer() =>
        InstructionUI.CloseInstruction(TutorialType.ClickMoveIsland, isForceHide: true);

    protected override void OnCreated()
    {
        instance = this;
        SetIslandControls(false);
    }

    protected override void OnFirstFrame()
    {
        LoadCurrentShip();
        if (BlackPanel.Get() is not { } black)
            return;
        black.onFullyShow += Arrived;
        black.FadeFromBlack();
    }

    protected override void OnDestroyed() => SetIslandControls(true);

    public void LoadCurrentShip()
    {
        string lastIsland = Preferences.GetString(PlayerPrefsKey.CURRENT_SCENE, SceneName.FirstIsland);
        currentTile = WorldMapTile.GetIslandTile(lastIsland);
        if (currentTile is not null)
            ship.Transform.Position = currentTile.Transform.Position;
    }

    public void OnclickBackToIslandBtn()
    {
        WithdrawMovePointer();
        WorldMapPanel.Get?.Hide();
        Stage.Unload(SceneName.WorldMap);
        TheUI.Get()?.ShowUI();
        OverlayUIManager.Instance?.ShowOverlay();
    }

    /// <summary>The list takes the place of a goal chosen on the map.</summary>
    public void OnClickIslandsBtn()
    {
        WithdrawMovePointer();
        goalTile = null;
        WorldMapPanel.Get?.Toggle();
    }

    public void HideUI() => hideLst.ForEach(static part => part.Active = false);

    public void ShowUI() => hideLst.ForEach(static part => part.Active = true);

    /// <summary>Stores, as the place to go after a battle, the other island whose order is closest to this one's.</summary>
    public void SaveNearestIslandGoalMove()
    {
        if (goalTile is null || currentTile?.island_tile_data is not { } here)
            return;
        var nearest = FindAllInChildren<WorldMapTile>()
            .Where(tile => tile != currentTile && tile.island_tile_data is { isIsland: true })
            .MinBy(tile => Math.Abs(tile.island_tile_data!.order - here.order));
        RememberAsNearest(nearest);
    }

    private static void RememberAsNearest(WorldMapTile? tile)
    {
        if (tile?.island_tile_data is { } island)
            Preferences.SetString(PlayerPrefsKey.NEAREST_ISLAND_MOVE, island.scene.Name);
    }

    private static void SetIslandControls(bool enabled)
    {
        PlayerControlsMouse.Get()?.Enabled = enabled;
        foreach (var keys in PlayerControls.GetAll())
            keys.Enabled = enabled;
    }
}
