namespace Harthcore;

/// <summary>Open water on the world map.</summary>
public sealed class WaterWorldTile : HexTile
{
    public TileEventProbability? event_data;
}
