/*
 * Keeps the parts of all ship types in one shared list, which Load fills and the lookups search
 * from the start on each call.
 */
namespace Harthcore;

/// <summary>One buildable part of a type of ship.</summary>
public sealed class ShipPartData : IdData
{
    public static readonly List<ShipPartData> shipPartDatas = [];

    public ShipPartType type;
    public ShipData shipData = null!;
    public int level;
    public Picture? icon;
    public Template model = null!;
    public Template? breakModel;
    public List<ShipAttributeModifier> buff = [];

    public static void Load() => shipPartDatas.FillOnce();

    public static ShipPartData? GetByID(string? id) => shipPartDatas.WithId(id);

    /// <summary>
    /// All three values must match exactly, so level 2 does not bring in level 1. Without a match
    /// the list is empty, not null.
    /// </summary>
    public static List<ShipPartData> GetAllPartsByType(string? ship_id, ShipPartType type, int level) =>
        shipPartDatas.FindAll(part => part.shipData.id == ship_id && part.type == type && part.level == level);

    public static List<ShipPartData> GetAllPartsOfShip(string? ship_id) =>
        shipPartDatas.FindAll(part => part.shipData.id == ship_id);
}
