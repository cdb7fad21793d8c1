namespace Harthcore;

// Sailing from cell to cell, until an event or the goal changes the scene.
public sealed partial class WorldMapTileManager
{
    /// <summary>This near, the ship is put on its cell: so far from the origin, a float would never get it there.</summary>
    private const float SnapDistance = 0.001f;

    /// <summary>The share of the remaining way to the next cell that the ship covers in a second.</summary>
    public float ship_speed;
    public WorldEventSet worldEventSet = null!;
    public DashedRoute dashedRoute = null!;
    public List<WorldMapTile> path = [];

    /// <summary>Where a finished voyage has ended. Any other fade to black is not the map's to answer.</summary>
    private IslandWorldTile? landfall;

    public void StartMove()
    {
        InstructionUI.CloseInstruction(TutorialType.ClickMoveIsland);
        if (goalTile is null || currentTile is null || IsMoving)
            return;
        path = currentTile.FindShortestPath(goalTile);
        if (path.Count > 0)
            Run(Voyage(currentTile));
    }

    private IEnumerable<Wait> Voyage(WorldMapTile start)
    {
        IsMoving = true;
        dashedRoute.Draw([.. path.Prepend(start).Select(tile => tile.Transform.Position)]);
        yield return Wait.NextFrame;

        foreach (var tile in path)
        {
            while (!SailTowards(tile.Transform.Position))
                yield return Wait.NextFrame;
            if (CheckEvent(tile))
            {
                IsMoving = false;
                yield break;
            }
            yield return Wait.NextFrame;
        }

        currentTile = path[^1];
        landfall = currentTile.island_tile_data;
        goalTile = null;
        BlackPanel.Get()?.Show();
        IsMoving = false;
    }

    /// <summary>True once the ship is there.</summary>
    private bool SailTowards(Vector3 target)
    {
        var next = ship.Transform.Position.LerpTo(target, Clock.Delta * ship_speed);
        bool there = next.DistanceTo(target) < SnapDistance;
        ship.Transform.Position = there ? target : next;
        return there;
    }

    /// <summary>Draws the cell's odds, and leaves for the scene of the event if there is one.</summary>
    private bool CheckEvent(WorldMapTile tile)
    {
        var drawn = tile.water_tile_data?.event_data?.Draw() ?? WorldEvent.None;
        if (drawn == WorldEvent.None)
            return false;
        RememberAsNearest(WorldMapTile.GetNearestTile(tile));
        SceneNav.GoThroughLoading(worldEventSet.set[drawn].Name);
        return true;
    }

    private void Arrived()
    {
        if (landfall is not null)
            SceneNav.GoThroughLoading(landfall.scene.Name);
    }
}
