/*
 * Offers stateless helpers: one rekeys a cost by item id, two put their question to the first
 * player's Crafting, and one passes a paid item to TweenHelper.
 */
namespace Harthcore;

/// <summary>Cost conversions, craft checks for the first player, and the flight of a paid item.</summary>
public static class GameUtils
{
    private const float JumpHeight = 2.5f;
    private const float JumpSeconds = 0.5f;

    public static Dictionary<string, int> ConvertToCostItems(Dictionary<ItemData, int> items)
    {
        Dictionary<string, int> cost = [];
        foreach (var (item, count) in items)
            cost[item.id] = count;
        return cost;
    }

    public static bool CanCraft(CraftData data) => PlayerCharacter.GetFirst()?.Crafting.CanCraft(data) ?? false;

    /// <summary>
    /// Null is also the answer when there is no first player, so it does not prove that nothing is
    /// missing.
    /// </summary>
    public static ItemData? GetItemMissing(CraftData data) =>
        PlayerCharacter.GetFirst()?.Crafting.GetItemCraftCost(data);

    public static void JumpItemToTargetDisappearSlowly(SceneObject item, Vector3 position) =>
        TweenHelper.JumpToDisappearSlowly(item, position, JumpHeight, jumps: 1, JumpSeconds, item.DestroyNow);
}
