/*
 * Puts the first island's two ad offers, a premium axe and a mine listed with three materials and
 * their amounts, at spots that FirstIslandPlaces names.
 */
namespace Tundrel.Content;

/// <summary>What the first island gives for an ad.</summary>
public static class FirstIslandOffers
{
    public const string ToolUid = "is1_premium_axe";
    public const string MineUid = "is1_mine";

    public static void Build()
    {
        AdOffers.PlaceTool(Tools.PremiumAxe, ToolUid, FirstIslandPlaces.PremiumTool);
        AdOffers.PlaceMine(
            MineUid,
            FirstIslandPlaces.Mine,
            (Materials.Wood, 20),
            (Materials.Stone, 15),
            (Materials.Fiber, 12)
        );
    }
}
