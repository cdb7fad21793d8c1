/*
 * Carries the counts of one recipe, filled afresh by CraftData.GetCraftCost on each call.
 */
namespace Harthcore;

/// <summary>What one craft costs and requires.</summary>
public sealed class CraftCostData
{
    public Dictionary<ItemData, int> craft_items = [];
    public Dictionary<GroupData, int> craft_fillers = [];
    public Dictionary<CraftData, int> craft_requirements = [];
    public GroupData? craft_near;

    /// <summary>
    /// Copies the dictionaries, so changing a count in the clone leaves the source's counts alone.
    /// </summary>
    public CraftCostData Clone() =>
        new()
        {
            craft_items = new(craft_items),
            craft_fillers = new(craft_fillers),
            craft_requirements = new(craft_requirements),
            craft_near = craft_near,
        };
}
