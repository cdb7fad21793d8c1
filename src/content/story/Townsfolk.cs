namespace Tundrel.Content;

/// <summary>The people of the story who never join the crew.</summary>
public static class Townsfolk
{
    public static readonly CharacterData Pim = new()
    {
        id = "npc_trader",
        title = "Pim",
        desc = "Has a branch on every island, and runs them all.",
        icon = People.Trader.Portrait,
    };
}
