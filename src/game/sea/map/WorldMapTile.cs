/*
 * Ties a scene object to its grid cell and makes it findable by coordinate. In its first frame a
 * cell reads its coordinate and tile data from the grid, enters itself in the shared list_tiles,
 * and, if it holds an island, shows the saved state. A tap then sets or clears the manager's
 * goalTile, from which StartMove later plans the route over the same registry.
 */
namespace Harthcore;

/// <summary>A cell of the world map. That of an island can be tapped, unless it is still locked.</summary>
[RunOrder(RunOrder)]
public sealed partial class WorldMapTile : Component
{
    /// <summary>The cells register before the manager looks for the ship's, and the camera then finds the ship.</summary>
    internal const int RunOrder = -2;

    public HexCell coordinate;
    public IslandWorldTile? island_tile_data;
    public WaterWorldTile? water_tile_data;
    public SceneObject? fog;
    public SceneObject? newIcon;

    /// <summary>The overlay on which the first voyage's tutorial shows <see cref="tutorO"/>.</summary>
    public InstructionUI? instruction;
    public SceneObject? tutorO;

    /// <summary>How far that tutorial dims the map.</summary>
    public float customAlpha = 0.85f;

    protected override void OnFirstFrame()
    {
        var grid = FindInParents<HexGrid>() ?? throw new InvalidOperationException($"{Owner} lies on no grid.");
        // Must come first: both tile lookups and the registration use this coordinate.
        coordinate = grid.CellAt(Transform.Position);
        island_tile_data = grid.TileAt<IslandWorldTile>(coordinate);
        water_tile_data = grid.TileAt<WaterWorldTile>(coordinate);
        list_tiles[coordinate] = this;
        if (island_tile_data is { } island)
            ShowState(island, PlayerData.LoadLast());
    }

    protected override void OnColliderReleased() => OnClickTile();

    protected override void OnDestroyed()
    {
        // Another cell may have registered under the same coordinate since, and its entry has to
        // stay.
        if (list_tiles.GetValueOrDefault(coordinate) == this)
            list_tiles.Remove(coordinate);
    }

    public void OnClickTile()
    {
        // Taps count only on islands and while the ship is at rest, so the goal can't change under
        // a running voyage.
        if (WorldMapTileManager.Get is not { IsMoving: false } map || island_tile_data is null)
            return;

        InstructionUI.CloseInstruction(TutorialType.ClickIsland2, needDestroy: false);
        tutorO?.Active = false;
        map.ShowUI();
        // Tapping the island where the ship lies clears the goal, and the move pointer is then
        // withdrawn instead of shown.
        map.goalTile = this == map.currentTile ? null : this;
        newIcon?.Active = false;
        PlayerData.Current.RemoveNewIsland(island_tile_data.scene.Name);
        if (map.goalTile is null)
            WorldMapTileManager.WithdrawMovePointer();
        else
            InstructionUI.ShowInstruction(TutorialType.ClickMoveIsland);
    }

    private void ShowState(IslandWorldTile island, PlayerData save)
    {
        if (!save.IsUnlockIsland(island.scene.Name))
        {
            fog?.Active = true;
            // This is what keeps a locked island from being tapped, as OnClickTile does not check
            // the lock itself.
            Find<SphereVolume>()?.Enabled = false;
        }
        if (save.IsNewIsland(island.scene.Name))
            newIcon?.Active = true;
        if (island.id == IslandWorldTile.TutorialId && save.IsShowInstructionById(TutorialType.ClickIsland2))
            PointAtThisIsland();
    }

    private void PointAtThisIsland()
    {
        if (instruction is null)
            return;
        WorldMapTileManager.Get?.HideUI();
        // The entry is written before the instruction is updated and shown, so that both calls
        // work with this island's tutorO and dimming. The map's UI, hidden above, comes back
        // through ShowUI in OnClickTile.
        instruction.TutorialLst[TutorialType.ClickIsland2] = new(tutorO, customAlpha);
        InstructionUI.UpdateInstruction(instruction);
        InstructionUI.ShowInstruction(TutorialType.ClickIsland2, needCreateNew: false);
    }
}
