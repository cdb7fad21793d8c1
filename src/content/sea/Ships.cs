/*
 * Sets out the raft and the cutter: their handling, what each part costs and how long it takes to
 * build. ProjectOf turns each ship into a building project with one stage per entry in part_cost,
 * so the cost tables drive the number and the order of the stages.
 */
using Cost = System.Collections.Generic.Dictionary<Harthcore.ItemData, int>;

namespace Tundrel.Content;

/// <summary>The two types of ship that the player builds.</summary>
public static class Ships
{
    public static readonly ShipData Raft = new()
    {
        id = "raft_shipdata",
        health = 100,
        move_speed = 10,
        move_accel = 3,
        rotate_speed = 110,
        lean_max_degrees = 6,
        part_cost = new()
        {
            [ShipPartType.Hull] = FirstLevel(new() { [Materials.Wood] = 6, [Materials.Plank] = 4 }),
            [ShipPartType.Sail] = FirstLevel(new() { [Materials.Stick] = 3, [Materials.Fiber] = 6 }),
        },
        build_time = new() { [ShipPartType.Hull] = 6, [ShipPartType.Sail] = 6 },
        baseShip = DockedShips.Raft,
        docking_offset = DockedShips.Docking(DockedShips.RaftBerth),
    };

    /// <summary>
    /// A part needs an entry in both part_cost and build_time. The four times add up to 63 seconds,
    /// 35 of them for the hull.
    /// </summary>
    public static readonly ShipData Cutter = new()
    {
        id = "cutter_shipdata",
        health = 160,
        move_speed = 12,
        move_accel = 3,
        rotate_speed = 100,
        lean_max_degrees = 9,
        part_cost = new()
        {
            // The hull is paid for while the raft still sails. Once it lies there, the rest must be at hand on any island.
            [ShipPartType.Hull] = FirstLevel(new() { [Materials.Hullboard] = 3, [Materials.Beam] = 2 }),
            [ShipPartType.Rail] = FirstLevel(new() { [Materials.Plank] = 4, [Materials.Stick] = 4 }),
            [ShipPartType.Sail] = FirstLevel(new() { [Materials.Beam] = 1, [Materials.Rope] = 4 }),
            [ShipPartType.FigureHead] = FirstLevel(new() { [Materials.Wood] = 6, [Materials.Stone] = 2 }),
        },
        build_time = new()
        {
            [ShipPartType.Hull] = 35,
            [ShipPartType.Rail] = 8,
            [ShipPartType.Sail] = 12,
            [ShipPartType.FigureHead] = 8,
        },
        baseShip = DockedShips.Cutter,
        docking_offset = DockedShips.Docking(DockedShips.CutterBerth),
    };

    /// <summary>
    /// Must come after both ships: static fields are set in textual order, and ProjectOf reads the
    /// ship at once.
    /// </summary>
    public static readonly SceneShipData[] Projects = [ProjectOf(Raft), ProjectOf(Cutter)];

    /// <summary>
    /// Costs are keyed by level from 0, and ProjectOf looks up that key, so a table without it
    /// would throw.
    /// </summary>
    private static Dictionary<int, Cost> FirstLevel(Cost cost) => new() { [0] = cost };

    /// <summary>
    /// Stages follow the order in which part_cost lists its parts: the raft gets two, hull then
    /// sail, and the cutter four. Reordering the entries reorders the building.
    /// </summary>
    private static SceneShipData ProjectOf(ShipData ship) =>
        new()
        {
            id = ship.id,
            build_stages = ship.part_cost.Count,
            stage_build_requirement = [.. ship.part_cost.Values.Select(levels => levels[0])],
            battleAttribute = new() { health = ship.health },
        };
}
